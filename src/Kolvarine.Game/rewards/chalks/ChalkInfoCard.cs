/*
 * Fills the card from one chalk, passes taps to the handler given to Init and follows count
 * announcements while enabled. The pops call Init at each showing, so it must set every element
 * that depends on the chalk.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>A chalk of the collection or of the in-match choice: its picture, levels, guides and the units held.</summary>
public sealed partial class ChalkInfoCard : View
{
    Action<ChalkInfoData>? btnClickAction;
    ChalkInfoData? data;

    public ChalkInfoData? Data => data;

    public void Init(ChalkInfoData chalk, Action<ChalkInfoData>? action)
    {
        (data, btnClickAction) = (chalk, action);
        Name = chalk.Name;
        iconImg.Sprite = chalk.IconSprite;
        nameText.Text = chalk.Name;
        (paramTexts[0].Text, paramTexts[1].Text) = ($"{chalk.AimLevel}", $"{chalk.PowerLevel}");
        ChalkSkills.ShowTips(tips, chalk.AimingType);

        // The default chalk is held without having units, so a count would read as a red 0; the
        // "Unlimited" row takes its place.
        bool isDefault = chalk.Id == ApplicationModel.DefaultChalkId;
        (unlimited.Active, numberText.Active) = (isDefault, !isDefault);
        FreshCount();
    }

    public void OnButtonClick()
    {
        if (data is null || btnClickAction is null)
            return;

        btnClickAction(data);
        SoundPlayer.PlayClick();
    }

    protected override void OnEnable() => EventManager.OnChalkCountChangeEvent += OnChalkCountChange;

    protected override void OnDisable() => EventManager.OnChalkCountChangeEvent -= OnChalkCountChange;

    void OnChalkCountChange(int id)
    {
        // Before the first Init there is no data, so no id matches and nothing is redrawn.
        if (id == data?.Id)
            FreshCount();
    }

    void FreshCount() => numberText.Text = ChalkSkills.CountText(data?.Count ?? 0);
}
