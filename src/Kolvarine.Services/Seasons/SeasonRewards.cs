namespace Kolvarine.Services;

/// <summary>What each rank of a season's two tracks pays.</summary>
static class SeasonRewards
{
    const int FirstVictoryBox = 10001;
    const int FirstSurpriseBox = 20001;
    const int BoxKinds = 3;
    const int CuePieces = 2;

    /// <summary>Force, aim, spin and time, with one value to a cue level.</summary>
    const string FreeCueStats = "4,5,6,7,8|4,5,5,6,7|3,4,5,6,7|3,4,4,5,6";
    const string PremiumCueStats = "6,7,8,9,10|6,7,8,8,9|5,6,7,8,9|5,6,7,7,8";

    /// <summary>One row for each rank that the game's pass has.</summary>
    public static Reward[][] Track(Season season, bool premium)
    {
        int ranks = Resources.Load<PassRules>("PoolPass/PoolPassStaticData").NeedPointArray.Length;
        SeasonTheme.Track items = season.Theme.TrackOf(premium);
        var cue = new Reward("cue", $"{items.Cue.Name}|{(premium ? PremiumCueStats : FreeCueStats)}", season.CueId(premium), CuePieces);
        var avatar = new Reward("avatar", items.Avatar.Name, season.AvatarId(premium), 1);

        Reward[] track = [.. Enumerable.Range(0, ranks).Select(row => Everyday(row, ranks, premium))];
        if (premium)
            (track[0], track[ranks / 4], track[ranks / 2], track[^1]) = (cue, avatar, cue, cue);
        else
            (track[ranks / 3], track[2 * ranks / 3], track[^1]) = (avatar, cue, cue);

        return [.. track.Select(reward => new[] { reward })];
    }

    /// <summary>Coins, cash and boxes in turn, growing along the track.</summary>
    static Reward Everyday(int row, int ranks, bool premium)
    {
        int richness = premium ? 4 : 1;
        int boxKind = row * BoxKinds / ranks;
        return (row % 4) switch
        {
            1 => new Reward("cash", "", 0, (2 + row / 6) * richness),
            3 when premium => new Reward("surprisebox", "", FirstSurpriseBox + boxKind, 1),
            3 => new Reward("victorybox", "", FirstVictoryBox + boxKind, 1),
            _ => new Reward("coin", "", 0, (200 + 50 * row) * richness),
        };
    }

    public sealed record Reward(string type, string property, int id, int amount);

    sealed record PassRules(int[] NeedPointArray);
}
