namespace Kolvarine.Engine.UI;

/// <summary>Finds the subtrees that are drawn and hit as a whole.</summary>
static class CanvasLayers
{
    static readonly List<Element> layers = [];

    /// <summary>The active layers from the bottom up. The list is reused by the next call.</summary>
    public static List<Element> Collect()
    {
        layers.Clear();
        Visit(SceneManager.Scene);
        Visit(SceneManager.Persistent);
        return layers;
    }

    static void Visit(Node node)
    {
        if (!node.Active)
            return;

        if (node is Element element && (element.SortOrder is not null || element.ParentElement is null))
        {
            int place = layers.Count;
            while (place > 0 && (layers[place - 1].SortOrder ?? 0) > (element.SortOrder ?? 0))
                place--;

            layers.Insert(place, element);
        }

        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i]);
    }
}
