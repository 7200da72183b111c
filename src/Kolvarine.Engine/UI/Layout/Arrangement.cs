namespace Kolvarine.Engine.UI;

/// <summary>An element that gives each active child a slot of its own. Within it the child's anchor and position work as usual.</summary>
public abstract class Arrangement : Element
{
    Rect? arrangedIn;

    /// <summary>Sets the slots within the padded rectangle.</summary>
    private protected abstract void Arrange(Rect inner);

    protected override void InvalidateLayout()
    {
        arrangedIn = null;
        base.InvalidateLayout();
    }

    private protected override Rect RoomFor(Element child, Rect inner)
    {
        if (arrangedIn != inner)
        {
            Arrange(inner);
            arrangedIn = inner;
        }

        return child.Active ? child.Slot : inner;
    }
}
