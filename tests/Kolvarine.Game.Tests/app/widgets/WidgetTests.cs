/*
 * Exercises single widgets in a bare headless game, without the screens that normally hold them. A
 * test adds the widget to the scene, acts through taps, the pointer or the widget's own methods,
 * and steps the game so that animations advance before it reads the result. The countdown dot and
 * the sliced bar are computed directly from their properties and need no scene.
 */
namespace Kolvarine.Game.Tests.App;

public sealed class WidgetTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_a_tap_on_another_tab_is_heard()
    {
        var heard = new List<int>();
        PopTab strip = SceneManager.Scene.Add(new PopTab("Coins", "Cash") { OnTabChangeEvent = heard.Add });

        // The first tab is already selected at the start, so this tap must raise no event and play
        // no sound; the single click heard belongs to the second tap.
        game.Tap("Coins");
        game.Tap("Cash");
        game.Wait(0.2f);

        Assert.Equal([1], heard);
        Assert.Equal(["common_click"], game.SoundsPlayed);
        Assert.Equal([0, 1], strip.Tabs.Select(tab => tab.Highlight.Alpha));
    }

    [Fact]
    public void A_switch_turned_back_halfway_ends_as_it_began()
    {
        SlideToggle toggle = SceneManager.Scene.Add(new SlideToggle());
        toggle.Init(true);
        (float, float)[] before = Look();

        toggle.Set(false);
        game.Step(3);
        // Three steps in, the look must already differ, or the final comparison would pass for a
        // switch that never moved.
        Assert.NotEqual(before, Look());
        toggle.Set(true);
        game.Wait(0.2f);

        Assert.Equal(before, Look());

        (float, float)[] Look() => [.. toggle.FindAll<Image>().Select(image => (image.FillAmount, image.Alpha))];
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_resting_switch_shows_one_track_and_one_face(bool isOn)
    {
        SlideToggle toggle = SceneManager.Scene.Add(new SlideToggle());
        // Starting from the opposite state makes Set run the whole transition instead of finding
        // nothing to do.
        toggle.Init(!isOn);
        toggle.Set(isOn);
        game.Wait(0.2f);

        float on = isOn ? 1 : 0;
        // In tree order these are two tracks, told apart by fill, and two faces, told apart by
        // alpha. Switched on, they read (1, 1), (0, 1), (1, 0), (1, 1).
        Assert.Equal([(on, 1), (1 - on, 1), (1, 1 - on), (1, on)], toggle.FindAll<Image>().Select(image => (image.FillAmount, image.Alpha)));
    }

    /// <summary>
    /// The dot sits where a ray from the centre meets a square reaching 59 each way. At 0.2 the ray
    /// is 72 degrees left of the top, so y is 59 / tan 72° = 19.17, and the size grows from 11 to
    /// 11 / cos 18° = 11.57. Values outside 0 to 1 are clamped, and both ends lie at the top.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0, 59, 11)]
    [InlineData(0.875f, 59, 59, 15.56f)]
    [InlineData(0.5f, 0, -59, 11)]
    [InlineData(0.2f, -59, 19.17f, 11.57f)]
    [InlineData(-1, 0, 59, 11)]
    public void The_countdown_dot_goes_clockwise_round_its_square(float value, float x, float y, float size)
    {
        var dot = new Element();

        new TimeProgressBar(new Image(), dot).value = value;

        Assert.Equal(0, Vector3.Distance(new(x, y, size), new(dot.Position, dot.Size.X)), tolerance: 0.01);
    }

    /// <summary>
    /// A fill of 0.5 makes the 200 wide bar 100 wide, with its 30 wide caps ending at 30 and
    /// starting at 70. At 0.2 only 40 remain, less than two caps, so each shrinks to 20.
    /// </summary>
    [Theory]
    [InlineData(ImageFit.Sliced, 0.2f, 20, 20, 40)]
    [InlineData(ImageFit.Sliced, 0.5f, 30, 70, 100)]
    [InlineData(ImageFit.Stretch, 0.5f, 0, 100, 100)]
    public void A_sliced_bar_keeps_both_caps(ImageFit fit, float fill, float middleStart, float middleEnd, float end)
    {
        FillSlicedImage bar = new FillSlicedImage { Fit = fit, Border = (30, 0), FillAmount = fill }.Sized(200, 20);

        Assert.Equal(new Vector4(0, middleStart, middleEnd, end), bar.Stops("UI/coin").X);
    }

    [Fact]
    public void A_breathing_button_rests_while_held_and_stops_when_told()
    {
        var face = new Element();
        var breath = new CustomUIBreathButtonAnimation(face);
        Button button = SceneManager.Scene.Add(new Button().Sized(200).Holding(face).With(breath));
        Assert.InRange(LargestScale(), 1.09f, 1.1f);

        Pointer.Press(button.CanvasPosition);
        game.Wait(0.3f);
        // The largest scale over the samples is exactly the pressed size, so the breathing does
        // not go on underneath.
        Assert.Equal(0.9f, LargestScale());
        Pointer.Release(button.CanvasPosition);
        Assert.InRange(LargestScale(), 1.09f, 1.1f);

        breath.SetBreath(false);
        game.Wait(0.1f);
        Assert.Equal(1, LargestScale());

        // Each call moves the game on by 90 steps, long enough to catch the peak of a breath.
        float LargestScale() => Enumerable.Range(0, 90).Max(_ =>
        {
            game.Step();
            return face.Scale;
        });
    }

    [Fact]
    public void A_click_on_a_link_opens_it()
    {
        Label label = Theme.Strong("<link=\"https://kolvarine.test/terms\">Terms of use</link>");
        SceneManager.Scene.Add(label.Wide(900).With(new RichTextLinkClick()));

        // 400 to the side is still within the 900 wide label but beyond its text, so only the
        // second tap, on the words, may open the address.
        game.Tap(Screen.CanvasSize / 2 + new Vector2(400, 0));
        game.Tap(Screen.CanvasSize / 2);

        Assert.Equal(["https://kolvarine.test/terms"], game.Device.OpenedUrls);
    }
}
