namespace Ringside.Desktop.Drawing;

/// <summary>
/// Puts a picture drawn without multisampling into the window with its edges smoothed: one pass at the cost of a copy,
/// where multisampling would have a software renderer do four times the work of every surface.
/// </summary>
internal sealed class EdgeSmoother : IDisposable
{
    private readonly PicturePass _pass = new();

    // Compiled when first needed, so that the window opens without waiting for them.
    private ShaderProgram? _exact;
    private ShaderProgram? _scaled;

    public void Draw(GpuTexture picture, Framebuffer target, PixelRect area)
    {
        var texel = new Vector4(1f / picture.Size.Width, 1f / picture.Size.Height, 0f, 0f);
        var shader =
            area.Size == picture.Size ? _exact ??= new("smooth", "SCALED 0") : _scaled ??= new("smooth", "SCALED 1");
        _pass.Draw(shader, picture, texel, target, area);
    }

    public void Dispose()
    {
        _pass.Dispose();
        _exact?.Dispose();
        _scaled?.Dispose();
    }
}
