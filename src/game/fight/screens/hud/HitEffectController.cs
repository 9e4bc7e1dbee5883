using _game.Scripts.Utility;

namespace _game.Scripts.Fight;

/// <summary>The floating hit texts of the survival mode, from a pool that grows only when every text is busy.</summary>
public sealed class HitEffectController : SceneSingleton<HitEffectController>
{
    public required Template<HitText> m_moneyTextTemplate;
    public required Transform m_parent;

    private readonly FloatingTextPool<HitText> _textPool = new();

    /// <param name="screenPosition">In UI pixels.</param>
    public void Display(int amount, Vector2 screenPosition, TextType textType) =>
        _textPool.Take(m_moneyTextTemplate, m_parent).Animate(amount, screenPosition, textType, _textPool.Return);
}
