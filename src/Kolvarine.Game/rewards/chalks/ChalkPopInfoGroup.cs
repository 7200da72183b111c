/*
 * Fills the panel from one chalk and keeps its count current while enabled. A count announcement
 * for that chalk bumps the number and is then passed on to the owning pop.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>A chalk's show, its skills, the units held and its three packs, as the chalk pops lay them out.</summary>
public sealed partial class ChalkPopInfoGroup : View
{
    const float BumpScale = 1.1f;
    const float BumpSeconds = 0.1f;

    ChalkInfoData? infoData;

    /// <summary>Runs after the count on show was refreshed.</summary>
    public Action? OnChalkCountChangeEvent { get; set; }

    public ChalkInfoData? InfoData => infoData;

    public void Init(ChalkInfoData chalk, Action<ChalkCashBuyData> buy)
    {
        infoData = chalk;
        nameText.Text = chalk.Name;
        for (int level = 0; level < chalkCashBuyCards.Length; level++)
            chalkCashBuyCards[level].Init(chalk.GetCashBuyData(level), buy);

        skillButtonGroup.Init(chalk, index => Log.Info($"onSkillIndexChange {index}"), -1);
        // Stops a bump still running from an earlier showing, whose completion would write its
        // older count over this one, and undoes a scale left between 1 and 1.1.
        numberText.KillTweens();
        numberText.Scale = 1;
        numberText.Text = ChalkSkills.CountText(chalk.Count);
    }

    protected override void OnEnable() => EventManager.OnChalkCountChangeEvent += updateCount;

    protected override void OnDisable() => EventManager.OnChalkCountChangeEvent -= updateCount;

    void updateCount(int id)
    {
        Log.Info($"updateCount {id}");
        if (id != infoData?.Id)
            return;

        int count = infoData.Count;
        numberText.KillTweens();
        // The text changes at the peak, so the new count appears after 0.1 s and the number is
        // back at rest after 0.2 s.
        numberText.ScaleTo(BumpScale, BumpSeconds).OnComplete(() =>
        {
            numberText.Text = ChalkSkills.CountText(count);
            numberText.ScaleTo(1, BumpSeconds);
        });
        // Runs as the bump starts, so a listener should read Count from the chalk and not rely on
        // the label.
        OnChalkCountChangeEvent?.Invoke();
    }
}
