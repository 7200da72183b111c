namespace Kolvarine.Game.App;

/// <summary>Blocks the screen during a purchase or an upload. After 20 seconds it gives up and hides; the operation goes on.</summary>
public sealed class PleaseWait : View
{
    const float GiveUpSeconds = 20;
    const float BeatSeconds = 0.5f;

    Label wenzi = null!;
    Image loading = null!;
    Routine? thisCoro;

    public PleaseWait() => this.Filling();

    /// <param name="callback">Called if the overlay gives up. A later call takes the overlay over, with a fresh 20 seconds.</param>
    public void Show(Action? callback = null)
    {
        thisCoro?.Stop();
        loading.KillTweens();
        Active = true;
        loading.Rotated(0).RotateTo(-90, BeatSeconds).Eased(Ease.Linear).Looped(type: LoopType.Incremental);
        thisCoro = StartRoutine(CycleDots(callback));
    }

    public void Hide() => Active = false;

    protected override Node Layout() => Theme.Layer(
        Theme.Scrim(),
        Theme.Panel(
            Theme.Column(
                Theme.Stack(Theme.Picture("UI/ball8", 108), loading = Theme.Picture("UI/orbit", 200)),
                wenzi = Theme.Heading().Aligned(Align.Start).Wide(280))).Padded((64, 40)));

    IEnumerator CycleDots(Action? giveUp)
    {
        float startTime = Time.Real;
        Wait wait = Wait.Seconds(BeatSeconds);
        while (Time.Real - startTime <= GiveUpSeconds)
        {
            wenzi.Text = "Please Wait..";
            yield return wait;
            wenzi.Text = "Please Wait...";
            yield return wait;
        }

        giveUp?.Invoke();
        Hide();
    }
}
