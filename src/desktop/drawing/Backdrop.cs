using Ringside.Engine.Rendering;

namespace Ringside.Desktop.Drawing;

/// <summary>
/// What a window shaped unlike the portrait picture shows around it: the picture itself, halved a few times, then
/// stretched over the whole window, blurred and dimmed.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    // Halving stops once the copy is about this many texels tall, where the blur takes it the rest of the way.
    private const int SmallestHeight = 64;

    private readonly List<(GpuTexture Texture, Framebuffer Buffer)> _halves = [];
    private readonly PicturePass _pass = new();
    private ShaderProgram? _shader;
    private PixelSize _pictureSize;

    /// <param name="picture">The drawn scene, before its edges are smoothed.</param>
    public void Draw(Framebuffer picture, PixelSize pictureSize, PixelSize window)
    {
        if (pictureSize != _pictureSize)
            MakeHalves(pictureSize);
        var (from, size) = (picture, pictureSize);
        foreach (var (texture, buffer) in _halves)
        {
            from.CopyTo(buffer, size, new(texture.Size));
            (from, size) = (buffer, texture.Size);
        }

        var small = _halves[^1].Texture;
        var (pictureShape, windowShape) = (Shape(pictureSize), Shape(window));
        var shown =
            windowShape > pictureShape
                ? new Vector2(1f, pictureShape / windowShape)
                : new(windowShape / pictureShape, 1f);
        var texel = new Vector4(1f / small.Size.Width, 1f / small.Size.Height, shown.X, shown.Y);
        _pass.Draw(_shader ??= new("backdrop"), small, texel, Framebuffer.Window, new(window));
    }

    public void Dispose()
    {
        FreeHalves();
        _pass.Dispose();
        _shader?.Dispose();
    }

    private static float Shape(PixelSize size) => size.Width / (float)Math.Max(size.Height, 1);

    private void MakeHalves(PixelSize pictureSize)
    {
        FreeHalves();
        _pictureSize = pictureSize;
        var size = pictureSize;
        do
        {
            size = new(Math.Max((size.Width + 1) / 2, 1), Math.Max((size.Height + 1) / 2, 1));
            var texture = new GpuTexture(size, new uint[size.Width * size.Height]);
            _halves.Add((texture, Framebuffer.Over(texture)));
        } while (size.Height > SmallestHeight && size.Width > 1);
    }

    private void FreeHalves()
    {
        foreach (var (texture, buffer) in _halves)
        {
            buffer.Dispose();
            texture.Dispose();
        }
        _halves.Clear();
    }
}
