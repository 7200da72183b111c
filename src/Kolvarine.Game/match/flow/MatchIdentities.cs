/*
 * Builds the identity records for both sides of a match. The local player's is read from the
 * profile. The opponent's is drawn at random in steps: first a name with its avatar and country,
 * then a level above the tier's unlock level, then a cue that depends on that level, and last a
 * chalk whose odds depend on how many matches the player has finished.
 */
namespace Kolvarine.Game.Match;

/// <summary>Describes the two players of a match, and dresses the computer as somebody met online.</summary>
public static class MatchIdentities
{
    const float NamedShare = 0.7f;
    const float PlainGuestShare = 0.3f;
    const int LastLevelWithStartingCue = 5;
    /// <summary>
    /// The chalk ids count down from here by rank, so the six thresholds of a row reach from 90007
    /// to 90002.
    /// </summary>
    const int BestChalkId = 90007;

    /// <summary>By matches played: the percentiles below which the opponent has each chalk, from the best one down.</summary>
    static readonly (int MostMatches, int[] Thresholds)[] chalkOdds =
    [
        (7, [15, 30, 45, 60, 75, 90]),
        (20, [10, 15, 20, 25, 35, 50]),
        (100, [15, 22, 29, 36, 50, 60]),
        (int.MaxValue, [20, 30, 40, 50, 70, 75]),
    ];

    public static PlayerNormalData generateThisPlayerNormalData() => new()
    {
        Name = ApplicationModel.PlayerName,
        Avatar = ApplicationModel.GetCurrentPlayerAvatar(),
        Gender = GenderType.not_specifed,
        Country = UrlLocator.countryCode,
        Level = ApplicationModel.GetCurrentExp().Level,
        CueId = ApplicationModel.CurrentCueId,
        ChalkId = ApplicationModel.CurrentChalkId,
    };

    public static PlayerNormalData generateAIPlayerNormalData(TierData data)
    {
        PlayerNormalData opponent = Rng.Value < NamedShare ? DrawNamed() : DrawGuest();
        // The level has to be set before the cue, because DrawCue reads it.
        opponent.Level = data.unlock_player_level + DrawLevelsAhead();
        opponent.CueId = DrawCue(data.id, opponent.Level);
        opponent.ChalkId = DrawChalk(ApplicationModel.GetGameRecordData().GameCount);
        return opponent;
    }

    static PlayerNormalData DrawNamed()
    {
        int plainNames = ApplicationModel.GetAINameCount();
        // Weighs the two sources by their size: with 300 plain names and 100 social ones, three
        // draws in four are plain.
        if (Rng.Range(0, plainNames + ApplicationModel.GetFBNameCount()) < plainNames)
        {
            AIName name = ApplicationModel.RequestAIName();
            return FromAnywhere(name, ApplicationModel.GetRandomAvatarDataByGander(name.Gender));
        }

        FBName social = ApplicationModel.RequestFBName();
        // A social entry brings its own country and avatar, unlike the other names, whose country
        // is drawn separately.
        return new() { Name = social.Name, Gender = social.Gender, Country = social.Country, Avatar = ApplicationModel.GetFBAvatorData(social) };
    }

    static PlayerNormalData DrawGuest()
    {
        AIName name = ApplicationModel.RequestGuestAIName();
        // Three guests in ten keep the default avatar; the others get one that goes with the
        // name's gender.
        return FromAnywhere(name, Rng.Value < PlainGuestShare
            ? ApplicationModel.GetAvatarData(ApplicationModel.DefaultAvatarId)
            : ApplicationModel.GetRandomAvatarDataByGander(name.Gender));
    }

    static PlayerNormalData FromAnywhere(AIName name, AvatarData avatar) =>
        new() { Name = name.Name, Gender = name.Gender, Avatar = avatar, Country = ApplicationModel.GetRandomCountryCode() };

    /// <summary>
    /// Seven draws in ten give 0 to 5 levels ahead, two give 6 to 11 and one gives 11 to 16. A
    /// first draw of 0.8 and a second of 3 make 9.
    /// </summary>
    static int DrawLevelsAhead()
    {
        int band = Rng.Value switch
        {
            < 0.7f => 0,
            < 0.9f => 6,
            _ => 11,
        };
        return band + Rng.Range(0, 6);
    }

    static int DrawCue(int tierId, int level)
    {
        int source = Rng.Range(0, 3);
        if (level <= LastLevelWithStartingCue)
            return ApplicationModel.DefaultCueId;

        // Picks one of the three lists with equal chance and then a cue from it, so a cue in a
        // short list comes up more often than one in a long list.
        return Rng.Pick(source switch
        {
            0 => ApplicationModel.GetCueSkinDataListByType(CueKind.Standard),
            1 => ApplicationModel.GetTierTotalCueSkinDataList(tierId),
            _ => ApplicationModel.GetCueSkinDataListByType(CueKind.Surprise),
        }).Id;
    }

    static int DrawChalk(int matchesPlayed)
    {
        int percentile = Rng.Range(0, 100);
        // Rows are tried from the top, so their limits must rise, and the int.MaxValue row catches
        // the rest: 20 matches use the second row and 21 the third.
        int[] thresholds = chalkOdds.First(odds => matchesPlayed <= odds.MostMatches).Thresholds;
        // The first threshold above the percentile sets the rank, so thresholds must rise too. In
        // the first row, 20 falls below 30, giving rank 1 and chalk 90006; 95 is below none, and
        // the opponent gets the default chalk.
        int rank = Array.FindIndex(thresholds, threshold => percentile < threshold);
        return rank < 0 ? ApplicationModel.DefaultChalkId : BestChalkId - rank;
    }
}
