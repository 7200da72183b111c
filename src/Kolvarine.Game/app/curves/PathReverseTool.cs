namespace ZNTABezier;

/// <summary>Marks a curve of a path for reversing while the path is drawn. It does nothing in a running game.</summary>
public sealed class PathReverseTool : Component
{
    public BezierPath2D? _Path { get; set; }

    public BezierGroup? _Group { get; set; }
}
