namespace Kolvarine.Game.Pass;

/// <summary>A season's entrance: the badge lands high and sinks between the prizes.</summary>
sealed class PoolPassStartPopAnimation(PassBadge badge, Element fadeGroup) : BadgePopAnimation(badge, fadeGroup, new(0, 150), Vector2.Zero);
