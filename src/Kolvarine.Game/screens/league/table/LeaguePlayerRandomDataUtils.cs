/*
 * Turns a seed and a list of uids into names, avatars, genders and countries. One Random feeds
 * everything: first the two name orders, then all countries, then all genders, and last each
 * member's own draws. GenerateRandomList does the work, and GenerateRandomDict keys its result by
 * uid.
 */
namespace Kolvarine.Game.Screens;

/// <summary>
/// Invents the names, faces and countries of a league's members, of whom the server sends only uids. The same seed always
/// gives the same people, so the order of the draws must not change.
/// </summary>
public static class LeaguePlayerRandomDataUtils
{
    /// <summary>
    /// The three rates split the range from 0 to 1: below 0.09 a guest with the default avatar,
    /// below 0.3 a guest with a drawn one. NamedRate is the 0.7 left for the AI and social names to
    /// share.
    /// </summary>
    const float PlainGuestRate = 0.09f;
    const float GuestRate = 0.3f;
    const float NamedRate = 0.7f;

    /// <summary>
    /// A repeated uid keeps its first identity; ToDictionary would throw on the second.
    /// </summary>
    public static Dictionary<string, LeaguePlayerDescData> GenerateRandomDict(int randomSeed, List<string> uid_list) =>
        uid_list.Zip(GenerateRandomList(randomSeed, uid_list)).DistinctBy(member => member.First).ToDictionary();

    public static List<LeaguePlayerDescData> GenerateRandomList(int randomSeed, List<string> uid_list)
    {
        var random = new Random(randomSeed);
        (List<AIName> aiNames, List<FBName> socialNames) = (ApplicationModel.GetAINameDatas(), ApplicationModel.GetFBNameDatas());
        // The 0.7 is split by table size. With 100 AI and 300 social names, 100 × 0.7 / 400 + 0.3
        // = 0.475: rates from 0.3 up to there take an AI name, higher ones a social name.
        float ai_name_rate = aiNames.Count * NamedRate / (socialNames.Count + aiNames.Count) + GuestRate;
        Log.Info($"ai_name_rate {ai_name_rate}");

        List<int> aiOrder = CreateRandomIndexLst(random, aiNames.Count);
        List<int> socialOrder = CreateRandomIndexLst(random, socialNames.Count);
        // One country and one gender are drawn per uid, so a longer list shifts every draw that
        // follows.
        List<string> countries = CreateRandomCountryCodeLst(random, uid_list.Count);
        List<GenderType> genders = CreateRandomGenderTypeLst(random, uid_list.Count);
        // Must run in list order: each Identity call goes on from where the one before left the
        // generator.
        return [.. uid_list.Select(Identity)];

        // Takes position i of both shuffled orders, whichever name is used in the end. The
        // remainder starts an order over when there are more members than names; neither table may
        // be empty, as the remainder by 0 throws.
        LeaguePlayerDescData Identity(string uid, int i)
        {
            (AIName ai, FBName social) = (aiNames[aiOrder[i % aiOrder.Count]], socialNames[socialOrder[i % socialOrder.Count]]);
            float rate = CreateRandomValue(random);
            // The arms are tried from the top, so each needs only its upper bound. A drawn avatar
            // takes a further number from the generator, while the first and last arms take none.
            // AI and social members use their table's gender in place of the drawn one.
            LeaguePlayerDescData member = rate switch
            {
                < PlainGuestRate => new(ApplicationModel.GuestName(uid), DefaultAvatar(), genders[i], countries[i]),
                < GuestRate => new(ApplicationModel.GuestName(uid), DrawAvatar(random, genders[i]), genders[i], countries[i]),
                _ when rate < ai_name_rate => new(ai.Name, DrawAvatar(random, ai.Gender), ai.Gender, countries[i]),
                _ => new(social.Name, AsyncSpriteCache.RequestFBAvatarAsyncSprite(social.Id), social.Gender, countries[i]),
            };
            Log.Info($"{uid}\t{i}\t{rate}\t{member.Name}\t{member.Icon.id}\t{member.Gender}\t{member.Country}");
            return member;
        }
    }

    /// <summary>
    /// Swaps each position with a random one, using count draws. The result still holds every index
    /// once, so no entry repeats until the table is used up.
    /// </summary>
    static List<int> CreateRandomIndexLst(Random random, int count)
    {
        List<int> order = [.. Enumerable.Range(0, count)];
        for (int i = 0; i < count; i++)
        {
            int other = CreateRandomIndexByLength(random, count);
            (order[i], order[other]) = (order[other], order[i]);
        }

        return order;
    }

    /// <summary>
    /// The weights are also chosen by UrlLocator.countryCode, so the seed alone does not settle the
    /// countries.
    /// </summary>
    static List<string> CreateRandomCountryCodeLst(Random random, int count) =>
    [
        .. Enumerable.Range(0, count)
            .Select(_ => ApplicationModel.GetCountryCodeWeight(CreateRandomValue(random), UrlLocator.countryCode).DrawCode(random.Next)),
    ];

    /// <summary>
    /// Casting the index works only while the enum's values run from 0 without gaps.
    /// </summary>
    static List<GenderType> CreateRandomGenderTypeLst(Random random, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => (GenderType)CreateRandomIndexByLength(random, Enum.GetValues<GenderType>().Length))];

    /// <summary>From 0 to 1 in hundredths.</summary>
    static float CreateRandomValue(Random random) => random.Next(101) * 0.01f;

    static int CreateRandomIndexByLength(Random random, int count) => random.Next(count);

    static AsyncSprite<int> DefaultAvatar() => AsyncSpriteCache.RequestAvatarAsyncSprite(ApplicationModel.DefaultAvatarId);

    /// <summary>
    /// A gender with no icons listed gets the default avatar, and then no number is drawn.
    /// </summary>
    static AsyncSprite<int> DrawAvatar(Random random, GenderType gender) =>
        ApplicationModel.GetPlayerIconGenderDict().GetValueOrDefault(gender) is [_, ..] ids
            ? AsyncSpriteCache.RequestAvatarAsyncSprite(ids[random.Next(ids.Count)])
            : DefaultAvatar();
}
