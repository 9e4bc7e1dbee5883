using Ringside.Desktop.Drawing.Ui;
using Ringside.Engine.Rendering;

namespace Ringside.Desktop.Drawing;

/// <summary>The GPU copies of the scene's textures, and the render textures that it shares with the UI.</summary>
internal sealed class TextureCache : IDisposable
{
    // In the world a drawing may come closer than its own size allows for.
    private const int SvgFineness = 2;
    private const int MaxFineSvgSize = 512;

    private readonly GpuCache<Texture, GpuTexture> _pictures = new();
    private readonly GpuCache<RenderTexture, SmoothTarget> _targets = new();
    private readonly Queue<ModelTexture> _undrawnModels = [];
    private bool _isWarm;

    /// <summary>
    /// May change the bound texture. A model's picture is blank at first; the frame is then drawn
    /// again once it has been taken.
    /// </summary>
    public GpuTexture Get(Texture texture)
    {
        if (texture is RenderTexture drawn)
            return TargetOf(drawn).Texture;
        if (!_pictures.TryGet(texture, out var copy))
            (copy = _pictures.Set(texture, Upload(texture))).BuildMipmaps();
        return copy;
    }

    public SmoothTarget TargetOf(RenderTexture texture)
    {
        if (_targets.TryGet(texture, out var target))
            return target;
        if (texture is ModelTexture model)
            _undrawnModels.Enqueue(model);

        var bound = Raylib_cs.Rlgl.GetActiveFramebuffer();
        target = _targets.Set(texture, new(new(texture.Width, texture.Height)));
        Raylib_cs.Rlgl.EnableFramebuffer(bound);
        return target;
    }

    /// <summary>
    /// Uploads the particles' dot, once. Building its mipmaps is the first that the driver builds, and may make code of
    /// its own for that: a frame with little to draw takes the cost instead of the first frame that shows a spark.
    /// </summary>
    public void WarmUp()
    {
        if (_isWarm)
            return;
        _isWarm = true;
        Get(ParticleSystem.SoftDot);
    }

    public ModelTexture? TakeUndrawnModel() => _undrawnModels.TryDequeue(out var model) ? model : null;

    public void Sweep()
    {
        _pictures.Sweep();
        _targets.Sweep();
    }

    public void Dispose()
    {
        _pictures.Dispose();
        _targets.Dispose();
    }

    private static GpuTexture Upload(Texture texture)
    {
        var scale =
            texture is SvgTexture && Math.Max(texture.Width, texture.Height) <= MaxFineSvgSize ? SvgFineness : 1;
        var (width, height) = (texture.Width * scale, texture.Height * scale);
        return new(new(width, height), TextureRasteriser.Rasterise(texture, width, height));
    }
}
