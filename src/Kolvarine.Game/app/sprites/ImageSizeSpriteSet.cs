using System.Text.Json.Serialization;

namespace Kolvarine.Game.App;

/// <summary>A picture and the size to show it at.</summary>
public sealed record SizeSprite(string Id, Sprite Sprite, Vector2 SizeDelta);

/// <summary>Sized pictures by name, with one that stands in for every unknown name.</summary>
public sealed class ImageSizeSpriteSet : IJsonOnDeserialized
{
    Dictionary<string, SizeSprite> _sprite_dic = [];

    public List<SizeSprite> icon_sprites { get; init; } = [];

    public required SizeSprite default_sprite { get; init; }

    public SizeSprite GetUIImageSprite(string id) =>
        id == default_sprite.Id ? default_sprite : _sprite_dic.GetValueOrDefault(id, default_sprite);

    void IJsonOnDeserialized.OnDeserialized() => _sprite_dic = SpriteTable.Index(icon_sprites, icon => icon.Id);
}
