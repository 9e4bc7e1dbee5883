/*
 * Checks how the display manager picks the drawing size and rates a screen's shape. Each test
 * builds a headless host of a given screen size, which must exist before the shared manager is
 * used, then reads the outcome from the manager and from Screen. The using declarations end the
 * host with its test.
 */
using _game.WyrPackages.EventSystem;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Rendering;

namespace Ringside.Game.Tests.Foundation;

public class DeviceResolutionTests
{
    private static DeviceResolutionManager Display => DeviceResolutionManager.Instance;

    /// <summary>
    /// The garbage row ends at 0.75 of the screen (1080 to 810), so an unreadable table falls back
    /// on built-in steps. In the two-row table 2400 exceeds both heights and the first row wins:
    /// 0.5 gives 540 x 1200. A table without rows, or a factor of zero or less, keeps the full
    /// size.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, "", 810, 1800)]
    [InlineData(1000, 2500, "", 750, 1875)]
    [InlineData(720, 1280, "", 612, 1088)]
    [InlineData(600, 960, "", 600, 960)]
    [InlineData(1080, 2400, "garbage", 810, 1800)]
    [InlineData(
        1080,
        2400,
        """{"QualityList":[{"Height":1000,"Quality":0.5},{"Height":2000,"Quality":0.9}]}""",
        540,
        1200
    )]
    [InlineData(1080, 2400, "{}", 1080, 2400)]
    [InlineData(1080, 2400, """{"QualityList":[{"Height":1000,"Quality":0}]}""", 1080, 2400)]
    [InlineData(1080, 2400, """{"QualityList":[{"Height":1000,"Quality":-1}]}""", 1080, 2400)]
    public void The_first_row_below_the_screens_height_sets_the_resolution(
        int width,
        int height,
        string table,
        int drawnWidth,
        int drawnHeight
    )
    {
        using var host = OnScreen(width, height);
        ShippedGame.SetRemote(RemoteKey.quality_resolution_data, table);

        // A reloaded scene starts up again, and must not lower it a second time.
        Display.Init();
        Display.Init();

        Assert.Equal(new(drawnWidth, drawnHeight), Screen.Resolution);
        Assert.Equal((float)drawnHeight / height, Display.Quality, 0.001f);
    }

    [Fact]
    public void Only_a_factor_above_zero_changes_the_resolution()
    {
        using var host = OnScreen(600, 960);
        var changes = 0;
        EventSystemManager.ListenEvent(EventId.ScreenResolutionUpdated, _ => changes++);

        // Just 0.5 passes, so 600 x 960 becomes 300 x 480 and one event is raised. NaN is refused
        // as well, since it is not above zero.
        Array.ForEach([0.5f, 0f, -1f, float.NaN], Display.SetResolution);

        Assert.Equal((new PixelSize(300, 480), 1), (Screen.Resolution, changes));
    }

    [Theory]
    [InlineData(1080, 1920, 0.706f)]
    [InlineData(1080, 2340, 1f)]
    [InlineData(1920, 1080, 0.7f)]
    public void Likeness_grows_with_the_screens_tallness(int width, int height, float likeness)
    {
        using var host = OnScreen(width, height);

        Assert.Equal(likeness, Display.GetIphone11Likeness(), 0.001f);
    }

    private static HeadlessHost OnScreen(int width, int height) =>
        new(new HostOptions { Renderer = new NullRenderer { OutputSize = new(width, height) } });
}
