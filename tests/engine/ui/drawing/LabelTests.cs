/*
 * Lays out labels and checks the quads drawn for them, their line breaks and their caret
 * positions. Most tests put a label on the fixture's canvas and either read its measurements or
 * step the host and look at the draw list. Lines turns that list back into text, so a test can
 * compare what is visible instead of coordinates. Spaces and fully transparent letters make no
 * quads and are therefore missing from the expected strings.
 */
using Ringside.Engine.Ui;

namespace Ringside.Engine.Tests.Ui.Drawing;

public sealed class LabelTests : DrawingFixture
{
    private static readonly Color Gold = Color.Hex(0xFFCC00);

    private static readonly TextSheet Sheet = new()
    {
        Sprites = { ["cash"] = NewSprite(20, 10) },
        Styles = { ["Booster"] = new(Gold, Scale: 2f) },
    };

    /// <summary>
    /// The cases cover a closing tag without a partner, which vanishes too, and an alpha that
    /// outlasts a color tag and hides a sprite. Unknown names, sizes of NaN or 0 and an unfinished
    /// tag stay visible as typed. In the last text case a surrogate pair gives one question mark,
    /// not two, while the joiner, the carriage return and the narrow space draw nothing.
    /// </summary>
    [Theory]
    [InlineData("<sprite=\"cash\" index=0> +5", "#+5")]
    [InlineData("<b>a</b><style=\"Booster\">b</style></style>", "ab")]
    [InlineData("a<alpha=#00>b<color=#ff0000>c</color><sprite=cash><alpha=#FF>d", "ad")]
    [InlineData("<i>1<2<b>3", "<i>1<23")]
    [InlineData("<sprite=gold><style=><>", "<sprite=gold><style=><>")]
    [InlineData("<size=NaN><size=0><color=red><alpha=#0", "<size=NaN><size=0><color=red><alpha=#0")]
    [InlineData("é\u65E5\U0001F600\u200D\r\u202F!", "é??!")]
    [InlineData(null, "")]
    public void Known_tags_vanish_and_anything_else_shows(string? text, string shown)
    {
        Put(new Label { Text = text, Sheet = Sheet });

        Assert.Equal(shown, Lines());
    }

    [Fact]
    public void Tags_are_plain_text_when_rich_text_is_off()
    {
        Put(new Label { Text = "<b>", RichText = false });

        Assert.Equal("<b>", Lines());
    }

    [Fact]
    public void Nested_tags_restore_the_outer_look_and_sprites_are_never_tinted()
    {
        const string Text = "a<style=\"Booster\">b<size=50%>c</size>d<sprite=cash></style><size=60>e";
        Put(
            new Label
            {
                Text = Text,
                Sheet = Sheet,
                Color = Color.Black,
                FontSize = 40f,
            }
        );

        // The style doubles 40 to 80, but 50% refers to the label's own size and gives 20. Closing
        // the size tag returns to the style's 80, not to 40. The sprite stays white and is 1.1
        // times as high as the text, 88.
        Assert.Equal(
            [(Color.Black, 40f), (Gold, 80f), (Gold, 20f), (Gold, 80f), (Color.White, 88f), (Color.Black, 60f)],
            Draw().Select(quad => (quad.Color, quad.Area.Height))
        );
    }

    [Fact]
    public void Revealing_a_text_by_alpha_moves_no_letter()
    {
        var label = Put(new Label { Text = "AVA Type away", Wrap = true }, 160f);
        var whole = Draw();

        label.Text = "A<alpha=#00>VA Type away";
        // Only the A still makes a quad, and it must equal the one drawn when the whole text was
        // visible.
        Assert.Equal(whole[..1], Draw());
    }

    [Theory]
    [InlineData("one two one two", "onetwo|onetwo")]
    [InlineData("one\ntwo one", "one|twoone")]
    [InlineData("a mmmmmm", "a|mmmm|mm")]
    public void Lines_break_between_words_and_within_one_only_if_it_is_too_long(string text, string lines)
    {
        // The box is made exactly as wide as "one two", so a line that only just fits must not
        // break.
        var label = Put(new Label { Text = "one two", Wrap = true });
        label.RectTransform.SetSize(Axis.Horizontal, label.PreferredWidth);
        label.Text = text;
        // Comes last because the preferred height depends on the text and on the width at which it
        // wraps.
        label.RectTransform.SetSize(Axis.Vertical, label.PreferredHeight);

        Assert.Equal(lines, Lines());
        Assert.False(label.Overflows);
    }

    [Theory]
    [InlineData("Championship", false)]
    [InlineData("Championship", true)]
    [InlineData("Win the fight first, then come back", true)]
    public void Auto_size_finds_the_largest_size_that_fits_without_splitting_words(string text, bool wrap)
    {
        var label = Put(
            new Label
            {
                Text = text,
                Wrap = wrap,
                FontSize = 90f,
            },
            200f,
            100f
        );
        // Makes sure that 90 is too large to begin with, or the search would have nothing to do.
        Assert.True(label.Overflows);

        label.AutoSize = true;
        Assert.False(label.Overflows);
        // More lines than words would mean that a word had been split.
        Assert.True(label.LineCount <= text.Split(' ').Length);

        // Taken before the size changes. One unit more has to overflow or need another line, which
        // shows that the size found was the largest.
        var lines = label.LineCount;
        (label.FontSize, label.AutoSize) = (label.ShownFontSize + 1f, false);
        Assert.True(label.Overflows || label.LineCount > lines);
    }

    [Theory]
    [InlineData(TextAlignment.TopLeft, 0f, 1f)]
    [InlineData(TextAlignment.Center, 0.5f, 0.5f)]
    [InlineData(TextAlignment.BottomRight, 1f, 0f)]
    public void Alignment_shares_out_the_spare_room(TextAlignment alignment, float left, float below)
    {
        var label = Put(new Label { Text = "Go", Alignment = alignment }, 300f, 200f);

        // The share left of the text is 0, a half or all of the spare width; the share below works
        // alike, so TopLeft has all the spare height beneath it.
        Assert.Equal((300f - label.PreferredWidth) * left, label.CaretRect(0).X, 0.01f);
        Assert.Equal((200f - label.PreferredHeight) * below, label.CaretRect(0).Y, 0.01f);
    }

    [Fact]
    public void Every_caret_is_found_again_at_its_own_place()
    {
        var label = Put(new Label { Text = "one two three\n\nfour ", Wrap = true }, 160f, 300f);

        // One caret more than there are characters, as the end counts too. The text has a wrapped
        // line, an empty line and a trailing space, where neighbouring carets are easily confused.
        var indexes = Enumerable.Range(0, label.Text.Length + 1).ToArray();
        Assert.Equal(indexes, indexes.Select(index => label.CaretIndexAt(label.CaretRect(index).Center)));
        Assert.Equal(label.Text.Length, label.CaretIndexAt(new(999f, -999f)));
    }

    /// <summary>What is drawn, with a bar between lines and a hash for a sprite.</summary>
    private string Lines()
    {
        // Quads are grouped by their distance from the first one in steps of 45, rounded so that
        // small differences in height stay on one line. With no quads the grouping never reads
        // quads[0], and the result is empty.
        var quads = Draw();
        var lines = quads.GroupBy(quad => MathF.Round((quad.Area.Y - quads[0].Area.Y) / 45f));
        return string.Join(
            '|',
            lines.Select(line => string.Concat(line.Select(quad => quad.Texture is null ? quad.Glyph : '#')))
        );
    }
}
