/*
 * Drives three cue widgets in a headless game: blinking pips, the lock frame and the grade
 * background. Each test builds its widget directly, calls Show or Init and reads the resulting
 * alpha, covers, scale or sprite. The blinking pip is also added to the pop-up manager, so that
 * waiting on the game moves its blink along. xUnit builds the class anew for each test, so no game
 * is shared between them.
 */
namespace Kolvarine.Game.Tests.Rewards;

public sealed class CueWidgetTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Pips_blink_only_up_to_a_target_and_a_blink_survives_the_same_type()
    {
        var group = new CueSkinParamGroup();
        group.Show([2, 0, 1, 3]);
        // No target is passed here, so a partly transparent pip would mean a blink without one.
        Assert.DoesNotContain(Pips(group), pip => pip.Alpha is > 0 and < 1);

        var pip = game.Find<PopupManager>().Add(new BlinkIdleImage());
        pip.Show(BlinkIdleImage.Blinking);
        game.Wait(0.3f);
        float partway = Inner(pip).Alpha;
        pip.Show(BlinkIdleImage.Blinking);
        game.Wait(0.1f);
        // The upper bound leaves the blink room to brighten further, which the next check relies
        // on.
        Assert.InRange(partway, 0.2f, 0.99f);

        // A restarted blink would be back near its faintest.
        Assert.True(Inner(pip).Alpha > partway);

        pip.Show(BlinkIdleImage.Faded);
        game.Wait(0.3f);
        Assert.Equal(0, Inner(pip).Alpha);
    }

    [Fact]
    public void The_lock_frame_covers_the_missing_pieces_of_a_cue_not_owned()
    {
        var frame = new CueSkinGradeLock();
        frame.Show(CueGrades.A, lock_count: 3, isOwned: false);
        Assert.Equal([true, true, true, false], Covers(frame));
        Assert.Equal(0.95f, frame.cue_skin_trans.Scale);

        // A lock count of 0 on a cue not owned covers all four slots at full scale, whereas 3
        // covers the first three at 0.95.
        frame.Show(CueGrades.A, lock_count: 0, isOwned: false);
        Assert.Equal([true, true, true, true], Covers(frame));
        Assert.Equal(1, frame.cue_skin_trans.Scale);

        // Ownership overrides the lock count: the same 3 now covers nothing.
        frame.Show(CueGrades.A, lock_count: 3, isOwned: true);
        Assert.Equal([false, false, false, false], Covers(frame));
        Assert.Equal(1, frame.cue_skin_trans.Scale);
    }

    [Theory]
    [InlineData("SS", "Cue/Grade/bg_SS")]
    [InlineData("C", "Cue/Grade/bg_C")]
    [InlineData("VIP", "Cue/Grade/bg_C")]
    public void A_grade_background_falls_back_to_the_first_grade(string grade, string picture)
    {
        var background = new CueDescBgImage();
        background.Init(grade);
        Assert.Equal(picture, background.Sprite?.Name);
    }

    static IEnumerable<Element> Pips(CueSkinParamGroup group) => group.FindAll<BlinkIdleImage>().Select(Inner);

    static Element Inner(BlinkIdleImage pip) => (Element)pip.Children[0];

    static bool[] Covers(CueSkinGradeLock frame) => [.. Enumerable.Range(0, 4).Select(slot => frame.CoverAt(slot).Active)];
}
