namespace Kolvarine.Game.LuckyShot;

/// <summary>
/// Walks the layouts in this device's own order. The order is shuffled from a seed drawn once per device, so it is the same
/// at every start, and the place in it is saved.
/// </summary>
public sealed class LuckyShotDataLoader
{
    public const int LayoutCount = 40;
    public const string AssetPrefix = "LuckyShot/luckyshot_";

    static readonly string[] luckyShotDataList = [.. Enumerable.Range(1, LayoutCount).Select(id => id.ToString())];

    readonly List<string> current_random_lst;
    readonly Random random;
    LuckyShotData? current_data;

    public LuckyShotDataLoader()
        : this(ApplicationModel.LuckyShotRandomSeed)
    {
        if (!IsInRange(ApplicationModel.LuckyShotDataIndex))
            ApplicationModel.SetLuckShotDataIndex(0);
    }

    /// <summary>Only the order; for comparing the orders of two seeds.</summary>
    public LuckyShotDataLoader(int seed)
    {
        random = new Random(seed);
        current_random_lst = [.. luckyShotDataList];

        // Each swap draws from the whole list, not from the places still open: the shuffle is biased, and devices rely on it.
        for (int i = 0; i < current_random_lst.Count; i++)
        {
            int j = getRandomIndex(current_random_lst.Count);
            (current_random_lst[i], current_random_lst[j]) = (current_random_lst[j], current_random_lst[i]);
        }
    }

    public IReadOnlyList<string> Order => current_random_lst;

    public LuckyShotData CurrentData => current_data ??= LoadCurrent();

    public static LuckyShotData? Load(string listId) =>
        ApplicationModel.GetEncryptionTextAssetData<LuckyShotData?>(AssetPrefix + listId, default_value: null);

    /// <summary>After the last layout of the order comes the first again.</summary>
    public LuckyShotData RollNext()
    {
        int index = ApplicationModel.LuckyShotDataIndex + 1;
        ApplicationModel.SetLuckShotDataIndex(IsInRange(index) ? index : 0);
        return current_data = LoadCurrent();
    }

    public int getRandomIndex(int range) => random.Next(range);

    static bool IsInRange(int index) => index is >= 0 and < LayoutCount;

    LuckyShotData LoadCurrent()
    {
        int index = ApplicationModel.LuckyShotDataIndex;
        string listId = current_random_lst[index];
        Log.Info($"luckyshot data random index {index} get id {listId}");
        return Load(listId) ?? throw new AssetException($"{AssetPrefix}{listId}.bytes", "the layout is missing or unreadable");
    }
}
