/*
 * Follows one shot's chain of contacts from the cue ball to a potted ball. Init sets the starting
 * role, TryPassRoleTo hands a role on together with the giver's last contact, and MarkBall and
 * MarkWall record what was touched last. GetPotType reads all this to choose the badge. Pass the
 * role before calling MarkBall on the giver, because marking wipes the cushion that the next ball
 * inherits.
 */
namespace Kolvarine.Game.Physics;

/// <summary>A ball's part in the chain of contacts of one shot, from which a pot gets its badge.</summary>
public sealed class BallPotStatus
{
    public BallPotStatus(bool isNormal) => Init(isNormal);

    public BallPotStatusType Type { get; private set; }

    /// <summary>This ball has passed its role on to the next in the chain.</summary>
    public bool IsTransferred { get; private set; }

    public BallCollisionType PreCollision { get; private set; }

    public TableWallType PreWallType { get; private set; }

    /// <summary>What the ball that gave this one its role had touched last.</summary>
    public BallCollisionType TransferredCollision { get; private set; }

    public TableWallType TransferredWallType { get; private set; }

    /// <summary>A contact has been marked in the current fixed step.</summary>
    public bool IsUpdated { get; set; }

    /// <summary>
    /// Pocket here means that no cushion was touched, so it gives false. For TopLeft, WallLT gives
    /// false and WallRB gives true.
    /// </summary>
    public static bool isReflectPot(PocketType potType, TableWallType wallType) => wallType != TableWallType.Pocket && potType switch
    {
        // A cushion that ends at the pocket only guides the ball in.
        PocketType.TopLeft => wallType is not (TableWallType.WallLT or TableWallType.WallLC),
        PocketType.TopCenter => wallType is not (TableWallType.WallLT or TableWallType.WallRT),
        PocketType.TopRight => wallType is not (TableWallType.WallRT or TableWallType.WallRC),
        PocketType.BottomLeft => wallType is not (TableWallType.WallLB or TableWallType.WallLC),
        PocketType.BottomCenter => wallType is not (TableWallType.WallLB or TableWallType.WallRB),
        PocketType.BottomRight => wallType is not (TableWallType.WallRC or TableWallType.WallRB),
        _ => false,
    };

    public void Init(bool isNormal)
    {
        Type = isNormal ? BallPotStatusType.Normal : BallPotStatusType.CueBall;
        IsTransferred = IsUpdated = false;
        PreCollision = TransferredCollision = BallCollisionType.None;
        PreWallType = TransferredWallType = TableWallType.Pocket;
    }

    public void InitNormal() => Init(isNormal: true);

    public void InitCueBall() => Init(isNormal: false);

    public bool CanCueMark() => Type == BallPotStatusType.CueBall && !IsTransferred;

    public bool CanAim1Mark() => Type == BallPotStatusType.Aim1 && !IsTransferred;

    /// <summary>
    /// An Aim1 ball that has passed its role on falls through to CaromShot, as does a Normal ball.
    /// </summary>
    public BallPotType GetPotType(PocketType potType) => Type switch
    {
        BallPotStatusType.CueBall => BallPotType.None,
        BallPotStatusType.Aim1 when !IsTransferred => FirstBallPotType(potType),
        BallPotStatusType.Aim2 => BallPotType.ComboShot,
        _ => BallPotType.CaromShot,
    };

    internal bool TryPassRoleTo(BallPotStatus next)
    {
        // The cue ball passes its role to a ball of any type, an Aim1 ball to any but the cue
        // ball, and each only once until Init.
        if (!CanCueMark() && !(CanAim1Mark() && next.Type != BallPotStatusType.CueBall))
            return false;

        // CanCueMark needs IsTransferred still false here; were it set first, the cue ball's
        // target would become Aim2.
        next.Type = CanCueMark() ? BallPotStatusType.Aim1 : BallPotStatusType.Aim2;
        (next.TransferredCollision, next.TransferredWallType) = (PreCollision, PreWallType);
        IsTransferred = true;
        return true;
    }

    internal void MarkBall() => (IsUpdated, PreCollision, PreWallType) = (true, BallCollisionType.Ball, TableWallType.Pocket);

    /// <summary>
    /// A wall of type Pocket counts as a contact but keeps the cushion recorded before it.
    /// </summary>
    internal void MarkWall(TableWallType wall) =>
        (IsUpdated, PreCollision, PreWallType) = (true, BallCollisionType.Wall, wall == TableWallType.Pocket ? PreWallType : wall);

    BallPotType FirstBallPotType(PocketType pocket)
    {
        // The ball's own cushion decides first: even if it only guided the ball in, an inherited
        // bank is not considered.
        if (PreCollision == BallCollisionType.Wall)
            return isReflectPot(pocket, PreWallType) ? BallPotType.KickShot : BallPotType.None;

        bool banked = TransferredCollision == BallCollisionType.Wall && isReflectPot(pocket, TransferredWallType);
        return banked ? BallPotType.BankShot : BallPotType.None;
    }
}
