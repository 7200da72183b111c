/*
 * Checks how the connection is probed and how waiting is shown. Ping results carry a count of
 * pings as data, which HeldPinger makes testable by handing out echoes that stay unanswered until
 * a test answers one. The overlay tests drive WebConnecting directly through Show, Hide and
 * ShowPop.
 */
namespace Kolvarine.Game.Tests.Online;

public sealed class ConnectingTests : OnlineTest
{
    [Fact]
    public void The_first_ping_answers_and_no_network_is_reported_at_once()
    {
        Assert.Equal(1, Succeed<int>(WebDataController.Ping));

        Game.Services.Offline = true;
        WebResult<int>? result = null;
        WebDataController.Ping(answer => result = answer);

        // Without a network the answer comes inside the call, before a frame is run, and -1
        // replaces the count.
        Assert.Equal((false, -1, "No Network"), (result!.isSucceed, result.data, result.message));
    }

    [Fact]
    public void A_silent_network_is_given_up_after_six_pings_and_a_late_echo_still_counts()
    {
        var pinger = new HeldPinger();
        Host.Provide<IPinger>(pinger);
        float start = Time.Now;
        WebResult<int> silent = Await<int>(WebDataController.Ping);
        Assert.Equal((false, 6, 6), (silent.isSucceed, silent.data, pinger.Sent.Count));
        // Six pings in about 3 seconds means one roughly every half second.
        Assert.InRange(Time.Now - start, 3, 3.2f);

        Assert.Equal(3, Succeed<int>(done =>
        {
            WebDataController.Ping(done);
            Game.Wait(1.2f);
            // The first round filled indexes 0 to 5, so 6 is the first ping of this round. After
            // 1.2 seconds three have gone out, at about 0, 0.5 and 1, hence the expected 3.
            pinger.Sent[6].Answer(1200);
        }));
    }

    [Fact]
    public void An_overlay_hidden_within_its_delay_never_shows()
    {
        WebConnecting overlay = SceneManager.Scene.Add(new WebConnecting());
        overlay.Show(1);
        Game.Wait(0.5f);
        overlay.Hide();
        for (int frame = 0; frame < 90; frame++)
        {
            Game.Step();
            // Looks at every frame, because a short flash would go unnoticed in a check made at
            // the end.
            Assert.Equal(0, ((Element)overlay.Children[0]).Alpha);
        }

        Assert.False(overlay.Active);
    }

    [Fact]
    public void The_first_pop_stays_in_force_and_its_retry_can_show_the_next()
    {
        WebConnecting overlay = SceneManager.Scene.Add(new WebConnecting());
        bool closed = false;
        overlay.Show(0);
        // Passing false leaves out "Close". The retry callback opens the next pop itself, so the
        // first must no longer count as showing when it runs.
        overlay.ShowPop(false, "first", () => overlay.ShowPop(true, "again", null, () => closed = true));
        overlay.ShowPop(true, "ignored", null);
        Game.Until("first");
        Assert.False(Game.Sees("Close"));

        Game.Tap("Retry");
        Game.Until("again");
        Game.Tap("Close");

        Assert.True(closed);
        Assert.False(overlay.isPopShowed);
    }

    sealed class HeldPinger : IPinger
    {
        public List<Echo> Sent { get; } = [];

        public Echo Send(string address)
        {
            Sent.Add(new Echo());
            return Sent[^1];
        }
    }
}
