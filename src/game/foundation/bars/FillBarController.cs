/*
 * Turns a bar value into an image's fill amount and gradient colour, and flashes an optional glow
 * on reset. The two paths are separate: setting the bar leaves the glow alone, and ResetBar leaves
 * the fill alone.
 */
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui.UiBarSystem;

/// <summary>A bar that fills and colours an image.</summary>
public class FillBarController : BarController
{
    private const float GlowRiseSeconds = 0.25f;
    private const float GlowHoldSeconds = 0.5f;

    /// <summary>The fill amounts at the values 0 (x) and 1 (y).</summary>
    public Vector2 FillRemap = new(0f, 1f);

    public required Image m_barImage;
    public required Gradient m_staminaGradientColor;

    /// <summary>Flashed by <see cref="ResetBar"/>, and unseen otherwise.</summary>
    public Image? m_glowImage;

    private Tween? _glowTween;

    public override void ResetBar()
    {
        if (m_glowImage is not { } glow)
            return;
        _glowTween?.Kill();
        glow.Alpha = 0f;
        // _glowTween first holds the rise and then the delay that replaces it, so a reset during
        // either stage stops the one that is running.
        _glowTween = glow.FadeTo(1f, GlowRiseSeconds)
            .WithEase(Ease.InCubic)
            .OnComplete(() =>
                _glowTween = Tween.Delay(GlowHoldSeconds, () => glow.Alpha = 0f).InRealTime().TiedTo(glow)
            );
    }

    protected override void OnFirstFrame() => m_glowImage?.Alpha = 0f;

    protected override void OnBarSet(float t)
    {
        // With a remap of 0.1 to 0.9, a value of 0.25 fills 0.3 of the image, while the colour
        // still follows 0.25.
        m_barImage.FillAmount = float.Lerp(FillRemap.X, FillRemap.Y, t);
        m_barImage.Color = m_staminaGradientColor.Evaluate(t);
    }
}
