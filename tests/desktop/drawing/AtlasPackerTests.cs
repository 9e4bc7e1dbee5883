/*
 * Checks that AtlasPacker gives each picture room inside the page, shares no pixel between two of
 * them, and answers null when nothing fits. Place joins the corner that Reserve returns with the
 * size asked for, so that rooms can be compared.
 */
using Ringside.Desktop.Drawing;
using Ringside.Desktop.Drawing.Ui;

namespace Ringside.Desktop.Tests.Drawing;

public sealed class AtlasPackerTests
{
    private const int Size = 2048;

    [Fact]
    public void A_large_picture_leaves_the_room_beside_and_above_it_to_pictures_of_every_height()
    {
        // A backdrop as wide as half the page, then a screen's worth of icons, panels and glyphs.
        List<(int Width, int Height)> pictures = [(1030, 1030), (473, 126), (456, 386), (190, 524), (212, 252)];
        // Widths run from 20 to 199 and heights from 20 to 169 in a fixed, mixed order; for i = 5
        // the picture is 25 by 135.
        for (var i = 0; i < 200; i++)
            pictures.Add((20 + i * 37 % 180, 20 + i * 53 % 150));
        var packer = new AtlasPacker(Size);

        var placed = pictures.Select(picture => Place(packer, picture)).ToList();

        Assert.All(placed, room => Assert.NotNull(room));
        var rooms = placed.Select(room => room!.Value).ToList();
        Assert.All(
            rooms,
            room =>
                Assert.True(room is { X: >= 0, Y: >= 0 } && room.X + room.Width <= Size && room.Y + room.Height <= Size)
        );
        for (var i = 0; i < rooms.Count; i++)
        {
            for (var j = i + 1; j < rooms.Count; j++)
                Assert.False(Overlap(rooms[i], rooms[j]), $"{rooms[i]} and {rooms[j]} overlap");
        }
    }

    [Theory]
    [InlineData(Size + 1, 1)]
    [InlineData(1, Size + 1)]
    public void A_picture_larger_than_the_room_left_gets_none(int width, int height)
    {
        var packer = new AtlasPacker(Size);
        Assert.Null(packer.Reserve(width, height));

        // This leaves a strip 10 high: 11 by 11 is refused, the whole strip can still be reserved
        // after that refusal, and then not even one pixel is left.
        Assert.NotNull(packer.Reserve(Size, Size - 10));
        Assert.Null(packer.Reserve(11, 11));
        Assert.NotNull(packer.Reserve(Size, 10));
        Assert.Null(packer.Reserve(1, 1));
    }

    /// <summary>
    /// The pattern matches only when Reserve returned a corner, so a refusal stays null.
    /// </summary>
    private static PixelRect? Place(AtlasPacker packer, (int Width, int Height) picture) =>
        packer.Reserve(picture.Width, picture.Height) is var (x, y) ? new(x, y, picture.Width, picture.Height) : null;

    /// <summary>
    /// The comparisons are strict, so rooms that merely touch, one ending at 10 and the next
    /// starting there, do not overlap.
    /// </summary>
    private static bool Overlap(PixelRect a, PixelRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
