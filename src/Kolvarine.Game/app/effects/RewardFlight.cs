namespace Kolvarine.Game.App;

/// <summary>
/// The icons of one flying reward. Each arrival reports an equal share of the amount and the last reports the rest,
/// so the steps always add up to the whole.
/// </summary>
sealed class RewardFlight(Element target, int instanceCnt, int propertyAddCnt, Action<int>? stepCallback, Action? completeCallback)
{
    int completeCnt;
    int propertyAdded;

    /// <summary>Makes the icons beside the target and hands each, with its number, to <paramref name="fly"/>.</summary>
    public void Launch(Func<Node> template, Action<Element, int> fly, Node? parent = null)
    {
        for (int i = 0; i < instanceCnt; i++)
        {
            if (template() is not Element icon)
            {
                Log.Error("The instance must be a canvas object with a screen-space rectangle");
                completeCallback?.Invoke();
                return;
            }

            icon.IgnoresPointer = true;
            fly((parent ?? target.Parent!).Add(icon.Pinned(Anchor.Center)), i);
        }
    }

    /// <summary>The position at which an icon lies on the middle of the target.</summary>
    public Vector2 Destination(Element icon)
    {
        Vector2 onCanvas = target.CanvasBounds.Center;
        return icon.Position + (icon.ParentElement?.ToLocal(onCanvas) ?? onCanvas) - icon.LocalPosition;
    }

    public void Arrive(Element icon)
    {
        icon.Destroy();
        bool last = ++completeCnt == instanceCnt;
        int step = last ? propertyAddCnt - propertyAdded : propertyAddCnt / instanceCnt;
        propertyAdded += step;
        stepCallback?.Invoke(step);
        if (last)
            completeCallback?.Invoke();
    }

    /// <summary>A random offset within these distances to either side.</summary>
    public static Vector2 Scatter(float sideways, float upAndDown) => new(Rng.Range(-sideways, sideways), Rng.Range(-upAndDown, upAndDown));
}
