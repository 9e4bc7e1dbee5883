/*
 * Checks the path from pictures and glyphs to pixels. TextureRasteriser turns SVG and pixel
 * textures into premultiplied colours, UiAtlas chooses the size to draw at, and GlyphField
 * flattens outlines and stores distances to them as pixels. Pixels are packed with alpha in the
 * top byte and red in the lowest. Most expected values are exact, so a change of rounding, row
 * order or packing shows here.
 */
using Ringside.Desktop.Drawing.Ui;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;
using SkiaSharp;

namespace Ringside.Desktop.Tests.Drawing;

public sealed class UiRasterTests
{
    [Fact]
    public void An_svg_is_rasterised_premultiplied_and_bottom_up_at_any_size()
    {
        const string TopHalf = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">
              <rect width="10" height="5" fill="red" opacity="0.502"/>
            </svg>
            """;

        var pixels = TextureRasteriser.Rasterise(new SvgTexture(10, 10, TopHalf), 2, 2);

        // The rows run from the bottom, so the clear half comes first. Opacity 0.502 × 255 gives
        // 0x80 for alpha, and the full red is scaled down to 0x80 with it.
        Assert.Equal([0u, 0u, 0x80000080u, 0x80000080u], pixels);
    }

    [Fact]
    public void Pixels_at_their_own_size_come_out_premultiplied_in_their_own_rows()
    {
        var pixels = new PixelTexture(2, 2, [0xFF0000FFu, 0x80FFFFFFu, 0x00FFFFFFu, 0x40FF8000u]);

        // Each colour is multiplied by alpha / 255: in the last pixel, with alpha 0x40, 0xFF
        // becomes 0x40 and 0x80 becomes 0x20.
        Assert.Equal([0xFF0000FFu, 0x80808080u, 0u, 0x40402000u], TextureRasteriser.Rasterise(pixels, 2, 2));
        // Drawn at another size, they keep their rows and their premultiplied colour.
        Assert.Equal([0x80808080u], TextureRasteriser.Rasterise(new PixelTexture(1, 1, [0x80FFFFFFu]), 2, 2)[..1]);
    }

    [Fact]
    public void A_large_picture_is_drawn_outside_the_managed_heap()
    {
        const int Side = 400;
        var solid = new PixelTexture(Side, Side, Enumerable.Repeat(0x80FFFFFFu, Side * Side).ToArray());
        var circle = new SvgTexture(
            10,
            10,
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><circle cx="5" cy="5" r="5"/></svg>"""
        );
        // The cases are pixels at their own size, an SVG, and pixels scaled to half.
        foreach (
            var (texture, width) in (ReadOnlySpan<(Texture, int)>)[(solid, Side), (circle, Side), (solid, Side / 2)]
        )
        {
            // This goes first, so that what a first drawing sets up is not counted below.
            var expected = TextureRasteriser.Rasterise(texture, width, width);
            var before = GC.GetAllocatedBytesForCurrentThread();
            using var bitmap = TextureRasteriser.Draw(texture, width, width);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.Equal(expected, TextureRasteriser.PixelsOf(bitmap).ToArray());
            // At four bytes a pixel even the smallest picture takes 160,000 bytes, so a managed
            // copy of it would break this limit.
            Assert.InRange(allocated, 0, 16 * 1024);
        }
    }

    [Fact]
    public void A_broken_svg_is_reported_once_and_comes_out_clear()
    {
        using var host = new HeadlessHost();
        var broken = new SvgTexture(10, 10, "<svg><rect");

        Assert.Equal([0u], TextureRasteriser.Rasterise(broken, 1, 1));
        // Asking at another size draws anew, yet must not report the same texture a second time.
        Assert.Equal([0u, 0u], TextureRasteriser.Rasterise(broken, 2, 1));
        Assert.Single(host.Errors);
    }

    [Fact]
    public void A_growing_sprite_is_rasterised_at_few_sizes_and_never_too_coarsely_or_finely()
    {
        var texture = new SvgTexture(128, 128, "");
        var sizes = Enumerable
            .Range(16, 1000)
            .ToDictionary(shown => shown, shown => UiAtlas.RasterSize(texture, new(shown)).Width);

        // For widths shown from 16 to 1015, the raster is at least about as wide as what is shown
        // and at most about twice that.
        Assert.All(sizes, size => Assert.InRange((float)size.Value / size.Key, 0.99f, 2.01f));
        // Few sizes mean that a sprite which grows a little each frame is seldom drawn again.
        Assert.InRange(sizes.Values.Distinct().Count(), 1, 13);
        Assert.Equal(AtlasPage.MaxPictureSize, UiAtlas.RasterSize(texture, new(1e9f)).Width);
    }

    // Fonts come with quadratics or, from the Windows font system, cubics; circles come as conics.
    [Theory]
    [InlineData("lines")]
    [InlineData("quadratics")]
    [InlineData("cubics")]
    [InlineData("conics")]
    public void An_outline_of_any_kind_of_curve_is_flattened_whole(string kind)
    {
        using var builder = new SKPathBuilder();
        switch (kind)
        {
            case "lines":
                builder.AddRect(new SKRect(0, 0, 10, 20));
                break;
            case "quadratics":
                builder.MoveTo(0, 0);
                builder.QuadTo(5, 20, 10, 0);
                builder.QuadTo(5, -5, 0, 0);
                break;
            case "cubics":
                builder.MoveTo(0, 0);
                builder.CubicTo(0, 20, 10, 20, 10, 0);
                builder.CubicTo(10, -5, 0, -5, 0, 0);
                break;
            default:
                builder.AddCircle(0, 0, 10);
                break;
        }
        using var path = builder.Detach();
        using var measure = new SKPathMeasure(path, forceClosed: true);

        var edges = GlyphField.Flatten(path);

        // Straight pieces cut the corners of a curve, so their sum may fall slightly short of
        // Skia's length; a lost curve or a missing closing edge would fall far below.
        Assert.InRange(edges.Sum(edge => Vector2.Distance(edge.From, edge.To)) / measure.Length, 0.98f, 1.01f);
    }

    [Fact]
    public void Every_glyphs_field_has_ink_and_falls_away_towards_its_border()
    {
        // The count makes the range end at 0xFF: 0x21 + 0xDF − 1.
        var characters = Enumerable.Range('!', 0xFF - ' ').Select(code => (char)code);
        // The no-break space and the soft hyphen are left out, as they have no ink to find.
        foreach (
            var character in characters.Where(each => Font.Default.Has(each) && each is not ('\u00A0' or '\u00AD'))
        )
        {
            var field = GlyphField.Of(character);
            var pixels = new uint[field.Levels.Length];
            field.WritePixels(pixels);
            // Only the left and right columns are looked at, not the top and bottom rows.
            var sides = pixels.Where((_, i) => i % field.Width == 0 || (i + 1) % field.Width == 0);

            Assert.True(pixels.Max(Distance) > 0f, $"'{character}' has no ink");
            Assert.True(sides.Max(Distance) < -0.24f, $"'{character}' leaks");
        }

        // The distance is spread over the pixel's four bytes: a sum of 0 stands for −Outside and
        // 1020, which is 4 × 255, for Inside.
        static float Distance(uint pixel) =>
            float.Lerp(-GlyphField.Outside, GlyphField.Inside, BitConverter.GetBytes(pixel).Sum(part => part) / 1020f);
    }

    [Fact]
    public void A_glyphs_kept_level_gives_back_the_very_pixel_it_was_made_from()
    {
        var wrong = new List<string>();
        // The steps run from about −0.017 to 1.017, so values just beyond both ends of 0 to 1 are
        // tried too.
        for (var step = -2_000; step <= 122_000; step++)
        {
            var pixel = GlyphField.Pixel(step / 120_000f);
            if (GlyphField.PixelOf(GlyphField.LevelOf(pixel)) != pixel)
                wrong.Add($"{step / 120_000f}: {pixel:X8}");
        }

        Assert.Empty(wrong);
    }
}
