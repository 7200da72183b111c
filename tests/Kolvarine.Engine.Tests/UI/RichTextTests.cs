/*
 * Checks how marked-up text is read, measured and searched for links. RichText.Parse cuts a text
 * into pieces that each carry the format in force there, while the other tests go through Label
 * and look at its plain text, size, fit and links. Expected sizes are set against the shared style
 * or against another label, so no test depends on the exact width of a glyph.
 */
namespace Kolvarine.Engine.Tests.UI;

public sealed class RichTextTests : EngineTest
{
    static readonly TextStyle style = new(40, FontWeight.Medium, Color.White);

    [Theory]
    [InlineData("Win <color=#ffe680>500</color> coins", "Win 500 coins")]
    [InlineData("<size=120%><align=\"left\">never closed", "never closed")]
    [InlineData("never opened</color>", "never opened")]
    [InlineData("<sprite index=7>no such picture", "no such picture")]
    [InlineData("<size=huge>odd value", "odd value")]
    [InlineData("1 < 2 <blink>3</blink> <color", "1 < 2 <blink>3</blink> <color")]
    public void Known_tags_vanish_and_everything_else_stays(string text, string read) =>
        Assert.Equal(read, new Label(text, style).PlainText);

    [Fact]
    public void A_text_from_outside_shows_its_tags() =>
        Assert.Equal("<size=900>Bob", new Label("<size=900>Bob", style).WithoutTags().PlainText);

    [Fact]
    public void Closing_a_tag_brings_back_what_held_before_it_and_leaves_other_tags_open()
    {
        // Half of the style's 40 is 20; closing the inner 60 brings back 20, and closing the outer
        // tag 40. The colour opens inside a size tag and is never closed, so it still holds for d
        // and e.
        List<TextPiece> pieces = RichText.Parse("a<size=50%>b<color=#ff0000><size=60>c</size>d</size>e", style, readsTags: true);

        Assert.Equal([40, 20, 60, 20, 40], pieces.Select(piece => piece.Format.Size));
        // The colour is null until a tag sets one, although the style itself is white.
        Assert.Equal([false, false, true, true, true], pieces.Select(piece => piece.Format.Color is not null));
    }

    [Fact]
    public void A_picture_comes_from_the_atlas_of_its_own_text_and_takes_up_room()
    {
        var wide = Sprite.FromSvg("wide", () => """<svg viewBox="0 0 30 10"/>""");

        // Both labels hold the same 5, so the difference is what the picture adds. Its view box is
        // three times as wide as high, hence at least 3 * 40 = 120.
        float extra = new Label("<sprite index=0>5", style).WithAtlas(wide).Size.X - new Label("<sprite index=0>5", style).Size.X;

        Assert.InRange(extra, 3 * style.Size, 4 * style.Size);
    }

    [Fact]
    public void A_text_grows_its_label_or_wraps_or_shrinks_to_fit()
    {
        const string Text = "eight ball corner pocket";
        Vector2 line = new Label(Text, style).Size;

        Label wrapped = new Label(Text, style).Wrapped(line.X * 0.7f);
        Assert.Equal((2 * line.Y, 1), (wrapped.Size.Y, wrapped.FitScale));

        Label narrow = new Label(Text, style).Wide(line.X / 2);
        Assert.Equal(0.5f, narrow.FitScale, tolerance: 0.01f);

        // A new text must be fitted afresh: one digit fits in half the line, so the scale goes
        // back to 1.
        narrow.Text = "8";
        Assert.Equal(1, narrow.FitScale);
    }

    [Fact]
    public void A_link_is_found_only_under_its_own_words()
    {
        Label label = Scene.Add(new Label("please read <link=\"terms\">these terms</link>", style));

        // The linked words end the line, so 0.8 of the way across falls on them and 0.2 on the
        // words before.
        Assert.Equal("terms", label.LinkAt(label.CanvasBounds.At(new(0.8f, 0.5f))));
        Assert.Null(label.LinkAt(label.CanvasBounds.At(new(0.2f, 0.5f))));
    }
}
