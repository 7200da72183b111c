/*
 * Builds one side's rail picture and the path its balls follow from the same constants, with x
 * multiplied by the side, so the two sides mirror each other and a distance along one path fits
 * the other.
 */
namespace Kolvarine.Game.Physics;

// The rail for either side of the table: -1 is the left, 1 the right. The picture is drawn for the right.
partial class TableDropPath
{
    const float Height = -0.06f;
    const float HiddenX = 0.92f;
    const float BendX = 0.965f;
    const float TrackX = 1.015f;
    const float EntryZ = 0.385f;
    const float EndZ = -0.47f;
    const float PictureWidth = 0.11f;

    static WorldSprite Track(int side) => new("Table/return_rail", PictureWidth)
    {
        Name = "Track",
        Order = TableOrder.Floor,
        LocalPosition = new(side * TrackX, Height, (EntryZ + EndZ) / 2),
        LocalScale = new(side, 1, 1),
    };

    static BezierPathNormal Path(int side)
    {
        // The bend covers as much z as x, 0.05, so it ends at z 0.335, where the straight run down
        // to EndZ begins.
        const float BendEndZ = EntryZ - (TrackX - BendX);
        return new(AxisType.Y)
        {
            Children =
            [
                new BezierGroup(At(HiddenX, EntryZ)),
                new BezierGroup(At(BendX, EntryZ), At(TrackX, EntryZ), At(TrackX, BendEndZ)),
                new BezierGroup(At(TrackX, EndZ)),
            ],
        };

        Vector3 At(float x, float z) => new(side * x, Height, z);
    }
}
