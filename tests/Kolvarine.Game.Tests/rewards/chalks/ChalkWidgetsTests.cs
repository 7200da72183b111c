/*
 * Tests the chalk widgets without the pops that normally hold them. MadeUp builds a chalk with
 * chosen levels, and Shown puts a widget into the scene and runs one step before the test works on
 * it. The skill tests follow a choice between the button group, its show group and the callback.
 * The icon test depends on game time, and the card test on count events raised by hand.
 */
namespace Kolvarine.Game.Tests.Rewards;

/// <summary>The chalk widgets on their own, with chalks made up for them.</summary>
public sealed class ChalkWidgetsTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.AtHome();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Pictures are borrowed from the default chalk, so just the levels, aiming type and number of
    /// frames vary. More frames than the default has are filled by starting over: with 12 pictures,
    /// frame 13 takes picture 1.
    /// </summary>
    static ChalkInfoData MadeUp(int aim, int power, CueTrackAimingType type, int frames = 12)
    {
        ChalkSkinData classic = ApplicationModel.GetChalkInfoData(ApplicationModel.DefaultChalkId).skinData;
        return new ChalkInfoData(new ChalkSkinData
        {
            Id = 90099,
            Name = "Test Chalk",
            IconSprite = classic.IconSprite,
            TableSprite = classic.TableSprite,
            AimLevel = aim,
            PowerLevel = power,
            AimingType = type,
            Cost1Sprite = classic.Cost1Sprite,
            Cost10Sprite = classic.Cost10Sprite,
            Cost50Sprite = classic.Cost50Sprite,
            IdleSprites = [.. Enumerable.Range(0, frames).Select(frame => classic.IdleSprites[frame % classic.IdleSprites.Length])],
        });
    }

    /// <summary>
    /// Finds buttons by their titles and returns the indexes in ascending order, so the expected
    /// arrays must be ascending too.
    /// </summary>
    static int[] ShownButtons(ChalkSkillButtonGroup group) =>
        [.. Enumerable.Range(0, ChalkSkills.ButtonCount).Where(index => group.FindAll<Button>().Any(button => button.Name == ChalkSkills.Titles[index]))];

    T Shown<T>(T element) where T : Element
    {
        SceneManager.Scene.Add(element);
        game.Step();
        return element;
    }

    /// <summary>
    /// The guideline text counts from level 0 as 20%, so level 4 gives (4 + 1) * 20 = 100%. Power
    /// is 5% a level, so 2 gives 10% and 0 gives 0%. In these rows button 0 is missing at aim 0 and
    /// button 1 at power 0, while button 6 stays.
    /// </summary>
    [Theory]
    [InlineData(0, 2, CueTrackAimingType.KickShot, new[] { 1, 3, 6 }, "20%", "10%")]
    [InlineData(4, 5, CueTrackAimingType.ComboAndCarom, new[] { 0, 1, 4, 5, 6 }, "100%", "25%")]
    [InlineData(0, 0, CueTrackAimingType.Normal, new[] { 6 }, "20%", "0%")]
    public void Skill_buttons_and_texts_follow_the_chalk(int aim, int power, CueTrackAimingType type, int[] buttons, string guideline, string strength)
    {
        var group = Shown(new ChalkSkillButtonGroup(new ChalkSkillShowGroup()));
        // The show group is an element of its own, so it has to be added to the scene besides the
        // buttons.
        SceneManager.Scene.Add(group.ShowGroup!);
        group.Init(MadeUp(aim, power, type), null, -1);
        game.Step();

        Assert.Equal(buttons, ShownButtons(group));
        string[] texts = [.. group.ShowGroup!.FindAll<Label>().Select(label => label.PlainText)];
        Assert.Contains($"Increase guideline by {guideline}", texts);
        Assert.Contains($"Increase power by {strength}", texts);
    }

    [Fact]
    public void Choosing_a_skill_shows_it_and_a_tap_on_the_show_clears_it()
    {
        List<int> chosen = [];
        var group = Shown(new ChalkSkillButtonGroup(new ChalkSkillShowGroup()));
        SceneManager.Scene.Add(group.ShowGroup!);
        // The -1 means that no skill is chosen, and it is also what the callback receives when the
        // choice is cleared.
        group.Init(MadeUp(2, 3, CueTrackAimingType.BankShot), chosen.Add, -1);

        group.OnClick(ChalkSkills.BankButton);
        // Repeating the click must neither undo the choice nor report it again. The same holds for
        // the second clearing below, so the callback list ends with two entries and not four.
        group.OnClick(ChalkSkills.BankButton);
        Assert.Equal((ChalkSkills.BankButton, ChalkSkills.BankButton), (group.SelectIndex, group.ShowGroup!.SelectIndex));

        group.ShowGroup.OnBtnClick();
        group.ShowGroup.OnBtnClick();
        Assert.Equal((-1, -1), (group.SelectIndex, group.ShowGroup.SelectIndex));
        Assert.Equal([ChalkSkills.BankButton, -1], chosen);
    }

    [Fact]
    public void Buttons_without_a_show_still_change_the_choice()
    {
        // Built without a show group, so the click has nothing to pass the choice on to and must
        // still keep it.
        var group = Shown(new ChalkSkillButtonGroup());
        group.Init(MadeUp(1, 1, CueTrackAimingType.KickShot), null, ChalkSkills.AimButton);

        group.OnClick(ChalkSkills.KickButton);

        Assert.Equal(ChalkSkills.KickButton, group.SelectIndex);
    }

    [Fact]
    public void The_idle_icon_comes_round_to_its_first_frame_and_rests_on_its_still_frame()
    {
        ChalkInfoData chalk = MadeUp(1, 1, CueTrackAimingType.Normal, frames: 24);
        var icon = Shown(new ChalkIconIdle());
        icon.Init(chalk, auto_rotate: true);

        game.Wait(0.5f);
        Assert.NotEqual(0, icon.Index);
        // This check falls at 0.5 + 1.02 = 1.52 seconds, when the 24 frames must have come round
        // to 0. Changing the frame count or the speed calls for new waits.
        game.Wait(1.02f);
        Assert.Equal(0, icon.Index);
        Assert.Same(chalk.IdleSprites[0], icon.Sprite);

        icon.SetRoateStatus(false);
        game.Wait(0.3f);
        // Stopping does not freeze the current frame: the icon goes to its still frame.
        Assert.Equal(icon.static_index, icon.Index);
        Assert.Same(chalk.IdleSprites[icon.static_index], icon.Sprite);
    }

    [Fact]
    public void A_card_shows_the_count_in_red_at_none_and_follows_its_chalk_count()
    {
        const int Fox = 90002;
        var card = Shown(new ChalkInfoCard());
        ChalkInfoData? tapped = null;
        card.Init(ApplicationModel.GetChalkInfoData(Fox), chalk => tapped = chalk);

        while (ApplicationModel.HasChalk(Fox))
            ApplicationModel.ReduceChalk(Fox);
        // Changing the count in the model does not redraw the card; the event does, so it is
        // raised by hand.
        EventManager.OnChalkCountChange(Fox);
        Assert.Contains(card.FindAll<Label>(), label => label.Text == "<color=red>0</color>");

        ApplicationModel.AddChalk(Fox, 5);
        // An event for another chalk must leave this card as it was, although its own count is
        // already 5.
        EventManager.OnChalkCountChange(90003);
        Assert.DoesNotContain(card.FindAll<Label>(), label => label.Text == "x5");
        EventManager.OnChalkCountChange(Fox);
        Assert.Contains(card.FindAll<Label>(), label => label.Text == "x5");

        card.OnButtonClick();
        Assert.Equal(Fox, tapped?.Id);
    }
}
