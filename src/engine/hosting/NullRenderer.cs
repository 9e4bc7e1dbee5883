using Ringside.Engine.Rendering;

namespace Ringside.Engine.Hosting;

internal sealed class NullRenderer : IRenderer
{
    public void DrawFrame() { }
}
