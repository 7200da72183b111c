/*
 * Shows the level and the progress within it, as read when Init is called. It listens to no event,
 * so its owner must call Init again to refresh it.
 */
namespace Kolvarine.Game.Screens;

/// <summary>The player's level in its star, and the bar towards the next.</summary>
public sealed class RoleExp(float width = 300, float starSide = 68) : View
{
    ProgressBar slider = null!;
    Label level_text = null!;

    public void Init()
    {
        PlayerExp exp = ApplicationModel.GetCurrentExp();
        level_text.Text = exp.Level.ToString();
        // Returns before Next is read, which is null on the last level's node.
        if (exp.current_exp >= exp.MaxExp)
        {
            slider.Set(1, "Max");
            return;
        }

        (int reached, int next) = (exp.current_level.Value.exp_data.Exp, exp.current_level.Next!.Value.exp_data.Exp);
        // Experience is a running total: 150 between 100 and 300 fills 50 / 200 = 0.25, while the
        // text says 150/300.
        slider.Set((exp.current_exp - reached) / (float)(next - reached), $"{exp.current_exp}/{next}");
    }

    protected override Node Layout() => Theme.Stack(
        slider = Theme.Bar(Palette.Secondary, width - starSide * 0.6f, starSide * 0.5f).At(Anchor.Right),
        Theme.LevelStar(level_text = Theme.Strong(), starSide).At(Anchor.Left)).Wide(width);
}
