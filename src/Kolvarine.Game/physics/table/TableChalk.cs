/*
 * Holds two picture slots, mirrored about the table's centre, that start inactive. Showing sets
 * the sprite and activates the slot; hiding only deactivates it, so the sprite stays set.
 */
namespace Kolvarine.Game.Physics;

/// <summary>The two players' chalks, lying on the top rail under their panels.</summary>
public sealed class TableChalk : Spatial
{
    const float Side = 0.062f;
    const float FromCentre = 0.55f;
    const float BehindNose = 0.065f;

    readonly WorldSprite playerOneSpriteRenderer;
    readonly WorldSprite playerTwoSpriteRenderer;

    public TableChalk()
    {
        playerOneSpriteRenderer = Add(Slot("PlayerOneChalk", -FromCentre));
        playerTwoSpriteRenderer = Add(Slot("PlayerTwoChalk", FromCentre));
    }

    public void ShowSprite(int index, Sprite? sprite)
    {
        if (Display(index) is { } display)
            (display.Sprite, display.Active) = (sprite, true);
    }

    public void Hide(int index) => Display(index)?.Active = false;

    public void Hide() => playerOneSpriteRenderer.Active = playerTwoSpriteRenderer.Active = false;

    /// <summary>
    /// The slot's centre is at z 0.44 + 0.065 = 0.505, on the frame, which runs from 0.44 to 0.536.
    /// </summary>
    static WorldSprite Slot(string name, float x) => new(null, Side)
    {
        Name = name,
        Order = TableOrder.Marks,
        LocalPosition = new(x, 0, TableGeometry.HalfWidth + BehindNose),
        Active = false,
    };

    /// <summary>
    /// An index other than 0 or 1 gives null, which ShowSprite and Hide take as nothing to do.
    /// </summary>
    WorldSprite? Display(int index) => index switch
    {
        0 => playerOneSpriteRenderer,
        1 => playerTwoSpriteRenderer,
        _ => null,
    };
}
