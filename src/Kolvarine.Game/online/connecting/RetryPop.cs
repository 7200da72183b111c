namespace Kolvarine.Game.Online;

/// <summary>Says why a request failed and offers to try again. It springs up, and takes taps only once it has settled.</summary>
public sealed class RetryPop(string declineText, Action onRetry, Action onDecline) : View
{
    public const float StartScale = 0.4f;
    public const float FadeSeconds = 0.2f;

    const float GrowSeconds = 0.24f;

    public Label Message { get; private set; } = null!;

    public TextButton DeclineButton { get; private set; } = null!;

    public void Show()
    {
        Reset(StartScale);
        IgnoresPointer = false;
        this.FadeTo(1, FadeSeconds);
        this.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack).OnComplete(() => Interactable = true);
    }

    public void Dismiss(float alpha)
    {
        (Interactable, IgnoresPointer) = (false, true);
        this.KillTweens();
        this.FadeTo(alpha, FadeSeconds);
        this.ScaleTo(0, FadeSeconds).Eased(Ease.InBack);
    }

    /// <summary>What fits of a text that may come from the server.</summary>
    public void Say(string message) => Excerpt.Show(Message, message);

    /// <summary>Takes the pop away at once.</summary>
    public void Reset(float scale)
    {
        this.KillTweens();
        (Interactable, IgnoresPointer, Alpha, Scale) = (false, true, 0, scale);
    }

    protected override Node Layout() => Theme.Dialog("Connection Problem", onClose: null,
    [
        Theme.Picture("Title/no_signal", 170),

        // The text can come from the server.
        Theme.Well(Message = Theme.Body().WithoutTags().Sized(760, 130)),
        Theme.Row(
            DeclineButton = Theme.Button(declineText, ButtonKind.Secondary, onDecline),
            Theme.Button("Retry", ButtonKind.Primary, onRetry)),
    ]);
}
