/*
 * Builds a box and two triangular jaws for each cushion, and hands their collisions on to the
 * table. GetWallType turns a contact point back into a cushion by the position of its box in the
 * list, so the values of SideType and TableWallType must stay aligned.
 */
namespace Kolvarine.Game.Physics;

/// <summary>The colliders of the six cushions and their twelve jaws.</summary>
public sealed class TableWall : Spatial, ICollisionListener
{
    readonly Table table;

    /// <summary>The cushions without their jaws, in the order of <see cref="TableWallType"/>.</summary>
    readonly List<Collider> sideTypeCollisders = [];

    public TableWall(Table table)
    {
        this.table = table;
        foreach (CushionShape cushion in Enum.GetValues<SideType>().Select(TableGeometry.Cushion))
        {
            Vector2 back = -cushion.Normal * TableGeometry.RailWidth;
            sideTypeCollisders.Add(Attach(new BoxCollider(cushion.Begin, cushion.End + back) { Layer = LayerMaskUtils.WallLayer }));
            AttachJaw(cushion.Begin, back, -cushion.Along * cushion.BeginJawSlope);
            AttachJaw(cushion.End, back, cushion.Along * cushion.EndJawSlope);
        }
    }

    public TableWallType GetWallType(Vector3 point)
    {
        // The first box that holds the point wins; jaws are not in the list, so a point only on a
        // jaw falls through to Pocket.
        for (int i = 0; i < sideTypeCollisders.Count; i++)
        {
            if (sideTypeCollisders[i].Bounds.Contains(point))
                return (TableWallType)i;
        }

        return TableWallType.Pocket;
    }

    void ICollisionListener.OnCollisionEnter(Collision collision) => table.OnWallCollision(collision);

    /// <summary>
    /// The third corner is the back corner shifted by lean times the depth of the rail.
    /// </summary>
    void AttachJaw(Vector2 nose, Vector2 back, Vector2 lean) =>
        Attach(new ConvexCollider(nose, nose + back, nose + back + lean * back.Length()) { Layer = LayerMaskUtils.WallLayer });
}
