/*
 * Checks how windows and pops replace, cover and return to one another. WindowManger shows one
 * window at a time and keeps a history, and PopupManager stacks pops so that the top one takes the
 * taps. The small Window and Pop classes below stand for real screens, and the windows write their
 * show and dismiss hooks to the shared calls list, which makes the order of events testable.
 */
namespace Kolvarine.Game.Tests.App;

public sealed class WindowAndPopTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Bare(new GameOptions { KeepLog = true });
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_window_replaces_the_current_one_and_the_history_brings_it_back()
    {
        var windows = SceneManager.Scene.Add(new WindowManger { Children = [new Window("A", calls), new Window("B", calls)] });
        windows.ShowWindow("A", new() { ["n"] = 7 });
        windows.ShowWindow("B");
        // Showing the current window again dismisses and reshows it with a log line, but adds no
        // history entry. The first GoBack therefore leads straight to A, with its old parameter 7,
        // and the second finds nothing.
        windows.ShowWindow("B");

        Assert.True(windows.GoBack());
        Assert.False(windows.GoBack());
        Assert.Equal(["show A 7", "gone A", "show B 0", "gone B", "show B 0", "gone B", "show A 7"], calls);
        Assert.Contains("Showed Window B Twice!!!", game.LogLines);
        Assert.Throws<KeyNotFoundException>(() => windows.ShowWindow("C"));
    }

    [Fact]
    public void A_window_shown_again_during_its_fade_out_stays()
    {
        Window window = new Window("A", calls).With(new WinddowAnimSimpleFade());
        var windows = SceneManager.Scene.Add(new WindowManger { Children = [window] });
        windows.ShowWindow("A");
        // The second call starts a fade-out of the window that it also shows. The wait outlasts
        // the fade, so a late dismissal would have hidden the window by then.
        windows.ShowWindow("A");
        game.Wait(1);

        Assert.Equal((true, 1f), (window.Active, window.Alpha));
        Assert.DoesNotContain("gone A", calls);
    }

    [Fact]
    public void The_history_drops_its_oldest_entry()
    {
        // With room for two, pushing c drops a. Enumeration runs from the newest entry, GetItem
        // throws past the end, and Pop on an empty stack returns null.
        var stack = new DropOutStack<string>(2);
        Array.ForEach(["a", "b", "c"], stack.Push);

        Assert.Equal(["c", "b"], stack);
        Assert.Throws<InvalidOperationException>(() => stack.GetItem(2));
        Assert.Equal(("c", "b", null), (stack.Pop(), stack.Pop(), stack.Pop()));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(typeof(NormalPopAnimation))]
    [InlineData(typeof(BottomShowPopAnimation))]
    public void A_pop_covers_those_before_it_and_works_at_its_second_showing(Type? animation)
    {
        Pop top = new Pop("Top").With(animation is null ? [] : [(Component)Activator.CreateInstance(animation)!]);
        var pops = SceneManager.Scene.Add(new PopupManager { Children = [top, new Pop("Under")] });
        // The callback is registered once and the pop is closed twice, yet calls must hold a
        // single entry: a callback is used up by the first dismissal.
        top.AddAfterDissmissCallback(_ => calls.Add("once"));
        pops.ShowPop("Under");

        for (int showing = 0; showing < 2; showing++)
        {
            game.ShowPop("Top");
            Assert.False(game.CanTap("Under/close"));
            game.Tap("Top/close");
            // The closed pop stops counting at the tap, before the wait for it to disappear, and a
            // second dismissal in that time is refused.
            Assert.Equal(1, pops.CurrShowCount);
            Assert.False(pops.DismissPop("Top"));
            game.UntilGone("Top", seconds: 0.3f);
        }

        Assert.Equal(["once"], calls);
        Assert.True(game.CanTap("Under/close"));
    }

    sealed class Window : UIWindowBase
    {
        readonly List<string> calls;

        public Window(string name, List<string> calls) => (Name, this.calls) = (name, calls);

        protected override Node Layout() => new Element();

        /// <summary>
        /// A window shown without parameters is logged with 0, which is how the tests tell it from
        /// one given n.
        /// </summary>
        protected override void afterShow(Dictionary<string, object>? parameter) => calls.Add($"show {Name} {parameter.GetOr("n", 0)}");

        protected override void afterDismiss(Dictionary<string, object>? parameter) => calls.Add($"gone {Name}");
    }

    sealed class Pop : UIPopBase
    {
        public Pop(string name) => Name = name;

        protected override Node Layout() => Theme.Dialog("Title", CloseWithClick, []);
    }
}
