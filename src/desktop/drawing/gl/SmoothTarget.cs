using Ringside.Engine.Rendering;

namespace Ringside.Desktop.Drawing;

/// <summary>
/// A texture that is drawn into with anti-aliasing: draw into <see cref="Samples"/>, then resolve. Without
/// multisampling, the samples are the texture itself, and its edges are left for an <see cref="EdgeSmoother"/>.
/// </summary>
internal sealed class SmoothTarget : IDisposable
{
    private readonly bool _isMultisampled;
    private Framebuffer? _samples;

    public SmoothTarget(PixelSize size, bool isMultisampled = true)
    {
        Texture = new(size, new uint[size.Width * size.Height]);
        _isMultisampled = isMultisampled;
        Resolved = isMultisampled ? Framebuffer.Over(Texture) : Framebuffer.WithDepth(Texture);
    }

    public GpuTexture Texture { get; }

    public PixelRect Area => new(Texture.Size);

    public Framebuffer Resolved { get; }

    public Framebuffer Samples
    {
        get
        {
            if (!_isMultisampled)
                return Resolved;
            if (_samples is null)
                (_samples = Framebuffer.Multisampled(Texture.Size)).Clear(Area, Color.Clear);
            return _samples;
        }
    }

    public void Resolve()
    {
        if (_isMultisampled)
            Samples.CopyTo(Resolved, Texture.Size, Area);
    }

    /// <summary>Frees the samples, which take eight times the texture's memory, once a picture is final.</summary>
    public void ReleaseSamples()
    {
        _samples?.Dispose();
        _samples = null;
    }

    public void Dispose()
    {
        ReleaseSamples();
        Resolved.Dispose();
        Texture.Dispose();
    }
}
