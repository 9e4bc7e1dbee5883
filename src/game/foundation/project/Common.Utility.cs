using Ringside.Engine.Rendering;

namespace Common.Runtime.Scripts;

public static class Utility
{
    /// <summary>A still copy of what a camera last drew into the texture.</summary>
    public static PixelTexture ConvertRenderTextureToTexture(RenderTexture renderTexture) => renderTexture.ReadPixels();
}
