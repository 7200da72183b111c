namespace Kolvarine.Game.Physics;

/// <summary>Lays the pictures of <c>assets/Table</c> in the world.</summary>
static class TableArt
{
    const float PictureUnitsPerTableUnit = 1000;

    /// <summary>Things on top of the frame: above the cloth, below the balls.</summary>
    public static float FrameHeight => TableGeometry.ClothHeight / 2;

    public static WorldSprite Picture(string name, Sprite sprite, Vector3 place) =>
        new() { Name = name, Sprite = sprite, Size = sprite.Size / PictureUnitsPerTableUnit, LocalPosition = place };
}
