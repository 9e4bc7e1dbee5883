/*
 * Checks how Letterbox maps window points into the picture, and its smallest picture size.
 */
using Ringside.Desktop.Drawing;

namespace Ringside.Desktop.Tests.Drawing;

public sealed class LetterboxTests
{
    /// <summary>
    /// In the second case the side bars are 500 wide: (635 − 500) × 2 = 270, and (960 − 240) × 2 =
    /// 1440, as y counts upwards.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 135, 240)]
    [InlineData(1540, 960, 635, 240)]
    [InlineData(1080, 2400, 270, 720)]
    public void The_pointer_is_found_in_the_picture_whatever_the_bars(int width, int height, float x, float y) =>
        Assert.Equal(new(270f, 1440f), Letterbox.ToUiSpace(new(x, y), new(width, height)));

    [Fact]
    public void A_window_of_no_size_still_has_a_picture_to_draw_into() =>
        Assert.Equal(new(1, 1), Letterbox.Fit(new(0, 0)).Size);
}
