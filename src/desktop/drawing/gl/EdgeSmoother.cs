namespace Ringside.Desktop.Drawing;

/// <summary>
/// Puts a picture drawn without multisampling into the window with its edges smoothed: one pass at the cost of a copy,
/// where multisampling would have a software renderer do four times the work of every surface.
/// </summary>
internal sealed class EdgeSmoother : IDisposable
{
    private readonly ShaderProgram _exact = new("smooth", "SCALED 0");
    private readonly ShaderProgram _scaled = new("smooth", "SCALED 1");
    private readonly PicturePass _pass = new();

    public void Draw(GpuTexture picture, Framebuffer target, PixelRect area)
    {
        var texel = new Vector4(1f / picture.Size.Width, 1f / picture.Size.Height, 0f, 0f);
        _pass.Draw(area.Size == picture.Size ? _exact : _scaled, picture, texel, target, area);
    }

    public void Dispose()
    {
        _pass.Dispose();
        _exact.Dispose();
        _scaled.Dispose();
    }
}
