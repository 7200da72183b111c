namespace ZNTABezier;

/// <summary>A world axis; those ending in R point the other way.</summary>
public enum AxisType
{
    None,
    X,
    Y,
    Z,
    XR,
    YR,
    ZR,
}

/// <summary>The axis that a flat path is measured across.</summary>
public sealed record AxisNormal(AxisType Type)
{
    public Vector3 Normal => Type switch
    {
        AxisType.X => Vector3.UnitX,
        AxisType.Y => Vector3.UnitY,
        AxisType.Z => Vector3.UnitZ,
        AxisType.XR => -Vector3.UnitX,
        AxisType.YR => -Vector3.UnitY,
        AxisType.ZR => -Vector3.UnitZ,
        _ => Vector3.Zero,
    };

    /// <summary>The vector without its part along the axis.</summary>
    public Vector3 Flatten(Vector3 vector) => vector - Normal * Vector3.Dot(vector, Normal);
}
