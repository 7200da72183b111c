namespace Kolvarine.Engine.UI;

/// <summary>
/// An element that builds its own content. <see cref="Layout"/> runs before the derived constructor's body, after field
/// initialisers and primary constructor parameters are set, so the parts it names are there from the first moment.
/// </summary>
public abstract class View : Element
{
    protected View() => Add(Layout());

    /// <summary>The view's first child.</summary>
    protected abstract Node Layout();
}
