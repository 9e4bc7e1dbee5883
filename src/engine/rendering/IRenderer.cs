namespace Ringside.Engine.Rendering;

/// <summary>Puts the scene on a screen. It only reads: the game plays the same whether or not it is drawn.</summary>
public interface IRenderer
{
    /// <summary>Draws the enabled cameras, then the UI.</summary>
    void DrawFrame();
}
