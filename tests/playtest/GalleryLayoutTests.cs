namespace Ringside.Playtest.Tests;

/// <summary>
/// Every screen and popup of the gallery, at a phone's two sizes, with the banner and without, read for controls that
/// overlap, bars and texts under another's control or badge, texts that leave their boxes and texts that cannot be read.
/// </summary>
public sealed class GalleryLayoutTests
{
    [Theory]
    [InlineData(540, 960, true)]
    [InlineData(540, 960, false)]
    [InlineData(1080, 1920, true)]
    [InlineData(1080, 1920, false)]
    public void Every_screen_of_the_gallery_is_laid_out_cleanly(int width, int height, bool withBanner)
    {
        var gallery = new GalleryScenario { WithBanner = withBanner };
        var run = new Playthrough(new PlaytestOptions(gallery) { Size = new(width, height) }, window: null);

        var passed = run.Play();

        Assert.True(passed, string.Join('\n', run.Failures));
    }
}
