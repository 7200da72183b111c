/*
 * Plays through the chalk collection as a player would, from the home screen to the packs, the
 * reward pop and the choice of a chalk. The tests go through the local Tap, which waits for a
 * control before tapping it and lets the screen settle afterwards. Results are read both from
 * ApplicationModel and from the labels on screen, because some tests are about when the two agree.
 * Most lookups need their pop to be open.
 */
namespace Kolvarine.Game.Tests.Rewards;

/// <summary>The chalk collection of the home screen, by taps: buying, the reward and choosing.</summary>
public sealed class ChalkPopsTests : IDisposable
{
    const int Shark = 90003;
    const int Eagle = 90005;
    /// <summary>
    /// The index GetCashBuyData takes for the pack of ten, not a number of units.
    /// </summary>
    const int TenPack = 1;

    readonly HeadlessGame game = HeadlessGame.AtHome();
    readonly List<string> events = [];

    public void Dispose() => game.Dispose();

    static ChalkInfoData Chalk(int id) => ApplicationModel.GetChalkInfoData(id);

    static int Cash => ApplicationModel.GetCurrentCash();

    [Fact]
    public void Ten_units_bought_with_the_exact_price_show_on_the_pop_only_once_the_reward_is_collected()
    {
        // Starting from none makes the red zero and the disabled Select button certain.
        EmptyOf(Shark);
        int price = Chalk(Shark).GetCashBuyData(TenPack).Price;
        ApplicationModel.ReduceCash(Cash - price);
        OpenChalk("Shark Chalk");
        Assert.False(SelectButton.IsInteractableInHierarchy);

        Tap("+10 Chalk");

        // The purchase is settled at the tap: the cash is gone and the ten units are held. The pop
        // underneath must still show zero until the reward is collected.
        Assert.Equal((0, 10), (Cash, Chalk(Shark).Count));
        game.Until("ChalkCongratulationPop");
        Assert.Contains("x10", TextsOf<ChalkCongratulationPop>());
        Assert.Contains("<color=red>0</color>", RichTextsOf<ChalkSelectInfoPop>());

        Tap("Collect");
        game.UntilGone("ChalkCongratulationPop");
        game.Wait(0.5f);
        // Collecting has to refresh both the pop of the chalk and the collection behind it.
        Assert.Contains("x10", TextsOf<ChalkSelectInfoPop>());
        Assert.Contains("x10", TextsOf<ChalkSkinPop>());
        Assert.True(SelectButton.IsInteractableInHierarchy);
    }

    [Fact]
    public void Short_of_cash_nothing_is_spent_and_the_shop_opens_on_its_cash_page()
    {
        ApplicationModel.ReduceCash(Cash);
        int held = Chalk(Shark).Count;
        OpenChalk("Shark Chalk");

        Tap("+50 Chalk");

        game.Until("ShopPop");
        Assert.Equal((0, held), (Cash, Chalk(Shark).Count));
        // The chalk pops must have made way for the shop rather than stay open with it.
        Assert.DoesNotContain("ChalkSkinPop", game.Pops);
        Assert.DoesNotContain("ChalkSelectInfoPop", game.Pops);
        Assert.Contains("Loose Notes", game.Texts);
    }

    [Fact]
    public void Choosing_a_chalk_moves_the_marker_of_the_collection_underneath_at_once()
    {
        Tap("Chalks");
        Assert.Equal(ApplicationModel.DefaultChalkId, MarkedChalk());
        ChalkInfoCard classic = game.Find<ChalkSkinPop>().Shelf.Cards[0];
        Assert.Contains("Unlimited", TextsOf(classic));
        // The default chalk is unlimited, so no label on its card may look like a count such as
        // x10.
        Assert.DoesNotContain(classic.FindAll<Label>(), label => label.PlainText.StartsWith('x'));

        Tap("Wolf Chalk");
        Tap("Select");

        Assert.Equal(90004, ApplicationModel.CurrentChalkId);
        // Checked before waiting for the info pop to close, since the marker has to move at the
        // choice itself and not when the collection is shown again.
        Assert.Equal(90004, MarkedChalk());
        game.UntilGone("ChalkSelectInfoPop");

        Tap("Wolf Chalk");
        Assert.Contains("Selected", TextsOf<ChalkSelectInfoPop>());
        Assert.False(SelectButton.IsInteractableInHierarchy);
        Tap("close");

        Tap("Classic Chalk");
        Tap("Select");
        Assert.Equal((ApplicationModel.DefaultChalkId, ApplicationModel.DefaultChalkId), (ApplicationModel.CurrentChalkId, MarkedChalk()));
    }

