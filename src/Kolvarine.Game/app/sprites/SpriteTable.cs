namespace Kolvarine.Game.App;

/// <summary>What the sprite tables share: their records are indexed by id when the asset has been read.</summary>
static class SpriteTable
{
    /// <summary>A repeated id ends the indexing with an error; the records before it stay.</summary>
    public static Dictionary<TId, TRecord> Index<TId, TRecord>(List<TRecord>? records, Func<TRecord, TId> idOf) where TId : notnull
    {
        var index = new Dictionary<TId, TRecord>();
        foreach (TRecord record in records ?? [])
        {
            if (index.TryAdd(idOf(record), record))
                continue;

            Log.Error($"A table of {typeof(TRecord).Name} holds the id {idOf(record)} twice");
            break;
        }

        return index;
    }
}
