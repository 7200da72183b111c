namespace Kolvarine.Game.App;

/// <summary>Pops in the offer of an extra cue piece: the watch-ad button first, the way out two seconds later.</summary>
public sealed class ExtraCuePieceAdButtonAnimation(Element ad_trans, Element no_tranks_trans) : Component
{
    const float PopSeconds = 0.2f;

    public void Show(float delay)
    {
        PopIn(ad_trans, delay + 0.2f);
        PopIn(no_tranks_trans, delay + 2.2f);
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    static void PopIn(Element button, float delay)
    {
        button.KillTweens(Tweened.Transform);
        button.Scaled(0).ScaleTo(1, PopSeconds).Delayed(delay).Eased(Ease.OutBack);
    }
}
