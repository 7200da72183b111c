/*
 * Loads the game's static tables and sprite sets from resources and offers them by id.
 * loadResourceDatas runs the loaders, which fill lists in table order and dictionaries over the
 * same rows. RequiredTable throws when a table is missing, while OptionalTable gives an empty
 * list. The Get methods use plain lookups and throw for an unknown id; the TryGet methods return
 * false instead. The name queues and the pass avatars build on these tables, so they come later.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kolvarine.Game.Profile;

public static partial class ApplicationModel
{
    /// <summary>
    /// Tiers are loaded from folders numbered 1 to this count, so a new tier needs both its folder
    /// and a higher number here. LeagueCount works the same way.
    /// </summary>
    const int TierCount = 6;
    const int LeagueCount = 6;

    public static List<GameModeRuleData> TierModeRuleDataList { get => Loaded(ref field); private set; } = [];

    public static Dictionary<int, GameModeRuleData> TierModeRuleDataDict { get => Loaded(ref field); private set; } = [];

    /// <summary>
    /// The order matters: GetLastUnlockTierId takes the last tier whose level the player has
    /// reached.
    /// </summary>
    public static List<TierData> TierDataList { get => Loaded(ref field); private set; } = [];

    public static Dictionary<int, TierData> TierDataDict { get => Loaded(ref field); private set; } = [];

    public static Dictionary<int, TimeBoxData> TimeBoxDataDict { get => Loaded(ref field); private set; } = [];

    public static Dictionary<int, CashBoxData> CashBoxDataDict { get => Loaded(ref field); private set; } = [];

    public static List<PlayerExpRewardData> PlayerExpRewardLst { get => Loaded(ref field); private set; } = [];

    /// <summary>The cycle of victory boxes that wins bring.</summary>
    public static List<int> TierBoxRandomIdList { get => Loaded(ref field); private set; } = [];

    /// <summary>
    /// Holds the table's rows only, with the default avatar expected first; pass avatars go into
    /// AvatarDict alone.
    /// </summary>
    public static List<AvatarData> AvatarStaticList { get => Loaded(ref field); private set; } = [];

    /// <summary>The table's avatars, and those of every season pass seen.</summary>
    public static Dictionary<int, AvatarData> AvatarDict { get => Loaded(ref field); private set; } = [];

    /// <summary>The ids that opponents draw from: the table's, but for the default avatar.</summary>
    public static Dictionary<GenderType, List<int>> AvatatGenderDict { get => Loaded(ref field); private set; } = [];

    public static List<AIName> AINameList { get => Loaded(ref field); private set; } = [];

    public static List<FBName> FBNameList { get => Loaded(ref field); private set; } = [];

    public static Dictionary<int, AIDifficultyData> AIDifficultyDataDict { get => Loaded(ref field); private set; } = [];

    public static CueGradeSetting CueGradeSettings { get => Loaded(ref field); private set; } = null!;

    /// <summary>
    /// Spans the cue kinds, so an id may occur only once among all the cue tables: AddCues throws
    /// on a repeat.
    /// </summary>
    public static Dictionary<int, CueSkinData> CueSkinDataIdDict { get => Loaded(ref field); private set; } = [];

    /// <summary>By <see cref="CueKind"/>.</summary>
    public static Dictionary<int, List<CueSkinData>> CueSkinDataTypeDict { get => Loaded(ref field); private set; } = [];

    /// <summary>
    /// Holds only cues that are tier rewards, and shares its objects with CueSkinDataIdDict.
    /// </summary>
    public static Dictionary<int, List<CueSkinData>> CueSkinDataTierDict { get => Loaded(ref field); private set; } = [];

    /// <summary>
    /// The reverse of CueSkinDataTierDict: leads from a cue to its tier. Standard and surprise cues
    /// have no entry.
    /// </summary>
    public static Dictionary<int, int> CueSkinIdTierIdDict { get => Loaded(ref field); private set; } = [];

    public static List<LeagueData> LeagueDataList { get => Loaded(ref field); private set; } = [];

    public static Dictionary<int, LeagueData> LeagueDataDict { get => Loaded(ref field); private set; } = [];

    public static Dictionary<int, List<LeagueRewardGroup>> LeagueRewardsDict { get => Loaded(ref field); private set; } = [];

    static ChalkSkinDataSet chalkSkinSet { get => Loaded(ref field); set; } = null!;

    static CountryCodeWeightSet _AICountryCodeWeightSet { get => Loaded(ref field); set; } = null!;

    static IconSpriteSet _IconSpriteSet { get => Loaded(ref field); set; } = null!;

    static CueLockSpriteSet _CueLockSpriteSet { get => Loaded(ref field); set; } = null!;

    static BoxSpriteSet _BoxSpriteSet { get => Loaded(ref field); set; } = null!;

    static IconSpriteSet _BoxCardSpriteSet { get => Loaded(ref field); set; } = null!;

    static IconSpriteSet _BoxBgSpriteSet { get => Loaded(ref field); set; } = null!;

    static IconSpriteSet _PassReawrdCardSpriteSet { get => Loaded(ref field); set; } = null!;

    public static GameModeRuleData GetGameModeRule(int mode_id) => TierModeRuleDataDict[mode_id];

    public static List<TierData> GetTierDataList() => TierDataList;

    public static TierData GetTierData(int id) => TierDataDict[id];

    public static TimeBoxData GetTimeBoxData(int id) => TimeBoxDataDict[id];

    public static CashBoxData GetCashBoxData(int id) => CashBoxDataDict[id];

    /// <param name="id">A currency, a box or another reward.</param>
    public static bool TryGetIconSprite(int id, [NotNullWhen(true)] out Sprite? sprite) => _IconSpriteSet.TryGetSprite(id, out sprite);

    public static bool TryGetBoxSprite(int id, [NotNullWhen(true)] out BoxSprite? box_sprite) =>
        _BoxSpriteSet.TryGetCueLockSprite(id, out box_sprite);

    /// <param name="id">A cue grade.</param>
    public static bool TryGetBoxCardSprite(int id, [NotNullWhen(true)] out Sprite? sprite) =>
        _BoxCardSpriteSet.TryGetSprite(id, out sprite);

    /// <param name="id">The state of a slot's card; 0 is empty.</param>
    public static bool TryGetBoxBgSprite(int id, [NotNullWhen(true)] out Sprite? sprite) => _BoxBgSpriteSet.TryGetSprite(id, out sprite);

    /// <param name="id">A cue grade or a reward's id.</param>
    public static bool TryGetPassRewardCardSprite(int id, [NotNullWhen(true)] out Sprite? sprite) =>
        _PassReawrdCardSpriteSet.TryGetSprite(id, out sprite);

    public static bool TryGetCueLockSprite(int id, [NotNullWhen(true)] out CueLockSprite? cue_lock_sprite) =>
        _CueLockSpriteSet.TryGetCueLockSprite(id, out cue_lock_sprite);

    /// <summary>
    /// loadCueSkinDataDict reads TierDataList and so must come after loadTierDataList. The other
    /// loaders do not use each other's tables.
    /// </summary>
    static void loadResourceDatas()
    {
        loadTierModeRule();
        loadTierDataList();
        loadBoxData();
        loadPlayerExpRewardData();
        loadTierBoxRandomIdList();
        loadSettingDatas();
        loadPlayerSettingDatas();
        loadAISettingDatas();
        loadCueSkinDataDict();
        loadLeagueDataList();
        loadChalkSkinDatas();
    }

    static void loadTierModeRule()
    {
        TierModeRuleDataList = RequiredTable<GameModeRuleData>("Tier/TierModeRule");
        // Two rules with the same ModeId make ToDictionary throw, so a faulty table stops the load
        // instead of hiding a row.
        TierModeRuleDataDict = TierModeRuleDataList.ToDictionary(rule => rule.ModeId);
    }

    static void loadTierDataList()
    {
        // The range starts at 1 and includes the count, which gives Tier_1 to Tier_6 in that
        // order.
        TierDataList = [.. Enumerable.Range(1, TierCount).Select(n => Resources.Load<TierData>($"Tier/Tier_{n}/TierData"))];
        TierDataDict = TierDataList.ToDictionary(tier => tier.id);
    }

    static void loadBoxData()
    {
        (TimeBoxDataDict, CashBoxDataDict) = ([], []);
        // Assigning by index lets a later row replace an earlier one with the same id, where
        // ToDictionary would throw.
        RequiredTable<TimeBoxData>("Box/VictoryBoxData").ForEach(box => TimeBoxDataDict[box.Id] = box);
        RequiredTable<CashBoxData>("Box/SurpriseBoxData").ForEach(box => CashBoxDataDict[box.Id] = box);
    }

    /// <summary>
    /// Without this table the reward list is empty and the load goes on.
    /// </summary>
    static void loadPlayerExpRewardData() => PlayerExpRewardLst = OptionalTable<PlayerExpRewardData>("Player/PlayerExpData");

    static void loadTierBoxRandomIdList() => TierBoxRandomIdList = OptionalTable<int>("Box/TierBoxRandom");

    static void loadSettingDatas()
    {
        _IconSpriteSet = GetTextAssetData<IconSpriteSet>("Setting/IconSpriteSet");
        _CueLockSpriteSet = GetTextAssetData<CueLockSpriteSet>("Setting/CueLockSpriteSet");
        _BoxSpriteSet = GetTextAssetData<BoxSpriteSet>("Setting/BoxSpriteSet");
        _BoxCardSpriteSet = GetTextAssetData<IconSpriteSet>("Setting/BoxCardSpriteSet");
        _BoxBgSpriteSet = GetTextAssetData<IconSpriteSet>("Setting/BoxBgSpriteSet");
        _PassReawrdCardSpriteSet = GetTextAssetData<IconSpriteSet>("Setting/PassReawrdCardSpriteSet");
    }

    static void loadPlayerSettingDatas()
    {
        AvatarStaticList = RequiredTable<AvatarData>("Player/AvatarName");
        // Starts the dictionary afresh from the table, so avatars added for passes are gone and
        // mergePlayerIconDatas must run after this.
        AvatarDict = AvatarStaticList.ToDictionary(avatar => avatar.Id);
        // Each gender gets a list even if no avatar has it, so that the lookups below and in
        // GetRandomAvatarDataByGander find a key.
        AvatatGenderDict = Enum.GetValues<GenderType>().ToDictionary(gender => gender, _ => new List<int>());
        // Leaves out the default avatar by position, not by id, so it has to stay the first row of
        // the table.
        foreach (AvatarData avatar in AvatarStaticList.Skip(1))
            AvatatGenderDict[avatar.Gender].Add(avatar.Id);

        AINameList = OptionalTable<AIName>("Player/AINames");
        FBNameList = OptionalTable<FBName>("Player/FBNames");
        // The names must be loaded by now, since their number decides which saved indexes are
        // still valid: with 5 names, a saved 4, 7, 2 becomes 4, 2. An empty queue is refilled at
        // the next request.
        AINameIndexQueue = LoadNameQueue(PrefKeys.AINameList, AINameList.Count);
        FBNameIndexQueue = LoadNameQueue(PrefKeys.FBNameList, FBNameList.Count);
    }

    static void loadAISettingDatas()
    {
        AIDifficultyDataDict = [];
        // Both ends are included. Files are found by the number in their name, but stored under
        // the Id inside them, and two files with the same Id make Add throw.
        for (int id = AIDifficultyUtils.EasiestId; id <= AIDifficultyUtils.HardestId; id++)
        {
            var difficulty = Resources.Load<AIDifficultyData>($"AI/AI_{id}");
            AIDifficultyDataDict.Add(difficulty.Id, difficulty);
        }

        _AICountryCodeWeightSet = GetTextAssetData<CountryCodeWeightSet>("Setting/CountryCodeWeightSet");
    }

    static void loadCueSkinDataDict()
    {
        // Comes first, because AddCues looks up the grade of each cue here.
        CueGradeSettings = new(RequiredTable<CueGradeSettingData>("Cue/CueGradeData"));
        (CueSkinDataIdDict, CueSkinDataTypeDict, CueSkinDataTierDict, CueSkinIdTierIdDict) = ([], [], [], []);
        // Each tier names its own table of reward cues. The rows are read once and used twice, for
        // the victory cues and for the dictionaries by tier.
        var rowsByTier = TierDataList.ToDictionary(tier => tier.id, tier => RequiredTable<CueParameterData>(tier.cue_reward_text));

        AddCues(CueKind.Standard, "standard", RequiredTable<CueParameterData>("Cue/StandardCueData"));
        AddCues(CueKind.Surprise, "surprise", RequiredTable<CueParameterData>("Cue/SurpriseCueData"));
        // Sorted by id across the tiers: rows 3 and 7 of one tier and 5 of another come out as 3,
        // 5, 7.
        AddCues(CueKind.Victory, "victory", rowsByTier.Values.SelectMany(rows => rows).OrderBy(row => row.Id));
        // No table is read for pass cues; the empty list is there so that a lookup of this kind
        // finds a key.
        CueSkinDataTypeDict[CueKind.Pass] = [];

        foreach ((int tierId, List<CueParameterData> rows) in rowsByTier)
        {
            // Works only after the victory cues are added, because it fetches the finished objects
            // by id instead of building them a second time.
            CueSkinDataTierDict[tierId] = rows.ConvertAll(row => CueSkinDataIdDict[row.Id]);
            rows.ForEach(row => CueSkinIdTierIdDict[row.Id] = tierId);
        }
    }

    static void AddCues(int kind, string kindName, IEnumerable<CueParameterData> rows)
    {
        // Creates the list and registers it in one step, so cues added below show up in the
        // dictionary as well.
        List<CueSkinData> cues = CueSkinDataTypeDict[kind] = [];
        foreach (CueParameterData row in rows)
        {
            var cue = new CueSkinData(CueGradeSettings.GetSettingDataByGrade(row.Grade), row);
            cues.Add(cue);
            CueSkinDataIdDict.Add(row.Id, cue);
            // A grade that belongs to another kind is only logged; the cue stays under the kind it
            // was loaded for.
            if (cue.settingData.Type != kind)
                Log.Error($" cue {row.Id} 's grade {row.Grade} get type {cue.settingData.Type} not {kindName}");
        }
    }

    static void loadLeagueDataList()
    {
        LeagueDataList = [.. Enumerable.Range(1, LeagueCount).Select(n => Resources.Load<LeagueData>($"League/League{n}/LeagueData"))];
        LeagueDataDict = LeagueDataList.ToDictionary(league => league.id);
        // Each league names its own reward table, so the leagues must be loaded before this, and a
        // missing reward table stops the load.
        LeagueRewardsDict =
            LeagueDataList.ToDictionary(league => league.id, league => RequiredTable<LeagueRewardGroup>(league.rewards_text));
    }

    /// <summary>
    /// The only set here with a fallback: without the asset, an empty one is used.
    /// </summary>
    static void loadChalkSkinDatas() => chalkSkinSet = GetTextAssetData("Chalk/ChalkSkinDataSet", new ChalkSkinDataSet());

    /// <summary>
    /// A null result is taken as a missing table and reported with its path, so the failure appears
    /// at load and not at first use.
    /// </summary>
    static List<T> RequiredTable<T>(string path) =>
        GetEncryptionTextAssetData<List<T>?>(path) ?? throw new AssetException($"{path}.bytes", "the table is missing");

    /// <summary>
    /// For tables the game can start without; callers get an empty list and no error from here.
    /// </summary>
    static List<T> OptionalTable<T>(string path) => GetEncryptionTextAssetData<List<T>>(path, []);
}
