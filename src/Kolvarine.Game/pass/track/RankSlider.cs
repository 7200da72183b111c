namespace Kolvarine.Game.Pass;

/// <summary>The stretch of the track's bar that leads up to one rank's shield, which lights up when it is full.</summary>
sealed class RankSlider(int rankIndex, float length) : View
{
    const float ShieldSide = 84;

    ProgressBar bar = null!;
    Image shield = null!;

    public float Value
    {
        get => bar.Value;
        set => (bar.Value, shield.Sprite) = (value, value >= 1 ? "PoolPass/rank" : "PoolPass/rank_locked");
    }

    protected override Node Layout()
    {
        shield = PassTheme.RankShield(Theme.Outlined(rankIndex > 0 ? $"{rankIndex}" : ""), ShieldSide);
        if (rankIndex == 0)
            shield.Add(Theme.Icon("star", ShieldSide / 2).At(0, 2));

        return Theme.Stack(
            bar = Theme.Bar(Palette.Gold, length - ShieldSide + 8).At(Anchor.Center),
            shield.Pinned(Anchor.Right)).Sized(length, ShieldSide);
    }
}
