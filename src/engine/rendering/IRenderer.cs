namespace Ringside.Engine.Rendering;

/// <summary>Puts the scene on a screen. It only reads: the game plays the same whether or not it is drawn.</summary>
public interface IRenderer
{
    /// <summary>The real pixels that the portrait picture covers.</summary>
    PixelSize OutputSize { get; }

    /// <summary>Draws the enabled cameras, then the UI.</summary>
    void DrawFrame();

    /// <summary>Does ahead of time, on any thread, whatever would slow the first frame that shows a texture.</summary>
    void Prepare(Texture texture) { }

    /// <summary>Works out ahead of time, on any thread, whatever would slow the first frame that draws a mesh.</summary>
    void Prepare(Mesh mesh) { }

    /// <summary>
    /// Does one more piece of what would slow the game's first frames and needs the main thread, if any is left: for
    /// time that the main thread would spend waiting.
    /// </summary>
    /// <returns>Whether there was one.</returns>
    bool PrepareNext() => false;

    /// <summary>A copy of what was last drawn into a texture; transparent when nothing was.</summary>
    PixelTexture ReadPixels(RenderTexture texture);
}
