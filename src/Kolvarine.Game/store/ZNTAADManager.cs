/*
 * Holds the ad manager's shared instance and reports ads as not removed.
 */
namespace Kolvarine.Game.Store;

// TODO: the ads.
public sealed class ZNTAADManager : Node
{
    public static ZNTAADManager Instance { get; set; } = null!;

    public bool AdRemoved => false;
}
