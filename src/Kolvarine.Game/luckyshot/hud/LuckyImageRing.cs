namespace Kolvarine.Game.LuckyShot;

/// <summary>The HUD's four ring marks, bright while open and dim once won.</summary>
public sealed class LuckyImageRing(IReadOnlyList<Image> imgs)
{
    /// <summary>[0] a ring still open, [1] a won ring.</summary>
    public static readonly Color[] colors = [Color.White, Color.White.WithAlpha(0.3f)];

    public IReadOnlyList<Image> imgs { get; } = imgs;

    public void Show(bool[] finishStatus)
    {
        foreach ((int index, Image img) in imgs.Index())
            img.Tint = colors[finishStatus[index] ? 1 : 0];
    }
}
