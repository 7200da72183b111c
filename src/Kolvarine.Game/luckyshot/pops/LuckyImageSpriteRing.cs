namespace Kolvarine.Game.LuckyShot;

/// <summary>The state pop's four ring pictures, each in its open or its won look.</summary>
public sealed class LuckyImageSpriteRing(IReadOnlyList<Image> imgs)
{
    /// <summary>The look of open ring <paramref name="ring"/>.</summary>
    public static Sprite activeSprites(int ring) => $"LuckyShot/mark_{ring}";

    /// <summary>The look of a won ring; one for all four.</summary>
    public static Sprite finishSprites(int ring) => "LuckyShot/mark_won";

    public IReadOnlyList<Image> imgs { get; } = imgs;

    public void Show(bool[] finishStatus)
    {
        foreach ((int index, Image img) in imgs.Index())
            img.Sprite = finishStatus[index] ? finishSprites(index) : activeSprites(index);
    }

    public void Finish(int index) => imgs[index].Sprite = finishSprites(index);
}
