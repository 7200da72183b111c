namespace Kolvarine.Game.App;

/// <summary>A pop animation with a swoosh, during which the pop takes no input.</summary>
public abstract class SwooshPopAnimation : Component, IPopupAnim
{
    public bool play_default_sound = true;

    public void DoShowAnim(Element group, Element wrap, Action afterShow)
    {
        Begin(group, wrap, "common_swoosh");
        Enter(group, wrap).OnComplete(() =>
        {
            group.Interactable = true;
            afterShow();
        });
    }

    public void DoDismissAnim(Element group, Element wrap, Action afterDismiss)
    {
        Begin(group, wrap, "common_swooshOut");
        Leave(group, wrap).OnComplete(afterDismiss);
    }

    /// <summary>Starts the movement and returns the tween that ends it.</summary>
    protected abstract Tween Enter(Element group, Element wrap);

    /// <inheritdoc cref="Enter"/>
    protected abstract Tween Leave(Element group, Element wrap);

    void Begin(Element group, Element wrap, string sound)
    {
        wrap.KillTweens(Tweened.Transform);
        group.KillTweens(Tweened.Alpha);
        group.Interactable = false;
        if (play_default_sound)
            SoundPlayer.PlayUISfx(sound);
    }
}
