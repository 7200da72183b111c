/*
 * Plays three small clips on one card and compares the events they raise, in order, with those
 * expected. The constructor routes EventRaised into Events, and AssertEvents starts afresh after
 * each check, so a later call sees only newer events.
 */
namespace Kolvarine.Engine.Tests.Animation;

public sealed class ClipTests : EngineTest
{
    readonly Element card = new();
    readonly Animator animator;

    public ClipTests()
    {
        // The events of slide are declared out of order on purpose of the first test: late, begin,
        // end must come out by time.
        animator = Scene.Add(card).Attach(new Animator(
            new Clip("slide").X(card, (0, 10), (1, 110, Ease.Linear)).Event(0.9f, "late").Event(0, "begin").Event(1, "end"),
            new Clip("blink").Event(0.05f, "blink").Lasting(0.2f).Looping(),
            new Clip("enter").Lasting(0.1f).Then("blink")));
        animator.EventRaised += Events.Add;
    }

    [Fact]
    public void A_clip_shows_its_pose_at_once_and_raises_each_event_once_in_order_of_time()
    {
        animator.Play("slide");
        Assert.Equal((10, 1), (card.X, animator["slide"].Length));

        animator.Speed = 100;
        Step(3);

        Assert.Equal((110, false), (card.X, animator.IsPlaying));
        AssertEvents("begin", "late", "end");
    }

    [Fact]
    public void Played_from_the_middle_it_skips_the_events_before()
    {
        // Half of the way from 10 to 110 is 60, and begin, at 0, already lies behind.
        animator.Play("slide", 0.5f);
        Assert.Equal(60, card.X);

        Pass(0.6f);
        AssertEvents("late", "end");
    }

    [Fact]
    public void An_event_that_starts_another_clip_cuts_off_the_rest()
    {
        // At speed 20 the remaining 0.15 takes 0.0075 seconds. The handler replaces slide at 0.9,
        // so end, due at 1, is dropped.
        animator.EventRaised += _ => animator.Play("enter");
        animator.Play("slide", 0.85f);
        animator.Speed = 20;

        Step();

        AssertEvents("late");
        Assert.Equal(("enter", true), (animator.Current!.Name, animator.IsPlaying));
    }

    [Fact]
    public void A_following_loop_repeats_its_events_until_the_node_is_hidden()
    {
        animator.Play("enter");
        // Enter lasts 0.1, then blink raises its event at 0.15, 0.35 and 0.55; the next would come
        // at 0.75.
        Pass(0.7f);
        AssertEvents("blink", "blink", "blink");

        // Hiding the card stops the loop, and showing it again does not resume it.
        card.Active = false;
        card.Active = true;
        Pass(1);
        AssertEvents();
    }
}
