namespace Kolvarine.Game.Match;

/// <summary>One side of a match. It acts only while <see cref="GetTimer"/> gives it a clock.</summary>
public abstract class Player : Node
{
    public bool isAI;

    /// <summary>The open table, then the player's group, then the 8. Only the rules change it.</summary>
    public GlobalEnums.BallType myType = GlobalEnums.BallType.OpenTable;

    public PlayerNormalData playerNormalData = null!;

    /// <summary>A pocket must still be called before this turn's strike.</summary>
    public bool NeedSelectPot;

    public PocketTrigger? TargetPocket;

    /// <summary>The turns this player has ended, by a strike or a timeout.</summary>
    public int CueCount;

    public Vector3 CueVelocity = Vector3.UnitX;
    public Vector3 CueAngularVelocity;

    /// <summary>Whether the match's mode asks this player to call a pocket for the coming shot.</summary>
    protected bool MustCallPocket => GameContainer.GameMode switch
    {
        GlobalEnums.GameMode.EightTragetPot => myType == GlobalEnums.BallType.Eight,
        GlobalEnums.GameMode.AllTargetPot => myType != GlobalEnums.BallType.OpenTable,
        _ => false,
    };

    public abstract void PassDependencies(GameContainer container, PlayerNormalData normalData);

    /// <summary>The turn's clock has started.</summary>
    public abstract void OnTurnStart();

    /// <summary>The player calls this itself when its clock has run out.</summary>
    public abstract void OnTurnTimeOut();

    public abstract void OnCueShoot();

    public abstract Timer? GetTimer();
}
