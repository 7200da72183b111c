using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Kolvarine.Game.App;

/// <summary>A box when closed, and its lid and bottom for when it opens.</summary>
public sealed record BoxSprite(int Id, Sprite Icon, Sprite Top, Sprite Bottom);

/// <summary>The boxes' pictures by box id.</summary>
public sealed class BoxSpriteSet : IJsonOnDeserialized
{
    Dictionary<int, BoxSprite> box_sprite_dict = [];

    public List<BoxSprite> box_sprites { get; init; } = [];

    /// <summary>Looks up a box, whatever the name says.</summary>
    public bool TryGetCueLockSprite(int id, [NotNullWhen(true)] out BoxSprite? box_sprite) =>
        box_sprite_dict.TryGetValue(id, out box_sprite);

    void IJsonOnDeserialized.OnDeserialized() => box_sprite_dict = SpriteTable.Index(box_sprites, box => box.Id);
}
