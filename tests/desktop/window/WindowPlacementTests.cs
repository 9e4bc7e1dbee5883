/*
 * Checks that a saved window rectangle reopens on a monitor that is still there, and that a
 * placement can be saved and loaded again. Each table row goes through KeptWithin with the same
 * two side-by-side monitors and is compared with the expected rectangle, or with null where the
 * saved one is given up. The disk test works on in-memory disks and shares nothing with the table.
 */
using Ringside.Desktop.Drawing;
using Ringside.Desktop.Window;
using Ringside.Engine.Hosting;
using Ringside.Engine.Rendering;

namespace Ringside.Desktop.Tests.Window;

public sealed class WindowPlacementTests
{
    private static readonly PixelSize Minimum = new(135, 240);
    private static readonly PixelRect Left = new(0, 0, 1920, 1080);
    /// <summary>
    /// Begins where Left ends and is shorter, so a window kept here has 1024 pixels of height, not
    /// 1080.
    /// </summary>
    private static readonly PixelRect Right = new(1920, 0, 1280, 1024);

    /// <summary>
    /// A window at x = 3000 and 540 wide would end at 3540, so it moves back to 3200 - 540 = 2660.
    /// At x = 1600 it shows 320 columns on Left and 220 on Right, so it goes to 1920 - 540 = 1380.
    /// At x = 3190 a mere 10 columns would show, and the placement is given up.
    /// </summary>
    public static TheoryData<string, (int X, int Y, int Width, int Height), (int, int, int, int)?> Placements =>
        new()
        {
            { "inside one monitor, as it was", (100, 50, 540, 960), (100, 50, 540, 960) },
            { "on the second monitor, as it was", (2000, 20, 540, 960), (2000, 20, 540, 960) },
            { "half off the right edge, moved in", (3000, 40, 540, 960), (2660, 40, 540, 960) },
            { "above the top, moved down", (400, -300, 540, 960), (400, 0, 540, 960) },
            { "taller than its monitor, shrunk", (2000, 0, 540, 1400), (2000, 0, 540, 1024) },
            { "over both, kept on the one showing most", (1600, 0, 540, 960), (1380, 0, 540, 960) },
            { "where a monitor was unplugged", (3500, 100, 540, 960), null },
            { "a sliver on the edge", (3190, 100, 540, 960), null },
            { "no size", (100, 100, 0, 960), null },
        };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_window_reopens_within_a_monitor_that_is_there(
        string what,
        (int X, int Y, int Width, int Height) saved,
        (int, int, int, int)? expected
    )
    {
        var placement = new WindowPlacement
        {
            X = saved.X,
            Y = saved.Y,
            Width = saved.Width,
            Height = saved.Height,
        };
        var kept = placement.KeptWithin([Left, Right], Minimum);
        (int, int, int, int)? area = kept is null ? null : (kept.X, kept.Y, kept.Width, kept.Height);
        Assert.True(expected == area, what);
    }

    [Fact]
    public void A_placement_survives_the_disk_and_a_damaged_one_is_ignored()
    {
        var disk = new MemoryDisk();
        new WindowPlacement
        {
            X = -1200,
            Y = 30,
            Width = 720,
            Height = 1280,
            IsMaximized = true,
        }.Save(disk);
        var loaded = WindowPlacement.Load(disk);
        Assert.Equal((-1200, 30, 720, 1280), (loaded?.X, loaded?.Y, loaded?.Width, loaded?.Height));
        Assert.True(loaded?.IsMaximized);

        // JSON cut off after a key gives null, as does a disk that holds no file.
        disk.Write(WindowPlacement.FileName, "{\"X\":"u8);
        Assert.Null(WindowPlacement.Load(disk));
        Assert.Null(WindowPlacement.Load(new MemoryDisk()));
    }
}
