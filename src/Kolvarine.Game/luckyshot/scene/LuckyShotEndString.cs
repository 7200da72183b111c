namespace Kolvarine.Game.LuckyShot;

/// <summary>What the page says when the balls have stopped.</summary>
public static class LuckyShotEndString
{
    public const string fail_close = "So Close!";
    public const string fail_normal = "Better Luck Next Time!";

    /// <summary>Metres from the ring centre to the aim ball's centre.</summary>
    public const float fail_close_dis = 0.3224f;

    public static readonly IReadOnlyList<string> victory_lst = ["Well Done!", "Nice Shot!", "Great Shot!", "Amazing Shot!"];

    public static string GetVictoryString() => Rng.Pick(victory_lst);

    public static string GetFailString(float dis) => dis < fail_close_dis ? fail_close : fail_normal;
}
