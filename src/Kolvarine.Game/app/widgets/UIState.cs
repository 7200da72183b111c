namespace Kolvarine.Game.App;

/// <summary>Says where a scene's log viewer is.</summary>
public sealed class UIState : Component
{
    public Behaviour? logScroller { get; set; }
}
