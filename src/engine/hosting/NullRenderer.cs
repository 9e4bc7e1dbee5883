using Ringside.Engine.Rendering;

namespace Ringside.Engine.Hosting;

/// <summary>A screen of any size on which nothing appears.</summary>
public sealed class NullRenderer : IRenderer
{
    public PixelSize OutputSize { get; init; } = new(540, 960);

    public void DrawFrame() { }

    public PixelTexture ReadPixels(RenderTexture texture) =>
        new(texture.Width, texture.Height, new uint[texture.Width * texture.Height]);
}
