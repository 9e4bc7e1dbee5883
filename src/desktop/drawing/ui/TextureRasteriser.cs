using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ringside.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Ringside.Desktop.Drawing.Ui;

/// <summary>Turns SVG and pixel textures into pixels of any size.</summary>
internal static unsafe class TextureRasteriser
{
    // Parsing costs far more than drawing, and one picture is often wanted at several sizes. Only the drawing is kept:
    // the document it was read from, and what was made of it on the way, would take several times its memory.
    private static readonly ConditionalWeakTable<SvgTexture, Parsing> Parsed = [];

    // A little of what the first frame draws.
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">
          <defs><radialGradient id="g"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-opacity="0"/></radialGradient></defs>
          <circle cx="4" cy="4" r="4" fill="url(#g)"/>
        </svg>
        """;

    /// <summary>
    /// Loads the native library and compiles the code that reads and draws a picture, on another thread, so that it
    /// can be done while the window opens instead of in the first frame.
    /// </summary>
    public static void WarmUp() => Task.Run(() => Rasterise(new SvgTexture(8, 8, Sample), 8, 8));

    public static void Prepare(Texture texture)
    {
        if (texture is SvgTexture svg)
            Parsed.GetValue(svg, Parse);
    }

    /// <summary>Premultiplied pixels in rows from the bottom up. A picture that cannot be read is logged and comes out clear.</summary>
    public static uint[] Rasterise(Texture texture, int width, int height)
    {
        using var bitmap = Draw(texture, width, height);
        return PixelsOf(bitmap).ToArray();
    }

    /// <summary>As <see cref="Rasterise"/>, in memory outside the managed heap.</summary>
    public static SKBitmap Draw(Texture texture, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        if (texture is PixelTexture same && same.Width == width && same.Height == height)
        {
            Premultiply(same.Pixels, new((void*)bitmap.GetPixels(), width * height));
            return bitmap;
        }
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (texture is PixelTexture pixels)
        {
            var source = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var image = SKImage.FromPixelCopy(source, MemoryMarshal.AsBytes(pixels.Pixels));
            canvas.DrawImage(image, info.Rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        else if (texture is SvgTexture svg && Parsed.GetValue(svg, Parse).Picture is { } picture)
        {
            canvas.Translate(0f, height);
            canvas.Scale(width / picture.CullRect.Width, -height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        return bitmap;
    }

    public static ReadOnlySpan<uint> PixelsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    // Pixels at their own size need no drawing, and a picture library's first drawing of an image costs a frame.
    private static void Premultiply(ReadOnlySpan<uint> pixels, Span<uint> into)
    {
        for (var i = 0; i < pixels.Length; i++)
        {
            var pixel = pixels[i];
            var alpha = pixel >> 24;
            into[i] = alpha == 255 ? pixel : Part(0) | Part(8) | Part(16) | alpha << 24;

            uint Part(int shift) => ((pixel >> shift & 0xFF) * alpha + 127) / 255 << shift;
        }
    }

    private static Parsing Parse(SvgTexture texture)
    {
        try
        {
            return new(new SKSvg().FromSvg(texture.Markup));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return new(null);
        }
    }

    /// <summary>The drawing, or null for a picture that could not be read.</summary>
    private sealed record Parsing(SKPicture? Picture);
}
