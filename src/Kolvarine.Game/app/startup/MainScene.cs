namespace Kolvarine.Game.App;

/// <summary>The scene behind the home screens, which are windows and live on through every scene.</summary>
public static class MainScene
{
    public static IEnumerable<Node> Build() => [new Element { Anchor = Anchor.Fill, SortOrder = CanvasOrder.Backdrop, Children = [Theme.Backdrop()] }];
}
