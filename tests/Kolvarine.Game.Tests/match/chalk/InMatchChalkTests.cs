/*
 * Follows a chalk through a match: the pop that offers it, its effect on player one, and the unit
 * taken when the turn ends. Tests prepare the held chalks at home, start a match in which player
 * one usually breaks, and work the pop through Tap, which waits for the control and then for the
 * pop to settle. EndTurn strikes, while UntilTurnEnds also serves turns that only the clock ends.
 * The later tests open the pop outside a match to compare its cards with the chalks held.
 */
namespace Kolvarine.Game.Tests.Match;

/// <summary>The chalk of a match: offered on the first turn, applied at once when confirmed, paid for at that turn's end.</summary>
public sealed class InMatchChalkTests : IDisposable
{
    const int Wolf = 90004;
    const string Pop = "ChalkIngameSelectPop";

    /// <summary>
    /// Starts at home, not in a match, because some tests must change the held or selected chalk
    /// before the match begins.
    /// </summary>
    readonly HeadlessGame game = HeadlessGame.AtHome();

    public void Dispose() => game.Dispose();

    static int Count(int chalkId) => ApplicationModel.GetChalkInfoData(chalkId).Count;

    PlayerNormalData PlayerOne => game.Match.player_one.playerNormalData;

    ChalkIngameSelectPop SelectPop => game.Find<ChalkIngameSelectPop>();

    /// <summary>
    /// Confirming changes the chalk but not its count; the unit goes only when the turn is over.
    /// After that turn the pop is refused, which the controller reports both by returning false and
    /// by raising the event.
    /// </summary>
    [Fact]
    public void A_chalk_confirmed_in_the_pop_is_applied_at_once_and_one_unit_is_paid_at_the_end_of_the_turn()
    {
        int held = Count(Wolf);
        StartMatch();
        game.Until(Pop);
        Assert.Equal(ApplicationModel.DefaultChalkId, PlayerOne.ChalkId);

        Tap("Wolf Chalk");
        Tap("Confirm");

        Assert.Equal((Wolf, Wolf), (ApplicationModel.CurrentChalkId, PlayerOne.ChalkId));
        Assert.Equal(held, Count(Wolf));
        EndTurn();
        Assert.Equal(held - 1, Count(Wolf));

        bool refused = false;
        EventManager.OnChalkNoTouchEvent += () => refused = true;
        Assert.False(game.Match.chalk_ingame_controller.TryShowIngameSelectPop());
        Assert.True(refused);
        Assert.DoesNotContain(Pop, game.Pops);
    }

    [Fact]
    public void Backing_out_of_the_pop_keeps_the_chalk_and_the_default_chalk_costs_nothing()
    {
        // Copies the numbers, not the chalk objects, so that the comparison at the end is against
        // the counts from before the match.
        int[] counts = [.. ApplicationModel.GetTotalChalkInfoDataArray().Select(chalk => chalk.Count)];
        StartMatch();
        game.Until(Pop);

        Tap("Wolf Chalk");
        Assert.Equal(Wolf, SelectPop.CurrentSelectId);
        // The shelf shows the chalks in reverse, so its last card is the default chalk.
        SelectPop.Shelf.ShownCards.Last().OnButtonClick();
        Assert.Equal(ApplicationModel.DefaultChalkId, SelectPop.CurrentSelectId);
        Tap("Wolf Chalk");
        // Closing drops the selected Wolf chalk, and the pop may still be opened again in the same
        // turn.
        Tap("close");

        Assert.Equal((ApplicationModel.DefaultChalkId, ApplicationModel.DefaultChalkId), (ApplicationModel.CurrentChalkId, PlayerOne.ChalkId));
        Assert.True(game.Match.chalk_ingame_controller.TryShowIngameSelectPop());
        game.Until(Pop);

        // The open pop keeps the table from the player, and the clock ends the turn and closes it.
        UntilTurnEnds();
        game.Wait(0.5f);
        Assert.DoesNotContain(Pop, game.Pops);
        Assert.Equal(counts, ApplicationModel.GetTotalChalkInfoDataArray().Select(chalk => chalk.Count));
    }

    [Fact]
    public void A_selected_chalk_is_revealed_without_the_pop_and_used_up_to_the_default()
    {
        // Leaves a single unit, so that one turn uses up the chalk and the selection has to fall
        // back to the default.
        while (Count(Wolf) > 1)
            ApplicationModel.ReduceChalk(Wolf);
        ApplicationModel.SetCurrentChalkId(Wolf);
        StartMatch();
        game.Wait(1);

        Assert.DoesNotContain(Pop, game.Pops);
        Assert.Equal(Wolf, PlayerOne.ChalkId);
        EndTurn();
        Assert.Equal((0, ApplicationModel.DefaultChalkId), (Count(Wolf), ApplicationModel.CurrentChalkId));
    }

