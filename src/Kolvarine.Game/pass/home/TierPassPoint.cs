namespace Kolvarine.Game.Pass;

/// <summary>The pass points that a win at a tier gives. It is unseen outside a season.</summary>
public sealed class TierPassPoint : View
{
    Label num = null!;

    public TierPassPoint() => Attach(new PassListener { StateChanged = Refresh });

    public void SetPassPoint(int battle_pass_exp) => num.Text = $"+{battle_pass_exp}";

    protected override void OnEnable() => Refresh();

    protected override Node Layout() =>
        Theme.Pill(Theme.Row(6, Theme.Picture("UI/pass_point", 48), num = Theme.Text("", 28))).Padded((8, 4, 18, 4));

    void Refresh() => Alpha = PoolPassManager.Instance.State == PoolPassState.InPass ? 1 : 0;
}
