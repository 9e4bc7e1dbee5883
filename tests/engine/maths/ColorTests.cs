/*
 * Checks which HTML colour texts are read, with three, six or eight hex digits after the hash, and
 * what a refused text leaves behind.
 */
namespace Ringside.Engine.Tests.Maths;

public class ColorTests
{
    /// <summary>
    /// A single digit counts as doubled: 8 stands for 88, and 136/255 is 8/15. With eight digits
    /// the last pair is alpha.
    /// </summary>
    [Theory]
    [InlineData("#ffffff", 1f, 1f, 1f, 1f)]
    [InlineData("#FF8000", 1f, 128f / 255f, 0f, 1f)]
    [InlineData("#f80", 1f, 8f / 15f, 0f, 1f)]
    [InlineData("#00ff0080", 0f, 1f, 0f, 128f / 255f)]
    public void An_html_colour_is_read_in_each_of_its_three_lengths(string text, float r, float g, float b, float a)
    {
        Assert.True(Color.TryParseHtml(text, out var color));
        Assert.Equal(new Color(r, g, b, a), color);
    }

    /// <summary>
    /// The two texts with spaces have the length of a valid colour, so counting characters is not
    /// enough to refuse them.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("ffffff")]
    [InlineData("#")]
    [InlineData("#ffff")]
    [InlineData("#ffff  ")]
    [InlineData("# fffff")]
    [InlineData("#gggggg")]
    [InlineData("#fffffffff")]
    public void Anything_else_is_refused_and_gives_white(string text)
    {
        Assert.False(Color.TryParseHtml(text, out var color));
        Assert.Equal(Color.White, color);
    }
}
