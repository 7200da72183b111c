/*
 * Turns the sampled points of child curves into one linked list of world-space nodes, each holding
 * its distance from the start. Waking collects the children, then rebuilds the nodes, and lookups
 * by distance read the result. Subclasses change how length is measured by overriding the two
 * distance getters, which both the build and the search go through. Nodes are a snapshot: after a
 * curve moves or changes, the path has to be recalculated before lookups reflect it.
 */
namespace ZNTABezier;

/// <summary>The curves of its children joined into one path that is looked up by distance. It is built when it wakes.</summary>
public class BezierPath : Spatial
{
    float nodeSpaceAround;

    public List<PathNode> PathNodes { get; private set; } = [];

    public float PathDistance { get; private set; }

    public List<BezierGroup> BezierGroups { get; private set; } = [];

    public int PathLength => PathNodes.Count;

    /// <summary>Collects the curves from the children and builds the path anew.</summary>
    public void freshPath()
    {
        BezierGroups = [];
        foreach (Node child in Children)
        {
            if (child is BezierGroup group)
                BezierGroups.Add(group);
            else
                Log.Error("BezierGroup Not Get Yet!!!");
        }

        RecalculateDrawPoints();
    }

    public virtual void RecalculateDrawPoints()
    {
        (PathNodes, PathDistance) = ([], 0);
        foreach (BezierGroup group in BezierGroups)
        {
            // Only a curve without samples is computed here. One sampled earlier is reused as it
            // stands, so after editing its control points recalculate the curve first, then the
            // path.
            if (group.PathLength == 0)
                group.RecalculateDrawPoints();

            foreach (Vector3 sample in group.PathPosLst!)
                Append(GeneratePathNode(PathLength, group.ToWorld(sample)));
        }

        if (PathLength > 0)
            nodeSpaceAround = PathDistance / PathLength;
    }

    public virtual PathNode GeneratePathNode(int index, Vector3 pos) => new(index, pos);

    public virtual float getNextDistance(PathNode node) => node.NextDistance;

    public virtual float getPreDistance(PathNode node) => node.PreDistance;

    /// <summary>The point at a distance along the path, held within its ends.</summary>
    /// <param name="index">A node near the answer, to search from.</param>
    public BezierPathPosition GetBezierPathPosition(float aimDistance, int index = 0)
    {
        int found = GetChangedIndexByDistance(aimDistance, index);
        return new(aimDistance, found, GetLerpPositionByNodeIndex(found, aimDistance), GetAimPostionByNodeIndex(found));
    }

    /// <summary>The node whose segment holds the distance; -1 on a path without nodes.</summary>
    public int GetChangedIndexByDistance(float aimDistance, int index)
    {
        if (PathLength == 0)
            return -1;

        if (aimDistance <= 0)
            return 0;

        if (aimDistance >= PathDistance)
            return PathLength - 1;

        PathNode hint = PathNodes[getRangedIndex(index)];
        float offset = aimDistance - hint.StartDistance;
        float segment = offset < 0 ? getPreDistance(hint) : getNextDistance(hint);
        // Jumps by the offset over the mean of the local segment and the average spacing. With an
        // offset of 6 and both lengths 2, that is 12 / 4 = 3 nodes ahead. The loops below correct
        // the guess.
        int found = getRangedIndex(hint.Index + (int)(2 * offset / (segment + nodeSpaceAround)));
        while (aimDistance < PathNodes[found].StartDistance)
            found--;

        // Also steps over zero-length segments, such as where two curves meet in the same point.
        while (PathNodes[found].NextNode is { } next && aimDistance >= next.StartDistance)
            found++;

        return found;
    }

    public Vector3 GetAimPostionByNodeIndex(int nodeIndex) => PathNodes[nodeIndex].AimPos;

    public Vector3 GetLerpPositionByNodeIndex(int nodeIndex, float startDistance) => PathNodes[nodeIndex].Lerp(startDistance);

    public int getRangedIndex(int index) => index < 0 ? 0 : Math.Min(index, PathLength - 1);

    protected override void Awake() => freshPath();

    void Append(PathNode node)
    {
        if (PathNodes is [.., PathNode previous])
        {
            // Linking measures the segment, so it must come before its length is read and added to
            // the total that becomes this node's start.
            node.SetPreNode(previous);
            previous.SetNextNode(node);
            PathDistance += getNextDistance(previous);
        }

        node.SetStartDis(PathDistance);
        PathNodes.Add(node);
    }
}
