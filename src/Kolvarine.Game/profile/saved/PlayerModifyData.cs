namespace Kolvarine.Game.Profile;

/// <summary>Who the player is to the game server.</summary>
public sealed class PlayerModifyData
{
    /// <summary>Null before registration.</summary>
    public string? uid { get; set; }

    /// <summary>The bound account; null for a guest.</summary>
    public UnionUserInfo? unionInfo { get; set; }

    /// <summary>The server's time of the last upload or adopted download.</summary>
    public float modifytime { get; set; }
}
