namespace Kolvarine.Engine.Scenes;

/// <summary>Setters that return the node, so that a tree can be written as one expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Active = false;
            return node;
        }

        public T With(params IEnumerable<Component> components)
        {
            foreach (Component component in components)
                node.Attach(component);

            return node;
        }

        public T Holding(params IEnumerable<Node> children)
        {
            node.AddAll(children);
            return node;
        }
    }
}
