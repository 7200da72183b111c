/*
 * Joins a chalk's table row to the player's saved count. The constructor loads the row and its
 * packs through SetSkinData, while the save record arrives separately through SetSaveData. The
 * descriptive properties read the current row, so they follow when it is replaced.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kolvarine.Game.Profile;

/// <summary>A kind of chalk: its table row, its packs and the units the player holds.</summary>
public sealed class ChalkInfoData
{
    public readonly Dictionary<int, ChalkCashBuyData> cashBuyDataDic = [];

    public ChalkInfoData(ChalkSkinData row) => SetSkinData(row);

    public ChalkSkinData skinData { get; private set; }

    /// <summary>Null until the kind is first granted.</summary>
    public ChalkSaveData? saveData { get; private set; }

    public int Id => skinData.Id;

    public string Name => skinData.Name;

    public int AimLevel => skinData.AimLevel;

    public int PowerLevel => skinData.PowerLevel;

    public CueTrackAimingType AimingType => skinData.AimingType;

    public Sprite IconSprite => skinData.IconSprite;

    public Sprite TableSprite => skinData.TableSprite;

    public Sprite[] IdleSprites => skinData.IdleSprites;

    /// <summary>
    /// Reads 0 without a record, and AddCount then does nothing, so a record must be set before
    /// units are added.
    /// </summary>
    public int Count => saveData?.Count ?? 0;

    public bool HasSaveData => saveData is not null;

    [MemberNotNull(nameof(skinData))]
    public void SetSkinData(ChalkSkinData row)
    {
        // Must come before the packs, because SetPack takes Id from this row. A later call
        // overwrites the same three keys.
        skinData = row;
        SetPack(level: 0, amount: 1, row.Cost1, row.Cost1Origin, row.Cost1Sprite);
        SetPack(level: 1, amount: 10, row.Cost10, row.Cost10Origin, row.Cost10Sprite);
        SetPack(level: 2, amount: 50, row.Cost50, row.Cost50Origin, row.Cost50Sprite);
    }

    /// <summary>
    /// Keeps the caller's object itself, so AddCount changes that record. One with another id is
    /// logged and the present record stays.
    /// </summary>
    public void SetSaveData(ChalkSaveData record)
    {
        if (record.Id == Id)
            saveData = record;
        else
            Log.Error("ChalkInfoData.SetSaveData: id not match");
    }

    /// <summary>
    /// Throws for a level other than 0, 1 or 2.
    /// </summary>
    public ChalkCashBuyData GetCashBuyData(int level) => cashBuyDataDic[level];

    /// <summary>Saves nothing; <see cref="ApplicationModel.AddChalk"/> does.</summary>
    public void AddCount(int count) => saveData?.Count = int.CreateSaturating((long)Count + count);

    /// <summary>Saves nothing; <see cref="ApplicationModel.ReduceChalk"/> does.</summary>
    public void ReduceCount() => AddCount(-1);

    /// <summary>
    /// The casts drop any fraction, so a cost of 4.99 becomes 4.
    /// </summary>
    void SetPack(int level, int amount, float price, float origin, Sprite picture) =>
        cashBuyDataDic[level] = new(Id, level, amount, (int)price, (int)origin, picture);
}
