/*
 * Converts the engine's pictures to Skia bitmaps and writes bitmaps out as PNG files, replacing a
 * file already there.
 */
using System.Runtime.InteropServices;
using Ringside.Engine.Rendering;
using SkiaSharp;

namespace Ringside.Desktop.Drawing;

public static class Png
{
    /// <summary>Writes a picture, making its folder when needed.</summary>
    public static void Save(PixelTexture picture, string path)
    {
        using var bitmap = ToBitmap(picture);
        Save(bitmap, path);
    }

    /// <inheritdoc cref="Save(PixelTexture, string)"/>
    public static void Save(SKBitmap bitmap, string path)
    {
        // The full path gives a bare name such as "a.png" a folder; its own directory part would
        // be empty, which CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        if (!bitmap.Encode(file, SKEncodedImageFormat.Png, 100))
            throw new IOException($"Could not write {path}.");
    }

    /// <summary>
    /// The caller owns the bitmap and disposes it. Rows are copied in reverse order: with a height
    /// of 3, row 0 lands in row 2.
    /// </summary>
    public static SKBitmap ToBitmap(PixelTexture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var rows = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var y = 0; y < height; y++)
            picture.Pixels.Slice(y * width, width).CopyTo(rows[((height - 1 - y) * width)..]);
        return bitmap;
    }
}
