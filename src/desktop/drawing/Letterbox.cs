using Ringside.Engine.Rendering;

namespace Ringside.Desktop.Drawing;

/// <summary>Fits the portrait picture into a window of any shape.</summary>
internal static class Letterbox
{
    public static PixelRect Fit(PixelSize window)
    {
        var space = Screen.UiSpace;
        var scale = MathF.Min(window.Width / space.Width, window.Height / space.Height);
        var size = Vector2.Max(Vector2.Round(space.Size * scale), Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        return new((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    /// <param name="point">In the window's pixels, from its top left.</param>
    public static Vector2 ToUiSpace(Vector2 point, PixelSize window)
    {
        var picture = Fit(window);
        var inPicture = new Vector2(point.X - picture.X, window.Height - point.Y - picture.Y);
        return inPicture / new Vector2(picture.Width, picture.Height) * Screen.UiSpace.Size;
    }
}
