/*
 * Buys surprise boxes through the real pops and checks that the summary shows the coins already
 * credited to the wallet. The test notes the balances, taps the button, reads the difference, and
 * only then lets OpenToSummary click through the opening. Two rounds run on the same buying pop,
 * so left-over state from the first would show.
 */
namespace Kolvarine.Game.Tests.Rewards;

public sealed class BoxOpeningTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.AtHome();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Buy ten", 10)]
    [InlineData("Buy one", 1)]
    public void Surprise_boxes_show_in_their_summary_the_coins_that_were_credited(string button, int boxes)
    {
        ApplicationModel.AddCash(1000);
        CashBoxData box = ApplicationModel.GetCashBoxData(ItemIds.SurpriseBoxSSS);
        game.ShowPop("SurpriseBoxBuyPop", new() { ["box_data"] = box });
        game.Wait(1);

        for (int showing = 0; showing < 2; showing++)
        {
            (int coins, int cash) = (ApplicationModel.GetCurrentCoin(), ApplicationModel.GetCurrentCash());
            game.Tap(button);
            game.Until("BoxOpenPop");
            // Ten boxes cost TripleCash, one costs Cash.
            Assert.Equal(cash - (boxes == 10 ? box.TripleCash : box.Cash), ApplicationModel.GetCurrentCash());
            int credited = ApplicationModel.GetCurrentCoin() - coins;

            OpenToSummary();
            Assert.Contains($"+{FormatNumber.Text(credited)}", game.Texts);
            game.Tap("BoxOpenPop/Next");
            game.UntilGone("BoxOpenPop");
            Assert.Contains("SurpriseBoxBuyPop", game.Pops);

            // The first top-grade piece is followed by an offer of more.
            game.Wait(1);
            if (game.Pops.Contains("SSSIapBuyPop"))
            {
                PopupManager.Instance.DismissPop("SSSIapBuyPop");
                game.UntilGone("SSSIapBuyPop");
            }
        }
    }

    /// <summary>
    /// Taps whichever button is available until the summary's groups exist, waiting 3.5 seconds
    /// after each try for the animation. The limit of 60 turns ends a stuck opening, and the
    /// caller's check of the text then fails.
    /// </summary>
    void OpenToSummary()
    {
        for (int tap = 0; tap < 60 && !game.Find<BoxOpenPop>().FindAll<BoxGetGroup>().Any(); tap++)
        {
            if (game.CanTap("Skip"))
                game.Tap("Skip");
            else if (game.CanTap("No thanks"))
                game.Tap("No thanks");
            else if (game.CanTap("BoxOpenPop/Next"))
                game.Tap("BoxOpenPop/Next");

            game.Wait(3.5f);
        }

        game.Wait(2);
    }
}