    [Fact]
    public void The_reward_of_the_ads_in_a_row_chain_announces_the_chain_before_the_count_and_works_twice()
    {
        // Both handlers write to one list, so the list keeps the order in which the events were
        // raised.
        EventManager.OnInARowStatusChangeEvent += () => events.Add("in a row");
        EventManager.OnChalkCountChangeEvent += id => events.Add($"count {id}");
        var reward = new ChalkCongrateData(Eagle, 3, "Eagle Chalk", Chalk(Eagle).IconSprite);

        foreach (bool inARow in new[] { true, false })
        {
            Dictionary<string, object> parameter = new() { ["chalkCongrateData"] = reward };
            // The key is present in the first round and absent in the second. The expected list is
            // therefore the chain and a count, followed by a count alone.
            if (inARow)
                parameter["in_a_row"] = 1;

            game.ShowPop("ChalkCongratulationPop", parameter);
            Tap("Collect");
            game.UntilGone("ChalkCongratulationPop");
        }

        Assert.Equal(["in a row", $"count {Eagle}", $"count {Eagle}"], events);
    }

    [Fact]
    public void The_shop_card_opens_the_packs_of_its_chalk_and_buys_from_them()
    {
        game.ShowPop("ShopPop", new() { ["type"] = ShopPop.ChalkPage });
        game.Wait(1);
        // Read before buying, because the player may already hold some of this chalk.
        int held = Chalk(90003).Count;

        Tap("Shark Chalk");
        Assert.Contains("ChalkBuyInfoPop", game.Pops);
        Tap("+1 Chalk");

        Assert.Equal(held + 1, Chalk(90003).Count);
        game.Until("ChalkCongratulationPop");
    }

    [Fact]
    public void The_skill_page_opens_from_the_collection()
    {
        Tap("Chalks");
        Tap("question");

        Assert.Contains("ChalkSkillPop", game.Pops);
        Assert.Contains("Kick Shot", TextsOf<ChalkSkillPop>());
    }

    /// <summary>
    /// Looked up at each use, so it needs the info pop to be open and finds the button of the
    /// current one.
    /// </summary>
    Button SelectButton => game.Find<ChalkSelectInfoPop>().FindAll<TextButton>().Single(button => button.Name == "Select");

    /// <summary>
    /// Gives null when no card is marked, and throws when two are, so a marker left behind on the
    /// old card fails the test.
    /// </summary>
    int? MarkedChalk() => game.Find<ChalkSkinPop>().Shelf.Cards
        .SingleOrDefault(card => card.FindAll<Label>().Any(label => label.PlainText == "Selected"))?.Data?.Id;

    static void EmptyOf(int chalkId)
    {
        while (Chalk(chalkId).Count > 0)
            ApplicationModel.ReduceChalk(chalkId);
    }

    void OpenChalk(string name)
    {
        Tap("Chalks");
        Tap(name);
    }

    /// <summary>
    /// Pops take time to open, so the control gets up to ten seconds to become tappable. The 0.6
    /// seconds afterwards let whatever the tap started play out before the next check.
    /// </summary>
    void Tap(string control)
    {
        game.Until(() => game.CanTap(control), control, seconds: 10);
        game.Tap(control);
        game.Wait(0.6f);
    }

    string[] TextsOf<T>() where T : Node => TextsOf(game.Find<T>());

    static string[] TextsOf(Node node) => [.. node.FindAll<Label>().Select(label => label.PlainText)];

    /// <summary>
    /// Returns the text with its markup, which is where the red colour of an empty count can be
    /// seen; TextsOf gives the plain text.
    /// </summary>
    string[] RichTextsOf<T>() where T : Node => [.. game.Find<T>().FindAll<Label>().Select(label => label.Text)];
}
