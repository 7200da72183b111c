/*
 * Checks how panels, cameras and haptics adapt to the device. Each test builds its own game,
 * because screen size, cutout and haptic constants must be set before launch. A step or two then
 * lets the attached components do their work before the result is read.
 */
namespace Kolvarine.Game.Tests.App;

public class ScreenAdaptationTests
{
    /// <summary>
    /// The first cutout lies on the left edge and is 80 wide, so the panel moves in by 80 from the
    /// left. The second touches the top edge and is 60 high, which gives a top inset of 60.
    /// </summary>
    [Theory]
    [InlineData(0, 80, 400, 680, 80, 0)]
    [InlineData(1000, 1340, 0, 60, 0, 60)]
    public void A_panel_keeps_clear_of_the_notch(int left, int right, int top, int bottom, float leftInset, float topInset)
    {
        var phone = new HeadlessDevice { Cutout = new(left, right, top, bottom) };
        using var game = HeadlessGame.Bare(new() { Width = 2340, Height = 1080, Device = phone });
        Element panel = SceneManager.Scene.Add(Theme.Layer().With(new SafeArea()));

        game.Step(2);

        Assert.Equal(new Insets(Left: leftInset, Top: topInset), panel.Margin);
    }

    [Fact]
    public void Without_a_notch_a_panel_fills_the_screen_and_what_is_no_panel_goes()
    {
        using var game = HeadlessGame.Bare();
        Element panel = SceneManager.Scene.Add(Theme.Layer().With(new SafeArea()));
        // A plain Node is no Element, so its SafeArea has nothing to fit and the node is removed.
        Node misplaced = SceneManager.Scene.Add(new Node().With(new SafeArea()));

        game.Step(2);

        Assert.Equal(Screen.CanvasSize, panel.Size);
        Assert.False(misplaced.Exists());
    }

    /// <summary>
    /// The size follows the height in two modes: 9.6 * 2400 / 1920 = 12. Expand stays at 9.6 on the
    /// taller screen.
    /// </summary>
    [Theory]
    [InlineData(1920, OrthographicCameraFixMode.MatchWidthOrHeight, 9.6f)]
    [InlineData(2400, OrthographicCameraFixMode.MatchWidthOrHeight, 12)]
    [InlineData(2400, OrthographicCameraFixMode.Expand, 9.6f)]
    [InlineData(2400, OrthographicCameraFixMode.Shrink, 12)]
    public void A_camera_is_fitted_to_an_upright_screen(int height, OrthographicCameraFixMode mode, float size)
    {
        using var game = HeadlessGame.Bare(new() { Width = 1080, Height = height });
        Camera camera = SceneManager.Scene.Add(new Camera().With(new OrthographicCameraAutoFix { fixType = mode }));

        game.Step();

        Assert.Equal(size, camera.OrthographicSize, tolerance: 0.001);
    }

    [Fact]
    public void Haptics_that_a_system_has_only_in_part_count_as_missing()
    {
        using var game = HeadlessGame.Bare(new() { Device = new() { HapticConstants = { ["KEYBOARD_TAP"] = 3, ["CONFIRM"] = 16 } } });

        Vibration.Instance.Haptic(Vibration.Type.HEAVY);
        Vibration.Instance.Haptic(Vibration.Type.LIGHT);
        AndroidHapic.Instance.PerformHaptic(AndroidHapic.HapicType.CONFIRM);

        // Three requests play two values. The 16 given for CONFIRM is not among them.
        Assert.Equal([3, -1], game.Device.HapticsPlayed);
    }
}
