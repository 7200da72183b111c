namespace Kolvarine.Game.LuckyShot;

/// <summary>A point or a direction of a layout, in the table's world space.</summary>
public sealed record Float3
{
    public Float3()
    {
    }

    public Float3(float x, float y, float z) => (this.x, this.y, this.z) = (x, y, z);

    public Float3(Vector3 vector) : this(vector.X, vector.Y, vector.Z)
    {
    }

    public float x { get; init; }

    public float y { get; init; }

    public float z { get; init; }

    public Vector3 ToVector3() => new(x, y, z);
}
