namespace Kolvarine.Game.Match;

/// <summary>The tutorial's power bar, which has no clock to obey.</summary>
public sealed class TutorialSlider : PowerBar
{
    Action? powerShootAction;

    public void SetShootAction(Action action) => powerShootAction = action;

    protected override void Shoot(float power) => powerShootAction?.Invoke();
}
