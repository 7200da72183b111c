/*
 * Checks which rectangles Show returns for bringing a back buffer up to date, given the areas
 * changed in the new frame, the frame's size and the buffer's age. An age of 1 means the buffer
 * holds the frame shown just before, and 0 that its content is unknown. Null asks for the whole
 * frame to be drawn. The answer depends on the earlier calls, so each test first builds up a
 * history on its own instance.
 */
using SkiaSharp;

namespace Kolvarine.Engine.Tests.Drawing;

public sealed class BackBufferDamageTests
{
    static readonly SKSizeI frame = new(100, 50);
    static readonly SKRectI first = SKRectI.Create(0, 0, 10, 10), second = SKRectI.Create(20, 0, 10, 10), third = SKRectI.Create(40, 0, 10, 10);

    /// <summary>Three frames are shown in turn, then the fourth into a buffer of each age.</summary>
    public static TheoryData<int, SKRectI[]?> Ages => new()
    {
        { 0, null },
        { 1, [third] },
        { 2, [third, second] },
        { 3, [third, second, first] },

        // Its frame was shown before the first that is known.
        { 4, null },
        { 9, null },
    };

    [Theory]
    [MemberData(nameof(Ages))]
    public void A_buffer_lacks_the_changes_of_every_frame_shown_since_its_own(int age, SKRectI[]? lacking)
    {
        var damage = new BackBufferDamage();
        Assert.Null(damage.Show([SKRectI.Create(frame)], frame, age: 0));
        damage.Show([first], frame, age: 1);
        damage.Show([second], frame, age: 1);

        IReadOnlyList<SKRectI>? brought = damage.Show([third], frame, age);

        Assert.Equal(lacking, brought?.ToArray());
    }

    [Fact]
    public void Once_lost_every_buffer_is_brought_up_to_date_whole_until_it_has_been_shown_again()
    {
        var damage = new BackBufferDamage();
        damage.Show([], frame, age: 0);
        damage.Show([first], frame, age: 1);
        damage.Lose();

        Assert.Null(damage.Show([second], frame, age: 1));
        Assert.Equal([third], damage.Show([third], frame, age: 1));
        // Only two frames have been shown since the loss, so a buffer three frames old dates from
        // before it.
        Assert.Null(damage.Show([first], frame, age: 3));
    }

    [Fact]
    public void What_reaches_past_the_frame_is_cut_to_it_and_what_lies_outside_is_dropped()
    {
        var damage = new BackBufferDamage();
        damage.Show([], frame, age: 0);

        // The first spans -4 to 8 each way and keeps 0 to 8; the second starts at x 120, past the
        // width of 100.
        IReadOnlyList<SKRectI>? brought = damage.Show([SKRectI.Create(-4, -4, 12, 12), SKRectI.Create(120, 0, 5, 5)], frame, age: 1);

        Assert.Equal([SKRectI.Create(0, 0, 8, 8)], brought);
    }
}
