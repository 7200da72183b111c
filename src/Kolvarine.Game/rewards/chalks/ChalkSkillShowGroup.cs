namespace Kolvarine.Game.Rewards;

/// <summary>The turning chalk and what its chosen skill does. The chalk steps into a corner to make room for a guide.</summary>
public sealed partial class ChalkSkillShowGroup : View
{
    const float AimStep = 0.2f;
    const float PowerStep = 0.05f;
    const float MoveSeconds = 0.25f;
    const float CornerScale = 0.5f;
    static readonly Vector2 centre = new(0, -30);
    // The chalk's middle in the corner: half the shrunk chalk and a gap in from the well's edges.
    static readonly Vector2 corner = new(-ShowWidth / 2 + CornerInset, -ShowHeight / 2 + CornerInset);

    Action<int>? OnSelectEvent;
    int selectIndex = -1;

    public int SelectIndex => selectIndex;

    public void Init(ChalkInfoData chalk, Action<int>? action, int selectIndex)
    {
        OnSelectEvent = action;
        aimText.Text = string.Format("Increase guideline by <color=#36A419>{0:P0}</color>", (chalk.AimLevel + 1) * AimStep);
        powerText.Text = string.Format("Increase power by <color=#36A419>{0:P0}</color>", chalk.PowerLevel * PowerStep);
        tableImg.Sprite = chalk.TableSprite;
        iconIdle.KillTweens();
        (iconIdle.Scale, iconIdle.Position) = (1, centre);
        InitSelect(selectIndex);
        iconIdle.Init(chalk, auto_rotate: true);
    }

    public void InitSelect(int index)
    {
        selectIndex = index;
        for (int item = 0; item < showItems.Length; item++)
            showItems[item].Active = item == index;

        bool inMiddle = index < ChalkSkills.BankButton;
        iconIdle.KillTweens();
        iconIdle.ScaleTo(inMiddle ? 1 : CornerScale, MoveSeconds);
        iconIdle.MoveTo(inMiddle ? centre : corner, MoveSeconds).Eased(Ease.InOutSine);
    }

    /// <summary>A tap on the show clears the choice.</summary>
    public void OnBtnClick()
    {
        if (selectIndex >= 0)
            OnSelectEvent?.Invoke(-1);
    }
}
