namespace Kolvarine.Game.Physics;

/// <summary>The pool table of a match, the tutorial or the Lucky Shot, whole: add a new one at the origin of the scene.</summary>
public sealed class Table : Spatial
{
    const string DefaultSkin = "Table/1";

    /// <summary>A skin has a margin round the frame for its shadow.</summary>
    const float SkinWidth = 2.04f;

    /// <summary>Narrower screens have no room for the return rail.</summary>
    const float NarrowestRailAspect = 1.9f;

    public Table()
    {
        Pockets = [.. Enum.GetValues<PocketType>().Select(type => Add(new PocketTrigger(this, type)))];
        Sides = [.. Enum.GetValues<SideType>().Select(type => Add(new SideTrigger(type)))];
        Add(new TableWall(this));
        bounds = Add(new TableBounds());
        dropPath = Add(new TableDropPath().Hidden());
        targetHole = Add(new TableTargetHole(this));
        tableChalk = Add(new TableChalk());
    }

    /// <summary>Raised when a ball strikes a cushion or a jaw; the collision's collider is the ball's.</summary>
    public event Action<Collision>? OnWallCollisionEvent;

    /// <summary>Raised when a pocket takes a ball.</summary>
    public event Action<PocketTrigger, BallPhysics>? OnPotEvent;

    /// <summary>Raised when a potted ball has dropped out of sight.</summary>
    public event Action<PocketTrigger, BallPhysics>? OnPotEndEvent;

    /// <summary>In the order of <see cref="PocketType"/>; a called pocket is known by its index here.</summary>
    public List<PocketTrigger> Pockets { get; }

    public List<SideTrigger> Sides { get; }

    public TableBounds bounds { get; }

    public TableDropPath dropPath { get; }

    public TableTargetHole targetHole { get; }

    public TableChalk tableChalk { get; }

    /// <summary>Whether the table puts on the skin of the tier being played. If not, its scene gives it one.</summary>
    public bool IsTierTabe { get; init; } = true;

    /// <summary>Whether potted balls roll out beside the table, where the screen has room for that.</summary>
    public bool HasReturnRail { get; init; } = true;

    public Node? current_table { get; private set; }

    /// <summary>A member of the <c>Table</c> family, laid where the cloth is. Its holes are clear, so balls show in the pockets.</summary>
    public static WorldSprite CreateSkin(Sprite picture) => new(picture, SkinWidth) { Name = "Skin", Order = TableOrder.Skin };

    /// <summary>The camera of a table scene, which leaves room for the player panels above the table.</summary>
    public static Camera CreateCamera() => new() { LocalPosition = new(0, 1, TableGeometry.CameraZ) };

    public List<PocketRange> GetPocketsRanges() => Pockets.ConvertAll(pocket => pocket.Range);

    public int GetPocketIndex(PocketTrigger pocket) => Pockets.IndexOf(pocket);

    public void ShowChalk(int index, Sprite? sprite) => tableChalk.ShowSprite(index, sprite);

    public void SetTableSkin(Node skin) => current_table = skin;

    public void OnWallCollision(Collision contact) => OnWallCollisionEvent?.Invoke(contact);

    public void OnPot(PocketTrigger pocket, BallPhysics ball) => OnPotEvent?.Invoke(pocket, ball);

    public void OnPotEnd(PocketTrigger pocket, BallPhysics ball)
    {
        OnPotEndEvent?.Invoke(pocket, ball);
        if (dropPath.Active)
            dropPath.DropBall(ball);
    }

    protected override void Start()
    {
        StartRoutine(ShowRailIfItFits());
        if (IsTierTabe)
            SetTableSkin(Add(CreateSkin(GameManager.GetCurrentTierData()?.table_skin is { Length: > 0 } skin ? skin : DefaultSkin)));
    }

    IEnumerator ShowRailIfItFits()
    {
        yield return null;
        dropPath.Active = HasReturnRail && (float)Screen.Width / Screen.Height >= NarrowestRailAspect;
    }
}
