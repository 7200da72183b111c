namespace Kolvarine.Game.Pass;

/// <summary>The offer's entrance: the badge lands in the middle and moves aside.</summary>
sealed class PoolPassBuyPopAnimation(PassBadge badge, Element fadeGroup) : BadgePopAnimation(badge, fadeGroup, new(0, 150), new(-500, 150))
{
    /// <summary>The offer follows a rank-up.</summary>
    public const int RankUpType = 1;

    public void SetType(int type) => animation_name = type == RankUpType ? PassBadge.RankUp : PassBadge.Stamp;
}
