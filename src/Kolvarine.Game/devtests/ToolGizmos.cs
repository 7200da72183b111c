namespace Kolvarine.Game.DevTests;

/// <summary>
/// The debug drawing of a tool's scene: the lines and wire spheres that the tool asks for each frame, and the shot search's
/// lines for as long as they were meant to stay. Drawn over the table, seen from above.
/// </summary>
public sealed class ToolGizmos(DevTool tool) : Visual
{
    public static readonly Color Cyan = Color.Hex(0x00ffff);
    public static readonly Color Yellow = Color.Hex(0xffeb04);
    public static readonly Color Red = Color.Hex(0xff0000);
    public static readonly Color Blue = Color.Hex(0x0000ff);

    /// <summary>In world units: a hairline at the table's scale.</summary>
    const float LineWidth = 0.003f;

    readonly List<(Vector3 From, Vector3 To, Color Color)> lines = [];
    readonly List<(Vector3 Centre, float Radius, Color Color)> spheres = [];
    readonly List<(Vector3 From, Vector3 To, Color Color, float Until)> searchLines = [];

    public IReadOnlyList<(Vector3 Centre, float Radius, Color Color)> Spheres => spheres;

    public int LineCount => lines.Count + searchLines.Count;

    public void Line(Vector3 from, Vector3 to, Color color) => lines.Add((from, to, color));

    public void WireSphere(Vector3 centre, float radius, Color color) => spheres.Add((centre, radius, color));

    protected override void OnEnable()
    {
        Order = int.MaxValue;
        PathFinder.DebugLineDrawn += KeepSearchLine;
    }

    protected override void OnDisable() => PathFinder.DebugLineDrawn -= KeepSearchLine;

    protected override void LateUpdate()
    {
        lines.Clear();
        spheres.Clear();
        searchLines.RemoveAll(line => line.Until < Time.Now);
        tool.DrawGizmos(this);
    }

    protected override void Draw(Painter painter)
    {
        foreach ((Vector3 from, Vector3 to, Color color) in lines.Concat(searchLines.Select(line => (line.From, line.To, line.Color))))
            painter.Canvas.DrawLine(Project(from), Project(to), painter.Stroke(color, LineWidth));

        foreach ((Vector3 centre, float radius, Color color) in spheres)
            painter.Canvas.DrawCircle(Project(centre), radius, painter.Stroke(color, LineWidth));
    }

    void KeepSearchLine(Vector3 from, Vector3 to, Color color, float seconds) => searchLines.Add((from, to, color, Time.Now + seconds));
}
