/*
 * Joins the chalk table with the player's saved counts and holds the selected chalk.
 * mergeChalkInfoDatas builds chalkInfoDic from the table and attaches the saved records, so it
 * must run before the lookups. AddChalk and ReduceChalk then change a count through that
 * dictionary and store the whole record list. The default chalk is never counted.
 */
namespace Kolvarine.Game.Profile;

public static partial class ApplicationModel
{
    /// <summary>The chalk that never runs out.</summary>
    public const int DefaultChalkId = 90001;

    /// <summary>One more than the last chalk's id.</summary>
    public const int ChalkIdMaxRange = 90008;

    public static int CurrentChalkId => LocalData.CurrentChalkId;

    static Dictionary<int, ChalkInfoData> chalkInfoDic { get => Loaded(ref field); set; } = [];

    /// <summary>
    /// Gives 90002 to 90007: the start is 90001 + 1 and the length 90008 - 90001 - 1 = 6. The
    /// counting methods index chalkInfoDic with these ids, so the table needs a row for each of
    /// them.
    /// </summary>
    static IEnumerable<int> SpecialChalkIds => Enumerable.Range(DefaultChalkId + 1, ChalkIdMaxRange - DefaultChalkId - 1);

    public static void SetCurrentChalkId(int id) => LocalData.CurrentChalkId = Stored(PrefKeys.CurrentChalkId, id);

    /// <summary>The default chalk stands in for an unknown id.</summary>
    public static ChalkInfoData GetChalkInfoData(int chalkId) => chalkInfoDic.GetValueOrDefault(chalkId) ?? chalkInfoDic[DefaultChalkId];

    public static ChalkInfoData[] GetTotalChalkInfoDataArray() => [.. chalkInfoDic.Values];

    /// <summary>
    /// The default chalk passes only when incloudDefault is set; both limits of the range are
    /// exclusive.
    /// </summary>
    public static bool IsChalkId(int id, bool incloudDefault = false) =>
        id is > DefaultChalkId and < ChalkIdMaxRange || (incloudDefault && id == DefaultChalkId);

    /// <summary>
    /// An id that is not in the table throws here, unlike in GetChalkInfoData.
    /// </summary>
    public static bool HasChalk(int chalkId) => chalkId == DefaultChalkId || chalkInfoDic[chalkId].Count > 0;

    public static bool HasAnyChalkWithoutDefault() => SpecialChalkIds.Any(HasChalk);

    /// <summary>The units held of all chalks but the default.</summary>
    public static int GetChalkCount() => int.CreateSaturating(SpecialChalkIds.Sum(id => (long)chalkInfoDic[id].Count));

    public static string GetChalkCountString() => string.Join(',', SpecialChalkIds.Select(id => chalkInfoDic[id].Count));

    public static void AddChalk(int chalkId, int count)
    {
        if (chalkId == DefaultChalkId || count <= 0)
            return;

        ChalkInfoData chalk = chalkInfoDic[chalkId];
        // Only records in ChalkSaveDataList are stored, so the chalk needs one before units are
        // added. It starts at 0 because AddCount below brings the whole amount.
        if (!chalk.HasSaveData)
            generateChalkSaveData(chalkId, 0);

        chalk.AddCount(count);
        SaveChalks();
    }

    /// <summary>Uses one unit. When none is left afterwards, the default chalk is selected.</summary>
    public static void ReduceChalk(int chalkId)
    {
        if (chalkId == DefaultChalkId)
            return;

        if (HasChalk(chalkId))
            chalkInfoDic[chalkId].ReduceCount();

        // Asked again after the reduction: a chalk with 1 unit passes the first test, drops to 0
        // and fails this one.
        if (!HasChalk(chalkId))
            SetCurrentChalkId(DefaultChalkId);

        SaveChalks();
    }

    /// <returns>Whether the record had to be made.</returns>
    static bool generateChalkSaveData(int chalkId, int count)
    {
        // A record already in the list is attached again with its own count, and the count
        // argument is then ignored. This keeps one record to an id.
        ChalkSaveData? existing = LocalData.ChalkSaveDataList.Find(record => record.Id == chalkId);
        ChalkSaveData attached = existing ?? new() { Id = chalkId, Count = count };
        if (existing is null)
            LocalData.ChalkSaveDataList.Add(attached);

        chalkInfoDic[chalkId].SetSaveData(attached);
        return existing is null;
    }

    static void mergeChalkInfoDatas()
    {
        // Fresh ChalkInfoData objects drop the counts of a profile loaded earlier. A repeated id
        // in the table throws.
        chalkInfoDic = chalkSkinSet.datas.ToDictionary(row => row.Id, row => new ChalkInfoData(row));
        foreach (ChalkSaveData record in LocalData.ChalkSaveDataList)
        {
            if (chalkInfoDic.TryGetValue(record.Id, out ChalkInfoData? chalk))
                chalk.SetSaveData(record);
            else
                Log.Error($"the unknown chalk {record.Id} is skipped");
        }

        // Must come after the dictionary is built, as it tests the saved selection against the
        // table.
        if (!chalkInfoDic.ContainsKey(CurrentChalkId))
            LocalData.CurrentChalkId = DefaultChalkId;
    }

    static void SaveChalks() => SetValue(PrefKeys.ChalkSaveDataList, LocalData.ChalkSaveDataList);
}
