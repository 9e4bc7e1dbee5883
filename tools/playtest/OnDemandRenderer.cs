using Ringside.Engine.Rendering;

namespace Ringside.Playtest;

/// <summary>Skips the frames that nobody looks at, so that a run with pictures is as fast as one without.</summary>
internal sealed class OnDemandRenderer(IRenderer real) : IRenderer
{
    public PixelSize OutputSize => real.OutputSize;

    public void DrawFrame() { }

    public void Prepare(Texture texture) => real.Prepare(texture);

    public void Prepare(Mesh mesh) => real.Prepare(mesh);

    public bool PrepareNext() => real.PrepareNext();

    public PixelTexture ReadPixels(RenderTexture texture)
    {
        real.DrawFrame();
        return real.ReadPixels(texture);
    }
}
