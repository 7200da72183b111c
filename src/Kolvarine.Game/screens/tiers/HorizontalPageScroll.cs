/*
 * Places pages at even steps in the container and moves that container to show one of them.
 * UpdateLayout is the common path for a restart, a changed set of pages, enabling and a new size:
 * it stops movement, places the pages and jumps to the current one. Update then runs any slide
 * towards a target, derives the current page from the position, and starts a slide to the closest
 * page once a drag has slowed down.
 */
namespace Kolvarine.Game.Screens;

/// <summary>Lays pages side by side in a scroll view that is one page wide, and brings it to rest on whole pages.</summary>
public sealed class HorizontalPageScroll : ScrollSnap
{
    const float DefaultPageStep = 3;
    const float ArrivedWithin = 0.1f;

    /// <summary>
    /// The scroll view's size at the last layout; a difference from the present size calls for a
    /// new one.
    /// </summary>
    Vector2 panelSize;

    public event Action? OnUpdateLayout;

    public void OnPageChange(int page) => GoToPage(page);

    /// <summary>Lays the pages out and rests on the starting page at once.</summary>
    public void Restart()
    {
        CollectPages();
        CurrentPage = StartingPage;
        UpdateLayout();
    }

    public void AddChild(Element page, bool worldPositionStays = false)
    {
        Reparent(page, Container, worldPositionStays);
        UpdateLayout();
    }

    /// <summary>Null for an index that no page has.</summary>
    public Element? RemoveChild(int index, bool worldPositionStays = false)
    {
        // A negative or too large index gives null here and so fails the pattern.
        if (Container.Children.ElementAtOrDefault(index) is not Element page)
            return null;

        Reparent(page, null, worldPositionStays);
        UpdateLayout();
        return page;
    }

    public Element[] RemoveAllChildren(bool worldPositionStays = false)
    {
        // A copy, because taking pages out changes Children during the loop. They leave from the
        // last to the first but are returned in their shown order.
        Element[] pages = [.. Container.Children.OfType<Element>()];
        foreach (Element page in Enumerable.Reverse(pages))
            Reparent(page, null, worldPositionStays);

        UpdateLayout();
        return pages;
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        float travelled = Vector2.Distance(DragStart, Container.Position);
        // Only a swipe from the threshold up to less than one page width turns a page here. With a
        // threshold of 100 and a width of 800, 300 does, while 99 and 800 are left to the settling
        // in Update.
        if (!Scroll.Horizontal || !UseFastSwipe || travelled < FastSwipeThreshold || travelled >= panelSize.X)
            return;

        // The container moves left towards later pages, so a smaller X than at the start means
        // forward.
        if (DragStart.X > Container.X)
            NextPage();
        else
            PreviousPage();
    }

    protected override void OnEnable()
    {
        // Noted before a jump overwrites it, so the check below still knows which page was
        // showing.
        int shownPage = CurrentPage;
        if (JumpOnEnable && RestartOnEnable)
            CurrentPage = StartingPage;

        UpdateLayout();
        if (RestartOnEnable && shownPage != StartingPage)
            GoToPage(StartingPage);
    }

    protected override void Start() => Restart();

    /// <summary>Still once it rests on a page, laid out for its size.</summary>
    protected override Due NextChange =>
        Scroll.Size != panelSize || IsLerping || IsPointerDown || !(IsSettled && IsOnPage) || CurrentPage != PageAt(Container.Position)
            ? Due.Now
            : Due.Never;

    /// <summary>
    /// NextChange lists the conditions that need work here; a new one must be added there too, or
    /// it may go unnoticed.
    /// </summary>
    protected override void Update()
    {
        if (Scroll.Size != panelSize)
            UpdateLayout();

        if (IsLerping)
            MoveTowardsTarget();

        CurrentPage = PageAt(Container.Position);
        bool isComingToRest = !IsLerping && !IsPointerDown && MathF.Abs(Scroll.Velocity.X) < SwipeVelocityThreshold;
        if (isComingToRest && !(IsSettled && IsOnPage))
            ScrollToClosestPage();
    }

    static void Reparent(Element page, Element? parent, bool worldPositionStays)
    {
        // Must be read before SetParent, which changes what the local position is measured from.
        Vector2 onCanvas = page.CanvasPosition;
        page.SetParent(parent);
        if (worldPositionStays)
            page.CanvasPosition = onCanvas;
    }

    void UpdateLayout()
    {
        IsLerping = false;
        Scroll.StopMovement();
        CollectPages();
        DistributePages();
        // Removing pages may leave the index past the end: page 4 of 5 becomes 2 when 3 remain.
        CurrentPage = Math.Min(CurrentPage, Pages.Count - 1);
        UpdateVisible();
        Container.Position = PositionOf(CurrentPage);
        ReportPage();
        OnUpdateLayout?.Invoke();
    }

    void DistributePages()
    {
        panelSize = Scroll.Size;
        // A PageStep of 0 means the default, so a width of 800 puts pages 2400 apart.
        ChildSize = (int)panelSize.X * (PageStep == 0 ? DefaultPageStep : PageStep);
        foreach ((int index, Element page) in Pages.Index())
            page.At(Anchor.Left, (int)ChildSize * index).Sized(panelSize.X, panelSize.Y);

        // The last page needs only its own width, not a full step: 3 pages at 2400 give 4800 + 800
        // = 5600.
        Container.Width = (int)ChildSize * Math.Max(0, Pages.Count - 1) + panelSize.X;
    }

    void MoveTowardsTarget()
    {
        // Each frame covers a share of what is left, a fifth at speed 10 and 0.02 seconds; the
        // clamp stops a long frame from overshooting.
        Container.Position = Vector2.Lerp(Container.Position, LerpTarget, Maths.Clamp01(TransitionSpeed * Time.Delta));
        // Such steps only shrink the gap, so the last 0.1 is closed by a jump.
        if (Vector2.Distance(Container.Position, LerpTarget) >= ArrivedWithin)
            return;

        (Container.Position, IsLerping) = (LerpTarget, false);
        EndPageChange();
    }
}
