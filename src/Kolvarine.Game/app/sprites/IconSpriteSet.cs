/*
 * Finds a picture by id in a dictionary that is built from the list when deserialization ends.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Kolvarine.Game.App;

public sealed record IconSprite(int id, Sprite sprite);

/// <summary>Pictures by id.</summary>
public sealed class IconSpriteSet : IJsonOnDeserialized
{
    Dictionary<int, IconSprite> icon_sprite_dict = [];

    public List<IconSprite> icon_sprites { get; init; } = [];

    public bool TryGetSprite(int id, [NotNullWhen(true)] out Sprite? sprite)
    {
        // An unknown id and an entry whose sprite is null both end as null, hence false.
        sprite = icon_sprite_dict.GetValueOrDefault(id)?.sprite;
        return sprite is not null;
    }

    void IJsonOnDeserialized.OnDeserialized() => icon_sprite_dict = SpriteTable.Index(icon_sprites, icon => icon.id);
}
