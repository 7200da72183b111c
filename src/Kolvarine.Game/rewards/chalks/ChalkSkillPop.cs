namespace Kolvarine.Game.Rewards;

/// <summary>What the skills of chalks do.</summary>
public sealed partial class ChalkSkillPop : UIPopBase
{
    public ChalkSkillPop() => Attach(new NormalPopAnimation());

    public void OnBackBtnClick() => CloseWithClick();
}
