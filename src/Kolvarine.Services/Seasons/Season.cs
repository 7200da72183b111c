using System.Globalization;

namespace Kolvarine.Services;

/// <summary>One season of the pass. Seasons follow each other without a gap, and everything about one follows from its index.</summary>
sealed record Season(int Index)
{
    public const int FirstCueId = 40000;
    public const int FirstAvatarId = 20000;

    /// <summary>Each season brings one cue and one avatar for each of its two tracks.</summary>
    const int ItemsPerSeason = 2;

    /// <summary>A cue's grade is its id divided by 1000, so the ids come round again after this many seasons (38 years).</summary>
    const int Cycle = 500;

    const string IdFormat = "'pass'yyyyMMdd";

    static readonly DateTimeOffset firstStart = new(2026, 1, 5, 0, 0, 0, TimeSpan.Zero);
    static readonly TimeSpan length = TimeSpan.FromDays(28);

    public DateTimeOffset Start => firstStart + Index * length;

    public string Id => Start.ToString(IdFormat, CultureInfo.InvariantCulture);

    public SeasonTheme Theme => SeasonTheme.Of(PlaceInCycle);

    int PlaceInCycle => (Index % Cycle + Cycle) % Cycle;

    public static Season At(DateTimeOffset time) => new((int)Math.Floor((time - firstStart) / length));

    /// <summary>The season of that id that had begun by <paramref name="latest"/>.</summary>
    public static Season? Find(string id, DateTimeOffset latest) =>
        DateTimeOffset.TryParseExact(id, IdFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out DateTimeOffset start)
        && start >= DateTimeOffset.UnixEpoch && start <= latest && At(start).Start == start
            ? At(start)
            : null;

    /// <summary>The track that a cue or an avatar comes from, by its distance from the first id of its kind.</summary>
    public static SeasonTheme.Track? TrackOfItem(int offset) =>
        offset is >= 0 and < Cycle * ItemsPerSeason ? SeasonTheme.Of(offset / ItemsPerSeason).TrackOf(offset % ItemsPerSeason == 1) : null;

    public int CueId(bool premium) => FirstCueId + ItemOffset(premium);

    public int AvatarId(bool premium) => FirstAvatarId + ItemOffset(premium);

    public object Describe()
    {
        string name = Theme.Name;
        return new
        {
            bgImg = PictureAddress("bgImg"),
            rewardBgImg = PictureAddress("rewardBgImg"),
            splitLineImg = PictureAddress("splitLineImg"),
            entryImg = PictureAddress("entryImg"),
            bgMaskImg = PictureAddress("bgMaskImg"),
            passId = Id,
            passName = name,
            localName = new { en = name },
            startTime = Start.ToUnixTimeSeconds(),

            // The game counts the end second as part of the season.
            endTime = (Start + length).ToUnixTimeSeconds() - 1,
            freeReward = SeasonRewards.Track(this, premium: false),
            premiumReward = SeasonRewards.Track(this, premium: true),
        };
    }

    int ItemOffset(bool premium) => PlaceInCycle * ItemsPerSeason + (premium ? 1 : 0);

    string PictureAddress(string picture) => PictureHost.AddressOf($"{picture}_{Id}.png");
}
