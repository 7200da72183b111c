namespace Kolvarine.Game.Match;

/// <summary>What stands around the table in every scene that has one: the floor of the club and the camera.</summary>
public static class TableStage
{
    public static IEnumerable<Node> Build() =>
    [
        new Element { Anchor = Anchor.Fill, SortOrder = CanvasOrder.Backdrop, Children = [Theme.Backdrop()] },
        Table.CreateCamera().With(new CameraAutoFix()),
    ];
}
