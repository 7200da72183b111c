/*
 * Feeds presses, moves and releases to Pointer and checks what buttons, lists and sliders make of
 * them. Input given between frames takes effect when Step runs one, so each test ends its gestures
 * with a Step or Pass. Buttons from NewButton write their name to Events when tapped. Drag plays a
 * whole gesture from the middle of the screen, where elements lie unless they are moved.
 */
namespace Kolvarine.Engine.Tests.Input;

public sealed class PointerTests : EngineTest
{
    static Vector2 Middle => Screen.CanvasSize / 2;

    [Fact]
    public void Taps_quicker_than_a_frame_all_count_and_polling_sees_each_press_and_release()
    {
        Scene.Add(NewButton("tap"));
        // Both taps are complete before any frame runs. Each frame then takes one press or
        // release, so four frames are needed and the fifth is idle.
        for (int i = 0; i < 2; i++)
        {
            Pointer.Press(Middle);
            Pointer.Release(Middle);
        }

        for (int frame = 0; frame < 5; frame++)
        {
            Step();
            // Added after Step, so a tap raised inside the frame stands before the "up" of that
            // same frame.
            Events.Add(Pointer.WasPressed ? "down" : Pointer.WasReleased ? "up" : "idle");
        }

        AssertEvents("down", "tap", "up", "down", "tap", "up", "idle");
    }

    [Fact]
    public void A_group_that_is_not_interactable_disables_its_buttons_and_blocks_even_when_unseen()
    {
        Scene.Add(NewButton("below"));
        Element group = Scene.Add(new Element { Alpha = 0, Interactable = false, Children = [NewButton("above")] });
        // A drag of no length is a plain tap. No event at all shows that the unseen group also
        // keeps the tap from the button below.
        Drag(Vector2.Zero);
        AssertEvents();

        group.Interactable = true;
        Drag(Vector2.Zero);
        AssertEvents("above");

        group.IgnoresPointer = true;
        Drag(Vector2.Zero);
        AssertEvents("below");
    }

    [Fact]
    public void Hits_come_topmost_first_by_layer_then_by_sibling_and_not_from_outside_a_clip()
    {
        Button raised = NewButton("raised");
        raised.SortOrder = 1;
        // The clip spans 50 to 70 to the right of the middle. Its button is shifted back by 60, so
        // it lies over the middle but outside the clip.
        Element clipped = new Element { Clips = true, Children = [NewButton("clipped").At(-60, 0)] }.Sized(20).At(60, 0);
        Scene.Add(new Element().Filling().Holding(raised, NewButton("first"), NewButton("second"), clipped, NewButton("hidden").Hidden()));

        // The raised button is the first child and still comes first, by its SortOrder; the other
        // two come in reverse order of adding.
        Assert.Equal(["raised", "second", "first"], Pointer.HitsAt(Middle).Select(hit => hit.Name));
    }

    [Theory]
    [InlineData("left")]
    [InlineData("covered")]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    public void A_press_is_no_tap_if_before_the_release_the_button_is(string change)
    {
        Button button = Scene.Add(NewButton("tap"));
        Pointer.Press(Middle);
        Step();

        // The steps down to the release run for every case, and only the one named by change has
        // an effect: an element that does not block leaves the button reachable.
        button.Interactable = change != "disabled";
        Scene.Add(new Element { BlocksPointer = change == "covered" }.Filling());
        if (change == "destroyed")
            button.Destroy();

        Pointer.Release(change == "left" ? Vector2.Zero : Middle);
        Step();

        AssertEvents();
    }

    [Theory]
    [InlineData(Pointer.DragThreshold - 1, true)]
    [InlineData(Pointer.DragThreshold * 3, false)]
    public void In_a_list_a_short_move_taps_and_a_longer_one_scrolls(float distance, bool taps)
    {
        ScrollView list = NewList();

        Drag(new Vector2(0, distance));

        // Exactly one of the two may happen: a tap with the list unmoved, or a scroll with no tap.
        Assert.Equal((taps, !taps), (Events.Count == 1, list.Content.Y > 0));
    }

    [Fact]
    public void A_flung_list_glides_on_and_comes_to_rest_within_its_ends()
    {
        ScrollView list = NewList();
        Drag(new Vector2(0, 600));
        float released = list.Content.Y;

        Step(2);
        Assert.True(list.Content.Y > released);

        Pass(5);
        // The glide raises Content.Y, so the end it comes to rest at, normalized 0, is the far one
        // and not the top.
        Assert.Equal(0, list.NormalizedPosition.Y, tolerance: 0.001f);
    }

    [Fact]
    public void The_wheel_moves_the_list_under_the_pointer_and_stops_at_its_top()
    {
        ScrollView list = NewList();
        Pointer.Move(Middle);

        Pointer.Scroll(-1);
        Pass(1);
        Assert.True(list.Content.Y > 50);

        // Far more than the list had moved, so it must be held at 0 and not run past the top.
        Pointer.Scroll(10);
        Pass(1);
        Assert.Equal(0, list.Content.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_sideways_drag_in_an_upright_list_goes_to_the_pager_around_it()
    {
        ScrollView list = NewList();
        ScrollView pager = Scene.Add(new ScrollView(new Row { Children = [list, new Element().Sized(200)] }, horizontal: true).Sized(200));

        // Mostly sideways, 80 against 10. The list must stay at exactly 0, so the small upright
        // part may not leak into it.
        Drag(new Vector2(-80, 10));

        Assert.Equal((0, true), (list.Content.Y, pager.Content.X < 0));
    }

    [Fact]
    public void A_slider_follows_the_pointer_past_its_end()
    {
        Slider slider = Scene.Add(new Slider().Sized(200));

        Drag(new Vector2(50, 0));
        // The slider is 200 wide and centred, so 50 to the right of its middle gives 0.5 + 50 /
        // 200 = 0.75.
        Assert.Equal(0.75f, slider.Value, tolerance: 0.001f);

        // Leaves the slider both sideways and downwards or upwards; it keeps following and is held
        // at its lowest value.
        Drag(new Vector2(-500, 300));
        Assert.Equal(0, slider.Value);
    }

    Button NewButton(string name) => new Button(() => Events.Add(name)).Named(name).Sized(200);

    ScrollView NewList() =>
        Scene.Add(new ScrollView(new Column { Children = [.. Enumerable.Range(0, 5).Select(_ => NewButton("row"))] }).Sized(200));

    /// <summary>Presses in the middle of the screen, moves over six frames and lets go.</summary>
    void Drag(Vector2 movement)
    {
        const int Frames = 6;
        Pointer.Press(Middle);
        // Step comes before each move, so the press is taken before the pointer travels. The last
        // move and the release are taken together by the final Step.
        for (int frame = 1; frame <= Frames; frame++)
        {
            Step();
            Pointer.Move(Middle + movement * frame / Frames);
        }

        Pointer.Release(Middle + movement);
        Step();
    }
}
