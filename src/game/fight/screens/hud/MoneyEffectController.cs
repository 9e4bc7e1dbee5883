using _game.Scripts.Utility;

namespace _game.Scripts.Fight;

/// <summary>The floating income texts of training, from a pool that grows only when every text is busy.</summary>
public sealed class MoneyEffectController : SceneSingleton<MoneyEffectController>
{
    public required Template<MoneyText> m_moneyTextTemplate;
    public required Transform m_parent;

    private readonly FloatingTextPool<MoneyText> _textPool = new();

    /// <param name="screenPosition">In UI pixels.</param>
    public void Display(int amount, Vector2 screenPosition) =>
        _textPool.Take(m_moneyTextTemplate, m_parent).Animate(amount, screenPosition, _textPool.Return);
}
