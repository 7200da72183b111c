namespace Kolvarine.Game.Screens;

/// <summary>Grows the box's pop out of its slot and shrinks it back there.</summary>
public sealed class BottomBoxStatusPopAnimation : Component, IPopupAnim
{
    const float ShowSeconds = 0.2f;
    const float DismissSeconds = 0.15f;
    const float DismissedAlpha = 0.4f;
    const float PanelY = 300;
    const float TailY = 40;

    Element? scale_trans;

    public bool play_default_sound { get; init; } = true;

    /// <summary>Keeps the panel in the middle while its pivot and its second child, the tail, move over the slot.</summary>
    public void SetScaleTrans(Element rect, float offset)
    {
        scale_trans = rect.Pivoted(offset / rect.Size.X + 0.5f, 0).At(offset, PanelY);
        ((Element)rect.Children[1]).At(offset, TailY);
    }

    public void DoShowAnim(Element group, Element wrap, Action afterShow)
    {
        Element panel = Begin(group, wrap, "common_swoosh");
        group.Faded(0).FadeTo(1, ShowSeconds);
        panel.Scaled(0).ScaleTo(1, ShowSeconds).Eased(Ease.OutBack).OnComplete(() =>
        {
            group.Interactable = true;
            afterShow();
        });
    }

    public void DoDismissAnim(Element group, Element wrap, Action afterDismiss)
    {
        Begin(group, wrap, "common_swooshOut").ScaleTo(0, DismissSeconds).Eased(Ease.InQuad).OnComplete(afterDismiss);
        group.FadeTo(DismissedAlpha, DismissSeconds);
    }

    Element Begin(Element group, Element wrap, string sound)
    {
        Element panel = scale_trans ?? wrap;
        panel.KillTweens();
        group.KillTweens();
        group.Interactable = false;
        if (play_default_sound)
            SoundPlayer.PlayUISfx(sound);

        return panel;
    }
}
