/*
 * Holds the chalk rows as an array, with an index by id that is built once deserialization has
 * filled the array.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Kolvarine.Game.Profile;

/// <summary>The chalk table.</summary>
public sealed class ChalkSkinDataSet : IJsonOnDeserialized
{
    Dictionary<int, ChalkSkinData> _dict = [];

    public ChalkSkinData[] datas { get; init; } = [];

    public ChalkSkinData[] DataArray => datas;

    public bool TryGetSprite(int id, [MaybeNullWhen(false)] out ChalkSkinData data) => _dict.TryGetValue(id, out data);

    void IJsonOnDeserialized.OnDeserialized() => initDict();

    /// <summary>
    /// Throws if two rows share an id.
    /// </summary>
    void initDict() => _dict = datas.ToDictionary(row => row.Id);
}
