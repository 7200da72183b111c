namespace Kolvarine.Game.Tests.Match;

public sealed class TutorialTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Launch();

    public TutorialTests() => game.Tap("Guest");

    Tutorial Tutorial => game.Find<Tutorial>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_finishes_it_by_pointer_and_goes_on_to_a_first_match()
    {
        game.BeginTutorial();
        Assert.Contains("Drag your finger to move the cue", game.Texts);

        // A drag that would turn the cue away from the yellow ball leaves it where it is.
        Vector3 butt = game.Cue.Position - 0.5f * Vector3.UnitX;
        game.DragOnTable(butt, butt + 0.1f * Vector3.UnitZ);
        Assert.Equal(90, Tutorial.cueAngle);

        game.AimInTutorial();
        Assert.Equal((2, 67f), (Tutorial.step, Tutorial.cueAngle));
        Assert.Contains("Drag and release the power bar to make a shot", game.Texts);

        game.Strike(0.02f);
        game.Wait(0.5f);
        Assert.Equal(2, Tutorial.step);

        game.Strike(0.6f);
        game.Until("Play");
        Assert.True(ApplicationModel.NeedTutorialScene());

        game.Tap("Play");
        Assert.False(ApplicationModel.NeedTutorialScene());
        game.Until(() => game.Window == "GameLoading", "the search for the first opponent");
        Assert.Equal(1, GameManager.GetCurrentTierData()?.id);
    }

    /// <summary>The aim is forced, so whatever a new player does with the power bar must pot the yellow ball.</summary>
    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.45f)]
    [InlineData(0.7f)]
    [InlineData(1)]
    public void The_forced_aim_pots_the_yellow_ball_without_a_scratch_at_any_power(float power)
    {
        game.BeginTutorial();
        game.AimInTutorial();

        game.Strike(power);
        game.Until(() => Tutorial.step is 4 or 1, "the shot to end", 60);

        Assert.Equal(4, Tutorial.step);
    }
}
