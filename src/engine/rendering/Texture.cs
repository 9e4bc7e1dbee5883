namespace Ringside.Engine.Rendering;

/// <summary>A picture that the renderer uploads when it is first drawn.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;
}

/// <summary>A picture held as pixels (see <see cref="Color.ToRgba32"/>), in rows from the bottom up.</summary>
public sealed class PixelTexture(int width, int height, uint[] pixels) : Texture(width, height)
{
    public ReadOnlySpan<uint> Pixels => pixels;
}

/// <summary>A picture held as SVG markup, which the renderer rasterises as finely as the window needs.</summary>
public sealed class SvgTexture(int width, int height, string markup) : Texture(width, height)
{
    public string Markup => markup;
}

/// <summary>A picture that a camera draws into.</summary>
public class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>A copy of what was last drawn into it.</summary>
    public PixelTexture ReadPixels() => Application.Device.Renderer.ReadPixels(this);
}
