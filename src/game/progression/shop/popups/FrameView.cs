using Ringside.Engine.Ui;

namespace _game.Scripts.Shop;

/// <summary>Graphics tinted in one colour, and their shadows a shade darker.</summary>
public sealed class FrameView : Component
{
    public Graphic[] m_frameGraphics = [];
    public Graphic[] m_frameShadowGraphics = [];

    public void SetFrameColor(Color frameColor)
    {
        foreach (var graphic in m_frameGraphics)
            graphic.Color = frameColor;
        var shadow = ShopElementView.ShadowOf(frameColor);
        foreach (var graphic in m_frameShadowGraphics)
            graphic.Color = shadow;
    }
}
