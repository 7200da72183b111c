namespace Kolvarine.Engine.UI;

/// <summary>
/// The base of a pager, on a horizontal <see cref="ScrollView"/> whose content's children are the pages. It knows which page
/// is current and where the content must go; the derived class lays the pages out and moves the content there.
/// </summary>
public abstract class ScrollSnap : Component, IDragHandler, IScrollHandler
{
    const float SettledWithin = 0.5f;

    /// <summary>Raised whenever another page becomes the current one, also in passing.</summary>
    public event Action<int>? PageChanged;

    /// <summary>Raised when the pager comes to rest.</summary>
    public event Action<int>? Settled;

    public int StartingPage { get; set; }

    /// <summary>The distance between pages, in page widths.</summary>
    public float PageStep { get; set; } = 1;

    public float TransitionSpeed { get; set; } = 10;

    public bool UseFastSwipe { get; set; } = true;

    public float FastSwipeThreshold { get; set; } = 80;

    /// <summary>Below this speed a fling ends at the closest page.</summary>
    public float SwipeVelocityThreshold { get; set; } = 600;

    /// <summary>When set, pages outside it are deactivated.</summary>
    public Element? MaskArea { get; set; }

    public bool JumpOnEnable { get; set; }

    public bool RestartOnEnable { get; set; }

    public ScrollView Scroll => (ScrollView)Node;

    public Element Container => Scroll.Content;

    public IReadOnlyList<Element> Pages { get; private set; } = [];

    /// <summary>The distance between pages.</summary>
    public float ChildSize { get; protected set; }

    public int CurrentPage
    {
        get;
        protected set
        {
            value = Math.Clamp(value, 0, Math.Max(0, Pages.Count - 1));
            if (field == value)
                return;

            field = value;
            UpdateVisible();
            PageChanged?.Invoke(value);
        }
    }

    /// <summary>The container's x with the first page shown.</summary>
    protected float ScrollStart { get; set; }

    protected Vector2 DragStart { get; private set; }

    protected Vector2 LerpTarget { get; private set; }

    protected bool IsLerping { get; set; }

    protected bool IsSettled { get; private set; } = true;

    protected bool IsPointerDown { get; set; }

    protected bool IsOnPage => MathF.Abs(PositionOf(PageAt(Container.Position)).X - Container.X) < SettledWithin;

    public void GoToPage(int page)
    {
        Scroll.StopMovement();
        (IsLerping, IsSettled, LerpTarget) = (true, false, PositionOf(Math.Clamp(page, 0, Math.Max(0, Pages.Count - 1))));
    }

    public virtual void OnBeginDrag(PointerEvent pointer) =>
        (IsPointerDown, IsSettled, IsLerping, DragStart) = (true, false, false, Container.Position);

    public virtual void OnEndDrag(PointerEvent pointer) => IsPointerDown = false;

    void IScrollHandler.OnScroll(float notches)
    {
        if (Scroll.Horizontal && !IsPointerDown)
            GoToPage(PageAt(IsLerping ? LerpTarget : Container.Position) - MathF.Sign(notches));
    }

    protected override void Awake() => Scroll.ScrollsByWheel = false;

    protected override void OnDisable() => (IsPointerDown, IsLerping) = (false, false);

    /// <summary>Takes the container's children as the pages.</summary>
    protected void CollectPages() => Pages = [.. Container.Children.OfType<Element>()];

    /// <summary>One page on from where the drag began.</summary>
    protected void NextPage() => GoToPage(PageAt(DragStart) + 1);

    /// <summary>One page back from where the drag began.</summary>
    protected void PreviousPage() => GoToPage(PageAt(DragStart) - 1);

    protected void ScrollToClosestPage() => GoToPage(PageAt(Container.Position));

    protected int PageAt(Vector2 containerPosition) =>
        ChildSize > 0 ? Math.Clamp((int)MathF.Round((ScrollStart - containerPosition.X) / ChildSize), 0, Math.Max(0, Pages.Count - 1)) : 0;

    protected Vector2 PositionOf(int page) => new(ScrollStart - page * ChildSize, Container.Y);

    /// <summary>Tells the listeners the current page although it has not changed.</summary>
    protected void ReportPage() => PageChanged?.Invoke(CurrentPage);

    protected void EndPageChange()
    {
        IsSettled = true;
        Settled?.Invoke(CurrentPage);
    }

    protected void UpdateVisible()
    {
        if (MaskArea is null)
            return;

        int reach = (int)MathF.Ceiling(MaskArea.Size.X / 2 / MathF.Max(1, ChildSize));
        for (int i = 0; i < Pages.Count; i++)
            Pages[i].Active = Math.Abs(i - CurrentPage) <= reach;
    }
}
