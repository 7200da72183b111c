namespace Kolvarine.Game.Rewards;

/// <summary>A chalk on the shop's chalk page. A tap opens its packs.</summary>
public sealed partial class ChalkBuyCard(int chalkId) : View
{
    ChalkInfoData? data;

    public ChalkInfoData? Data => data;

    public void Init(ChalkInfoData chalk)
    {
        data = chalk;
        Name = chalk.Name;
        iconImg.Sprite = chalk.IconSprite;
        nameText.Text = chalk.Name;
        (paramTexts[0].Text, paramTexts[1].Text) = ($"{chalk.AimLevel}", $"{chalk.PowerLevel}");
        ChalkSkills.ShowTips(tips, chalk.AimingType);
        fromText.Text = $"From <sprite index=1> {chalk.GetCashBuyData(0).Price}";
    }

    public void OnButtonClick()
    {
        if (data is null || data.Id == ApplicationModel.DefaultChalkId)
            return;

        PopupManager.Instance.ShowPop("ChalkBuyInfoPop", new() { ["chalkInfoData"] = data });
        LogManager.LogChalkInfoPopShow(data.Id, "shop_pop");
        SoundPlayer.PlayClick();
    }

    // The table is read once the game has loaded, not while the shop is being built.
    protected override void Awake() => Init(ApplicationModel.GetChalkInfoData(chalkId));
}
