namespace Kolvarine.Game.App;

/// <summary>Shows a <see cref="SizeSprite"/>, at its size, in the image it is attached to.</summary>
public sealed class ImageSizeSprite : Component
{
    public SizeSprite? imageSprite { get; private set; }

    public Image image => (Image)Node;

    public void Init(SizeSprite imageSprite)
    {
        this.imageSprite = imageSprite;
        image.Sprite = imageSprite.Sprite;
        image.Size = imageSprite.SizeDelta;
    }
}
