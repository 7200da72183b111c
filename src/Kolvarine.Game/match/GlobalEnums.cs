namespace Kolvarine.Game.Match;

/// <summary>The enumerations that the whole game shares. Tables store their numbers, so the order is fixed.</summary>
public static class GlobalEnums
{
    /// <summary>A player's group, or what a ball counts as. Spots are the solids.</summary>
    public enum BallType
    {
        OpenTable,
        Spots,
        Stripes,
        CueBall,
        One,
        Two,
        Three,
        Four,
        Five,
        Six,
        Seven,
        Eight,
        Nine,
    }

    public enum FightType
    {
        PlayerVSAI,
        AIVSAI,
        FreeTable,
        PlayerVSPlayer,
        PlayerVSWeb,
    }

    public enum GameType
    {
        EightBall,
        NineBall,
    }

    /// <summary>The computer's kinds of shot: direct, combination, kick, bank, ball in hand and last resort.</summary>
    public enum FinderType
    {
        Normal,
        BallToBall,
        SideToBall,
        BallToSide,
        FreeBall,
        Force,
    }

    /// <summary>When a pocket must be called: never, for the 8-ball, or for every shot once the groups are set.</summary>
    public enum GameMode
    {
        Standard,
        EightTragetPot,
        AllTargetPot,
    }

    public enum RewardType
    {
        Coin = 1,
        Cash,
        VectoryBox,
        SurpriseBox,
        Tier,
    }
}
