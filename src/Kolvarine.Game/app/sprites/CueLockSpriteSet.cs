/*
 * Finds a locked cue's pictures by id in a dictionary that is built from the list when
 * deserialization ends.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Kolvarine.Game.App;

public sealed record CueLockSprite(int id, Sprite bg_sprite, List<Sprite> lock_sprites);

/// <summary>The pictures of cues that are still locked, by id.</summary>
public sealed class CueLockSpriteSet : IJsonOnDeserialized
{
    Dictionary<int, CueLockSprite> cue_lock_sprite_dict = [];

    public List<CueLockSprite> cue_lock_sprites { get; init; } = [];

    public bool TryGetCueLockSprite(int id, [NotNullWhen(true)] out CueLockSprite? cue_lock_sprite) =>
        cue_lock_sprite_dict.TryGetValue(id, out cue_lock_sprite);

    /// <summary>
    /// A set created in code never gets this call, so its dictionary stays empty and lookups return
    /// false.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized() => cue_lock_sprite_dict = SpriteTable.Index(cue_lock_sprites, cueLock => cueLock.id);
}
