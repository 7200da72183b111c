namespace Kolvarine.Game.Store;

/// <summary>A balance at the top of a screen, with a button to the shop. It keeps its own count, so that a reward can run it up.</summary>
public abstract class CurrencyCounter(string picture) : View
{
    const float BounceSeconds = 0.08f;

    Label amount = null!;
    int current;

    /// <summary>Where flying rewards aim.</summary>
    public Element IconTrans { get; private set; } = null!;

    protected abstract int Balance { get; }

    public abstract void OnShopBtnClick();

    public void OnFresh()
    {
        IconTrans.KillTweens();
        IconTrans.Scale = 1;
        ShowAmount(Balance);
    }

    /// <summary>The running number stays plain until the next refresh, so that every step shows.</summary>
    public void OnAdd(int add)
    {
        current += add;
        amount.Text = current.ToString();
        IconTrans.KillTweens();
        IconTrans.Scale = MathF.Min(IconTrans.ScaleXY.Y, 1.1f);
        IconTrans.ScaleTo(1.2f, BounceSeconds).OnComplete(() => IconTrans.ScaleTo(1, BounceSeconds));
    }

    protected void ShowAmount(int value) => (current, amount.Text) = (value, FormatNumber.Text(value));

    protected override void OnEnable()
    {
        OnFresh();
        EventManager.OnUnionPlatformStatusChangeEvent += OnFresh;
    }

    protected override void OnDisable() => EventManager.OnUnionPlatformStatusChangeEvent -= OnFresh;

    protected override Node Layout() => new Button(OnShopBtnClick).Named("Counter").Sized(330, 84).Holding(
        Theme.Pill().Filling((30, 10)),
        amount = Theme.Text("", 36).Filling((90, 0, 78, 0)),
        IconTrans = Theme.Picture(picture, 80).Pinned(Anchor.Left, 42),
        Theme.IconButton("plus", ButtonKind.Primary, OnShopBtnClick, 66).At(Anchor.Right));
}
