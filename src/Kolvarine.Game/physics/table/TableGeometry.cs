namespace Kolvarine.Game.Physics;

/// <summary>
/// The measures of the table, which is centred on the origin with its long axis along x. Points are x and z.
/// The skins in <c>assets/Table</c> are drawn to them, at 1000 units to one of the table's.
/// </summary>
public static class TableGeometry
{
    /// <summary>From the centre to the noses of the end cushions.</summary>
    public const float HalfLength = 0.88f;

    /// <summary>From the centre to the noses of the side cushions.</summary>
    public const float HalfWidth = 0.44f;

    /// <summary>From a cushion's nose to the outer edge of the frame.</summary>
    public const float RailWidth = 0.096f;

    /// <summary>The break is played from behind this x.</summary>
    public const float HeadString = -HalfLength / 2;

    /// <summary>The x of the rack's apex.</summary>
    public const float FootSpot = HalfLength / 2;

    /// <summary>The camera looks at this z, which leaves room for the player panels above the table.</summary>
    public const float CameraZ = 0.085f;

    /// <summary>From the corner of the cloth to where a nose ends and the jaw begins.</summary>
    const float CornerSetback = 0.086f;

    /// <summary>How far the centre of a corner hole lies behind both noses.</summary>
    const float CornerOffset = 0.022f;
    const float CornerHoleRadius = 0.06f;
    const float SideSetback = 0.068f;
    const float SideOffset = 0.039f;
    const float SideHoleRadius = 0.052f;

    /// <summary>How far a jaw leans over its pocket for each unit of depth behind the nose.</summary>
    const float CornerJawSlope = 1.1f;
    const float SideJawSlope = 0.42f;

    /// <summary>The height of the cloth: ball centres are at 0.</summary>
    public static float ClothHeight => -GamePhysics.R;

    /// <summary>The corner of the rectangle that the centre of a ball on the cloth stays within.</summary>
    public static Vector2 BallLimit => new(HalfLength - GamePhysics.R, HalfWidth - GamePhysics.R);

    public static PocketShape Pocket(PocketType type)
    {
        var sense = new Vector2((int)type % 3 - 1, type <= PocketType.TopRight ? 1 : -1);
        if (sense.X == 0)
            return new(sense * (HalfWidth + SideOffset), sense, SideHoleRadius, MouthDepth: SideOffset, MouthHalfWidth: SideSetback);

        Vector2 centre = sense * new Vector2(HalfLength + CornerOffset, HalfWidth + CornerOffset);
        return new(centre, Vector2.Normalize(sense), CornerHoleRadius, MouthDepth: CornerHoleRadius, MouthHalfWidth: CornerHoleRadius);
    }

    public static CushionShape Cushion(SideType type)
    {
        if (type is SideType.Left or SideType.Right)
        {
            float x = type == SideType.Left ? -1 : 1;
            var end = new Vector2(x * HalfLength, HalfWidth - CornerSetback);
            return new(end with { Y = -end.Y }, end, new(-x, 0), CornerJawSlope, CornerJawSlope);
        }

        var sense = new Vector2(type is SideType.TopLeft or SideType.BottomLeft ? -1 : 1, type <= SideType.TopRight ? 1 : -1);
        Vector2 inner = sense * new Vector2(SideSetback, HalfWidth);
        Vector2 outer = sense * new Vector2(HalfLength - CornerSetback, HalfWidth);
        return sense.X < 0
            ? new(outer, inner, new(0, -sense.Y), CornerJawSlope, SideJawSlope)
            : new(inner, outer, new(0, -sense.Y), SideJawSlope, CornerJawSlope);
    }
}

/// <summary>A pocket's hole. A ball drops when its centre crosses the edge.</summary>
/// <param name="Outward">The unit vector out of the table.</param>
/// <param name="MouthDepth">How far the line from jaw to jaw lies before the centre.</param>
public readonly record struct PocketShape(Vector2 Centre, Vector2 Outward, float HoleRadius, float MouthDepth, float MouthHalfWidth);

/// <summary>A cushion's nose from jaw to jaw.</summary>
/// <param name="Normal">The unit vector into the table.</param>
public readonly record struct CushionShape(Vector2 Begin, Vector2 End, Vector2 Normal, float BeginJawSlope, float EndJawSlope)
{
    public Vector2 Along => Vector2.Normalize(End - Begin);
}
