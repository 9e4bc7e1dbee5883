/*
 * Lays a navy band, as high as Layouts.BannerHeight and pivoted on its bottom edge, along the
 * screen's bottom in the UiOrder.Banner order, and hands its rectangle to BannerController as the
 * banner's background.
 */
using CommonPackageFiles;
using Ringside.Content.Kit;
using Ringside.Content.Theme;

namespace Ringside.Content.Screens;

/// <summary>The band along the bottom on which the banner ad lies.</summary>
public static class BannerStrip
{
    public static BannerController Build()
    {
        var screen = Elements.NewScreen("BannerStrip", UiOrder.Banner);
        var strip = screen
            .AddImage(At.AcrossBottom(Layouts.BannerHeight).Pivoted(0.5f, 0f), null, Palette.Navy)
            .RectTransform;
        strip.AddImage(At.AcrossTop(6f), null, Palette.Ink);
        // Starts 6 down, where the ink line ends, so that the two lines together cover the band's
        // top 10.
        strip.AddImage(At.AcrossTop(4f).Down(6f), null, Palette.Blue.WithAlpha(0.6f));

        return screen.Add(new BannerController { BannerBackground = strip });
    }
}
