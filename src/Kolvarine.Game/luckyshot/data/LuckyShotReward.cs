namespace Kolvarine.Game.LuckyShot;

/// <summary>What one ring pays.</summary>
/// <param name="id">"coin" or "cash".</param>
/// <param name="ring">0 is the innermost.</param>
public sealed record LuckyShotReward(string id, Sprite icon, int amount, int ring)
{
    public const string Coin = "coin";
    public const string Cash = "cash";

    /// <summary>Coins as a plain amount, anything else counted: "x5".</summary>
    public string AmountStr => id == Coin ? FormatNumber.Text(amount) : $"x{FormatNumber.Text(amount)}";
}