    /// <summary>
    /// When the opponent breaks, the pop waits for player one's first turn, hence the long limit.
    /// The pause pop is left open meanwhile to show that it doesn't bring the chalk pop back.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pop_opens_by_itself_once_a_match_and_not_at_later_turns_even_behind_the_pause_pop(bool breaks)
    {
        game.StartMatch(tier: 2, manager => manager.is_player_one_first = breaks);
        game.Until(Pop, seconds: 90);
        Tap("close");
        Tap("pause");

        int opened = 0, turns = 0;
        // The pop has just been closed in player one's turn, so starting with true keeps that turn
        // from being counted as a later one.
        bool wasShown = false, wasOnes = true;
        // Counts changes, not frames: a pop that stays open adds 1 to opened, and a turn that
        // comes back to player one adds 1 to turns. The loop stops as the second later turn
        // begins, so the first is watched in full; the frame limit ends it if the turns never
        // come.
        for (int frame = 0; frame < 9000 && turns < 2 && !game.Match.IsOver; frame++)
        {
            game.Step();
            (bool shown, bool ones) = (game.Pops.Contains(Pop), game.Match.turn_controller.player_ones_turn);
            (opened, turns) = (opened + (shown && !wasShown ? 1 : 0), turns + (ones && !wasOnes ? 1 : 0));
            (wasShown, wasOnes) = (shown, ones);
        }

        // Without a later turn, zero openings would prove nothing.
        Assert.True(turns > 0, "the player had no later turn");
        Assert.Equal(0, opened);
    }

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(4, 5, true)]
    [InlineData(2, 3, false)]
    public void The_pop_shows_the_held_chalks_in_reverse_and_scrolls_from_four(int others, int cards, bool scrolls)
    {
        ChalkInfoData[] chalks = ApplicationModel.GetTotalChalkInfoDataArray();
        // The first entry is the default chalk, which is held without being counted, so it is
        // skipped when the others are emptied.
        foreach (ChalkInfoData chalk in chalks.Skip(1))
        {
            while (ApplicationModel.HasChalk(chalk.Id))
                ApplicationModel.ReduceChalk(chalk.Id);
        }

        foreach (ChalkInfoData chalk in chalks.Skip(1).Take(others))
            ApplicationModel.AddChalk(chalk.Id, 1);

        var controller = new ChalkIngameController();
        game.ShowPop(Pop, new() { ["chalkIngameController"] = controller });
        ChalkCardShelf shelf = SelectPop.Shelf;

        ChalkInfoCard[] shown = [.. shelf.ShownCards];
        Assert.Equal(cards, shown.Length);
        // With 4 others the cards run from chalks[4] down to the default, 5 in all; with 0 the
        // default is both first and last.
        Assert.Equal(others > 0 ? chalks[others].Id : ApplicationModel.DefaultChalkId, shown[0].Data!.Id);
        Assert.Equal(ApplicationModel.DefaultChalkId, shown[^1].Data!.Id);
        Assert.Equal((scrolls, scrolls ? Align.Start : Align.Center), (shelf.Scrolls, shelf.Justify));
        // For 5 cards this is 5 * 420 - 16 = 2084.
        if (scrolls)
            Assert.Equal(cards * 420 - 16, shelf.ContentWidth);

        Tap("close");
        Assert.Equal(ApplicationModel.DefaultChalkId, ApplicationModel.CurrentChalkId);
    }

    [Fact]
    public void The_choice_in_a_match_offers_just_the_chalks_that_the_collection_shows_as_held()
    {
        // Empties the chalks at index 1, 4, 7 and so on, so that gaps lie between the held ones
        // and a wrong filter shows.
        foreach (ChalkInfoData chalk in ApplicationModel.GetTotalChalkInfoDataArray().Where((_, index) => index % 3 == 1))
        {
            while (ApplicationModel.HasChalk(chalk.Id))
                ApplicationModel.ReduceChalk(chalk.Id);
        }

        game.ShowPop("ChalkSkinPop");
        // Keeps the default chalk whatever its count, and the others only with at least one unit.
        string[] held = [.. game.Find<ChalkSkinPop>().Shelf.ShownCards
            .Where(card => card.Data!.Id == ApplicationModel.DefaultChalkId || card.Data.Count > 0)
            .Select(card => card.Data!.Name)];
        // The collection must be gone before the match's pop is shown and read.
        PopupManager.Instance.DisMissAllPop();
        game.Wait(0.5f);

        game.ShowPop(Pop, new() { ["chalkIngameController"] = new ChalkIngameController() });
        Assert.Equal(["Classic Chalk", "Shark Chalk", "Wolf Chalk", "Cheetah Chalk", "Lion Chalk"], held);
        Assert.Equal(held.Reverse(), SelectPop.Shelf.ShownCards.Select(card => card.Data!.Name));
    }

    void StartMatch() => game.StartMatch(tier: 2, manager => manager.is_player_one_first = true);

    void EndTurn()
    {
        game.Strike(0.9f);
        UntilTurnEnds();
    }

    /// <summary>
    /// Also stops when the match is over, since the turn might then never pass to the opponent.
    /// </summary>
    void UntilTurnEnds() =>
        game.Until(() => !game.Match.turn_controller.player_ones_turn || game.Match.IsOver, "the turn to end", seconds: 60);

    void Tap(string control)
    {
        // Waits until the control can be tapped, because pops take time to open; the pause after
        // the tap lets the change show before the next check.
        game.Until(() => game.CanTap(control), control, seconds: 10);
        game.Tap(control);
        game.Wait(0.6f);
    }
}
