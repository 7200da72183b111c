/*
 * Turns avatar ids into rows, keeps track of the pass avatars the player owns, and draws names,
 * avatars and country codes at random. The owned ids are saved in LocalData;
 * AvatarPoolPassOwnedList and its dictionary are an index that mergePlayerIconDatas rebuilds from
 * them, so AvatarDict must be filled first. Names come from queues of shuffled row numbers, which
 * NextName saves after each draw.
 */
namespace Kolvarine.Game.Profile;

// Avatars, and the names and countries that make the computer look like somebody.
public static partial class ApplicationModel
{
    /// <summary>
    /// AvatarDict must hold this id: GetAvatarData falls back to it with a plain lookup, which
    /// throws if the row is missing.
    /// </summary>
    public const int DefaultAvatarId = 10000;

    public static int CurrentIconId => LocalData.CurrentIconId;

    public static List<AvatarData> AvatarPoolPassOwnedList { get => Loaded(ref field); private set; } = [];

    public static Dictionary<int, AvatarData> AvatarPoolPassOwnedDict { get => Loaded(ref field); private set; } = [];

    /// <summary>The rows not yet used in this pass through the table.</summary>
    static Queue<int> AINameIndexQueue { get => Loaded(ref field); set; } = [];

    static Queue<int> FBNameIndexQueue { get => Loaded(ref field); set; } = [];

    /// <summary>
    /// The id is not checked here; GetAvatarData resolves one without a row to the default avatar.
    /// </summary>
    public static void SetPlayIconId(int id) => LocalData.CurrentIconId = Stored(PrefKeys.CurrentIconId, id);

    public static AvatarData GetCurrentPlayerAvatar() => GetAvatarData(CurrentIconId);

    /// <summary>The default avatar stands in for an unknown id.</summary>
    public static AvatarData GetAvatarData(int id) => AvatarDict.GetValueOrDefault(id) ?? AvatarDict[DefaultAvatarId];

    public static List<AvatarData> GetAvatarStaticDataList() => AvatarStaticList;

    public static Dictionary<GenderType, List<int>> GetPlayerIconGenderDict() => AvatatGenderDict;

    public static AvatarData GetRandomAvatarDataByGander(GenderType gender)
    {
        // loadPlayerSettingDatas makes a list for each defined gender, so the lookup succeeds even
        // when no avatar has that gender; the empty list then leads to the default avatar.
        if (AvatatGenderDict[gender] is { Count: > 0 } ids)
            return GetAvatarData(Rng.Pick(ids));

        Log.Error($"player icons has no gender {gender}");
        return GetAvatarData(DefaultAvatarId);
    }

    /// <summary>
    /// Builds a new avatar at each call and does not add it to AvatarDict, so GetAvatarData does
    /// not learn of it.
    /// </summary>
    public static AvatarData GetFBAvatorData(FBName fbName)
    {
        var avatar = new AvatarData(fbName.Id, fbName.Name, fbName.Gender);
        avatar.SetType(AvatarType.FB);
        return avatar;
    }

    public static List<AvatarData> GetAvatarPoolPassOwnedList() => AvatarPoolPassOwnedList;

    public static bool IsPoolPassAvatarOwned(int id) => AvatarPoolPassOwnedDict.ContainsKey(id);

    public static void AddPoolPassAvatar(int id)
    {
        if (LocalData.PoolPassAvatarOwnedList.Contains(id))
        {
            Log.Error($"avatar id {id} is owned...");
            return;
        }

        // The id is saved before it is indexed, so one that AvatarDict lacks is still kept, though
        // IsPoolPassAvatarOwned answers false for it.
        LocalData.PoolPassAvatarOwnedList.Add(id);
        SetValue(PrefKeys.PoolPassAvatarOwnedList, LocalData.PoolPassAvatarOwnedList);
        IndexOwnedAvatar(id);
    }

    public static List<AIName> GetAINameDatas() => AINameList;

    public static List<FBName> GetFBNameDatas() => FBNameList;

    public static int GetAINameCount() => AINameList.Count;

    public static int GetFBNameCount() => FBNameList.Count;

    /// <summary>Every name comes once before any comes again, across restarts too.</summary>
    public static AIName RequestAIName() => NextName(AINameList, AINameIndexQueue, PrefKeys.AINameList);

    /// <inheritdoc cref="RequestAIName"/>
    public static FBName RequestFBName() => NextName(FBNameList, FBNameIndexQueue, PrefKeys.FBNameList);

    public static AIName RequestGuestAIName() => new(GuestName(Rng.Hex(GuestSuffixLength)), Rng.Pick(Enum.GetValues<GenderType>()));

    /// <summary>
    /// Swaps only move entries, so each index from 0 to count - 1 stays in the list exactly once.
    /// With count 3, swapping places 0 and 2 turns 0, 1, 2 into 2, 1, 0. A count of 0 gives an
    /// empty list.
    /// </summary>
    public static List<int> generateRandomIndexLst(int count)
    {
        List<int> indexes = [.. Enumerable.Range(0, count)];
        for (int i = 0; i < count; i++)
        {
            int other = Rng.Range(0, count);
            (indexes[i], indexes[other]) = (indexes[other], indexes[i]);
        }

        return indexes;
    }

    public static CountryCodeWeight GetCountryCodeWeight(float rate, string? curr_code) =>
        _AICountryCodeWeightSet.GetCountryCodeWeight(curr_code, rate);

    public static string GetRandomCountryCode()
    {
        float rate = Rng.Value;
        // Stays null unless DrawCode asks for an index, and then nothing is logged. Once drawn,
        // the same index answers any further request in this call.
        int? index = null;
        string code = GetCountryCodeWeight(rate, UrlLocator.countryCode).DrawCode(count => index ??= Rng.Range(0, count));
        if (index is not null)
            Log.Info($"radom country code rate({rate}) index({index}) => code({code})");

        return code;
    }

    static T NextName<T>(List<T> names, Queue<int> unused, string key)
    {
        if (unused.Count == 0)
            generateRandomIndexLst(names.Count).ForEach(unused.Enqueue);

        // An empty name table leaves the queue empty even after the refill, and Dequeue then
        // throws.
        int index = unused.Dequeue();
        // What is left is saved after the draw, so a restart does not hand out this name again in
        // the same pass.
        SetValue(key, unused);
        return names[index];
    }

    // The table may have shrunk since the queue was saved.
    static Queue<int> LoadNameQueue(string key, int nameCount) =>
        new(GetValue<int[]>(key, []).Where(index => index >= 0 && index < nameCount));

    static void mergePlayerIconDatas()
    {
        // The saved passes are handled before the owned ids, because IndexOwnedAvatar accepts only
        // ids that AvatarDict already holds.
        LocalData.PoolPassSavedInfoList.ForEach(FreshCurrentPoolPassAvatar);
        (AvatarPoolPassOwnedList, AvatarPoolPassOwnedDict) = ([], []);
        LocalData.PoolPassAvatarOwnedList.ForEach(IndexOwnedAvatar);
    }

    static void IndexOwnedAvatar(int id)
    {
        // An unknown id stops at the first test; a repeated one fails TryAdd, so the list never
        // gets a second entry for it.
        if (AvatarDict.TryGetValue(id, out AvatarData? avatar) && AvatarPoolPassOwnedDict.TryAdd(id, avatar))
            AvatarPoolPassOwnedList.Add(avatar);
        else
            Log.Error($"the unknown or repeated pass avatar {id} is skipped");
    }
}
