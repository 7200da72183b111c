namespace Kolvarine.Game.Match;

/// <summary>How far the middles of the controls beside the table lie from the screen's edges; the right one is negative.</summary>
public readonly record struct SideOffsets(float Left, float Right)
{
    const float HalfTable = 830;
    const float WidestMargin = 1020;
    const float NearestToEdge = 75;

    /// <summary>From this aspect on the return rail is shown, and the wheel's side makes room for it.</summary>
    const float RailAspect = 1.9f;
    const float RailRoom = 120;

    public static SideOffsets For(bool isPowerBarRight)
    {
        float margin = MathF.Min(Screen.CanvasSize.X / 2 - HalfTable, WidestMargin);
        float wheelSide = Within(margin - (Screen.Aspect >= RailAspect ? RailRoom : 0));
        float powerSide = Within(margin);
        return isPowerBarRight ? new(wheelSide, -powerSide) : new(powerSide, -wheelSide);
    }

    static float Within(float margin) => MathF.Max(margin * 0.9f - 42, NearestToEdge);
}
