/*
 * Flies reward icons to a target on a headless scene and checks the amounts they report, the
 * single completion and where they end. The effects get Icon as their factory and steps.Add and
 * Complete as callbacks, so the fields record what happened while game.Wait lets the flights run.
 * xUnit makes a new instance for each case, so the records start empty.
 */
namespace Kolvarine.Game.Tests.App;

public sealed class FlyingRewardTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Bare();
    readonly Element start = new Element().Sized(100);
    readonly Element target = new Element().Sized(100);
    readonly List<Element> icons = [];
    readonly List<int> steps = [];
    int completions;

    /// <summary>
    /// The target sits in a row with one other element, so its parent starts with two children.
    /// </summary>
    public FlyingRewardTests() =>
        SceneManager.Scene.Add(Theme.Layer(start, Theme.Row(new Element().Sized(300), target).At(Anchor.TopRight)));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each icon pays the amount divided by 20, rounded down, and the last also pays the remainder:
    /// 1010 gives 19 times 50 and then 1010 - 950 = 60. With 5 the share is 0 and the last icon
    /// pays it all.
    /// </summary>
    [Theory]
    [InlineData("center", 1010, 50, 60)]
    [InlineData("win", 5, 0, 5)]
    [InlineData("diamond", 1000, 50, 50)]
    [InlineData("vorlo", 1010, 50, 60)]
    [InlineData("wood", 39, 1, 20)]
    public void Twenty_icons_land_on_the_target_and_pay_the_whole_amount(string effect, int amount, int share, int last)
    {
        Action fly = effect switch
        {
            "center" => () => UIAnimation.CenterCoin(Icon, start, target, 20, amount, steps.Add, Complete),
            "win" => () => UIAnimation.WinCoin(Icon, start, target, 20, amount, steps.Add, Complete),
            "diamond" => () => UIUtils.FlyDiamond(Icon, target, 20, amount, steps.Add, Complete),
            "vorlo" => () => UIUtils.FlyDiamondVorlo(Icon, target, 20, amount, () => Theme.Gold(), steps.Add, Complete, targetScale: true),
            _ => () => UIUtils.FlyDiamondWood(Icon, target, 20, amount, start, steps.Add, Complete),
        };

        fly();
        game.Wait(4);

        Assert.Equal([.. Enumerable.Repeat(share, 19), last], steps);
        // Two children in the row again means that no flying icon was left in it.
        Assert.Equal((1, 2), (completions, target.Parent!.Children.Count));
        Assert.All(icons, icon => Assert.InRange(Vector2.Distance(icon.Position, new(162, 0)), 0, 29));
    }

    [Fact]
    public void No_icons_report_nothing_and_an_unfit_template_only_completes()
    {
        // With a count of zero not even the completion is called, so the one counted below belongs
        // to the next call, whose template is no Element.
        UIAnimation.CenterCoin(Icon, start, target, 0, 100, steps.Add, Complete);
        UIAnimation.CenterCoin(() => new Spatial(), start, target, 20, 100, steps.Add, Complete);
        game.Wait(3);

        Assert.Equal((0, 1), (steps.Count, completions));
    }

    /// <summary>
    /// Keeps each icon it hands out, so that the test can look at their final positions.
    /// </summary>
    Element Icon()
    {
        icons.Add(new Element());
        return icons[^1];
    }

    void Complete() => completions++;
}
