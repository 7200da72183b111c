namespace Kolvarine.Game.Rewards;

/// <summary>The ids of the chalks that a lucky reward can hold, from the cheapest up.</summary>
static class LuckyChalks
{
    public const int Plain = 90002;
    public const int Fine = 90003;
    public const int Wolf = 90004;
    public const int Eagle = 90005;
    public const int Cheetah = 90006;
    public const int Lion = 90007;
}
