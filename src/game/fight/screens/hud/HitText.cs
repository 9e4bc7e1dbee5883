/*
 * Plays one floating fight text from start to end. Animate clears what the last use left behind,
 * sets number, colour and badge for the text type, then starts two tweens, a rise and a delayed
 * fade. When the rise ends, the text passes itself to onComplete; HitEffectController gives its
 * pool's Return there, so the same object serves later hits.
 */
using System.Globalization;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Fight;

/// <summary>A number that rises from a hit and fades: damage, a critical hit, a miss or healing.</summary>
public sealed class HitText : Component
{
    public required CanvasGroup m_canvasGroup;
    public required Label m_textField;
    public required SceneObject m_missText;
    public required SceneObject m_criticText;
    public Color m_hitColor = Color.White;
    public Color m_criticHitColor = Color.White;
    public Color m_healthColor = Color.White;

    /// <summary>How far it rises.</summary>
    public float m_yOffset = 160f;

    public Ease m_offsetEase = Ease.OutCubic;

    /// <summary>Seconds before the fade starts.</summary>
    public float m_alphaDelay = 0.4f;

    public Ease m_alphaEase = Ease.InQuad;

    /// <summary>Seconds of the rise.</summary>
    public float m_duration = 0.9f;

    public void Animate(int amount, Vector2 screenPosition, TextType textType, Action<HitText> onComplete)
    {
        // A reused text still carries its last hit, so both badges and the number are cleared
        // first. A miss then shows its badge alone, since its case writes no number.
        m_missText.Active = m_criticText.Active = false;
        m_textField.Text = "";
        var number = amount.ToString(CultureInfo.CurrentCulture);
        switch (textType)
        {
            case TextType.Hit:
                (m_textField.Color, m_textField.Text) = (m_hitColor, "-" + number);
                break;
            case TextType.CriticHit:
                (m_textField.Color, m_textField.Text) = (m_criticHitColor, number);
                m_criticText.Active = true;
                break;
            case TextType.Miss:
                m_missText.Active = true;
                break;
            case TextType.Health:
                (m_textField.Color, m_textField.Text) = (m_healthColor, "+" + number);
                break;
        }
        Transform.Position = new(screenPosition.X, screenPosition.Y, 0f);
        m_canvasGroup.Alpha = 1f;
        Transform.MoveBy(new(0f, m_yOffset, 0f), m_duration).WithEase(m_offsetEase).OnComplete(() => onComplete(this));
        // The fade fills what the delay leaves of the rise: 0.9 - 0.4 = 0.5 s by default, so both
        // end at 0.9 s. Keep m_alphaDelay below m_duration.
        m_canvasGroup.FadeTo(0f, m_duration - m_alphaDelay).WithDelay(m_alphaDelay).WithEase(m_alphaEase);
    }
}
