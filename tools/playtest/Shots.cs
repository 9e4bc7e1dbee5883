using Ringside.Desktop.Drawing;
using Ringside.Desktop.Window;
using Ringside.Engine.Rendering;
using SkiaSharp;

namespace Ringside.Playtest;

/// <summary>A picture kept for a strip or a grid. It is empty in a run without pictures.</summary>
internal sealed record Shot(string Caption, PixelTexture? Picture);

/// <summary>Takes and saves a run's pictures. Without a window every call does nothing.</summary>
internal sealed class Shots(GameWindow? window, string folder)
{
    /// <summary>Where the pictures go from now on.</summary>
    public string Folder { get; set; } = folder;

    private const int Gap = 4;
    private const int CaptionHeight = 28;

    public bool AreOn => window is not null;

    public int SavedCount { get; private set; }

    /// <summary>Raised with the name of each picture before it is taken, with or without a window.</summary>
    public event Action<string>? Saving;

    /// <summary>Saves the screen as it stands to NAME.png.</summary>
    public void Save(string name)
    {
        Saving?.Invoke(name);
        window?.SaveScreenshot(NextPath(name));
    }

    /// <summary>Saves the whole window, the bars beside the picture too, to NAME.png.</summary>
    public void SaveWindow(string name) => window?.SaveScreenshot(NextPath(name), whole: true);

    /// <param name="crop">The part of UI space to keep; by default all of it.</param>
    public Shot Take(string caption = "", Rect? crop = null) =>
        new(caption, window is null ? null : Crop(window.Capture(), crop ?? Screen.UiSpace));

    /// <summary>Saves shots side by side as one picture.</summary>
    public void SaveStrip(string name, IReadOnlyList<Shot> shots, float scale = 1f) =>
        SaveGrid(name, shots, shots.Count, scale);

    /// <summary>Saves shots in rows as one picture, each over its caption.</summary>
    public void SaveGrid(string name, IReadOnlyList<Shot> shots, int columns, float scale = 1f)
    {
        var pictures = shots.Select(shot => shot.Picture).OfType<PixelTexture>().ToList();
        if (pictures.Count == 0)
            return;

        var captionHeight = shots.Any(shot => shot.Caption != "") ? CaptionHeight : 0;
        var width = (int)(pictures.Max(picture => picture.Width) * scale) + Gap;
        var height = (int)(pictures.Max(picture => picture.Height) * scale) + Gap + captionHeight;
        using var sheet = new SKBitmap(columns * width + Gap, (pictures.Count + columns - 1) / columns * height + Gap);
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromFile(
            Path.Combine(AppContext.BaseDirectory, "data/fonts/LilitaOne-Regular.ttf")
        );
        using var font = new SKFont(typeface, 18f);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };

        canvas.Clear(new(0xFF14162B));
        foreach (var (index, picture) in pictures.Index())
        {
            var (left, top) = (index % columns * width + Gap, index / columns * height + Gap);
            using var bitmap = Png.ToBitmap(picture);
            using var image = SKImage.FromBitmap(bitmap);
            var cell = SKRect.Create(left, top, picture.Width * scale, picture.Height * scale);
            canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(shots[index].Caption, cell.MidX, top + height - 12f, SKTextAlign.Center, font, ink);
        }
        Png.Save(sheet, NextPath(name));
    }

    private static PixelTexture Crop(PixelTexture whole, Rect area)
    {
        area = area.Intersect(Screen.UiSpace);
        var scale = new Vector2(whole.Width, whole.Height) / Screen.UiSpace.Size;
        var (min, max) = (Vector2.Round(area.Min * scale), Vector2.Round(area.Max * scale));
        var (width, height) = ((int)(max.X - min.X), (int)(max.Y - min.Y));
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
            whole.Pixels.Slice(((int)min.Y + y) * whole.Width + (int)min.X, width).CopyTo(pixels.AsSpan(y * width));
        return new(width, height, pixels);
    }

    private string NextPath(string name)
    {
        SavedCount++;
        return Path.Combine(Folder, $"{name}.png");
    }
}
