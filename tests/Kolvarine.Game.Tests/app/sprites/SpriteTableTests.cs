/*
 * Reads two kinds of sprite table from JSON and looks pictures up by id. The cases pin down which
 * record wins when an id is repeated, unknown or the same as the default's.
 */
namespace Kolvarine.Game.Tests.App;

public sealed class SpriteTableTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_repeated_id_keeps_only_the_records_before_it()
    {
        IconSpriteSet icons = Json.Read<IconSpriteSet>("""
            { "icon_sprites": [{ "id": 1, "sprite": "UI/coin" }, { "id": 1, "sprite": "UI/cash" }, { "id": 2, "sprite": "UI/cash" }] }
            """)!;

        // Reading stops at the repeated id 1: its first record stays, and id 2 is missing although
        // its own record is sound.
        Assert.True(icons.TryGetSprite(1, out Sprite? first));
        Assert.Equal("UI/coin", first.Name);
        Assert.False(icons.TryGetSprite(2, out _));
    }

    /// <summary>
    /// The default is asked before the list, so coin gives 10 and not the 30 listed for it. An
    /// unknown name gets the default too.
    /// </summary>
    [Theory]
    [InlineData("cash", 20)]
    [InlineData("coin", 10)]
    [InlineData("unknown", 10)]
    public void The_default_sized_picture_answers_for_its_own_and_unknown_names(string id, float width)
    {
        ImageSizeSpriteSet pictures = Json.Read<ImageSizeSpriteSet>("""
            {
              "default_sprite": { "Id": "coin", "Sprite": "UI/coin", "SizeDelta": { "x": 10, "y": 10 } },
              "icon_sprites": [
                { "Id": "cash", "Sprite": "UI/cash", "SizeDelta": { "x": 20, "y": 20 } },
                { "Id": "coin", "Sprite": "UI/coins", "SizeDelta": { "x": 30, "y": 30 } }
              ]
            }
            """)!;

        Assert.Equal(width, pictures.GetUIImageSprite(id).SizeDelta.X);
    }
}
