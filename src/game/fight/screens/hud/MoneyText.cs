/*
 * Shows one payment as a shortened number that rises and fades. Animate sets text, place and
 * opacity anew, because the object comes from MoneyEffectController's pool, and the end of the
 * rise hands it back through onComplete.
 */
using _game.Scripts.Utility;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Fight;

/// <summary>The cash that a punch on the bag pays, rising from the punch and fading.</summary>
public sealed class MoneyText : Component
{
    public required CanvasGroup m_canvasGroup;
    public required Label m_textField;
    public float m_yOffset = 180f;
    public Ease m_offsetEase = Ease.OutCubic;
    public float m_alphaDelay = 0.45f;
    public Ease m_alphaEase = Ease.InQuad;
    public float m_duration = 1f;

    public void Animate(int amount, Vector2 screenPosition, Action<MoneyText> onComplete)
    {
        m_textField.Text = "+" + NumberConverter.ConvertToKMB_Format(amount);
        Transform.Position = new(screenPosition.X, screenPosition.Y, 0f);
        m_canvasGroup.Alpha = 1f;
        Transform.MoveBy(new(0f, m_yOffset, 0f), m_duration).WithEase(m_offsetEase).OnComplete(() => onComplete(this));
        // The fade ends with the rise: 0.45 s of delay and 1 - 0.45 = 0.55 s of fading.
        m_canvasGroup.FadeTo(0f, m_duration - m_alphaDelay).WithDelay(m_alphaDelay).WithEase(m_alphaEase);
    }
}
