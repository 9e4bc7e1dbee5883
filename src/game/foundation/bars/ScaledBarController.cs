using Ringside.Engine.Ui;

namespace _game.Scripts.Ui.UiBarSystem;

/// <summary>A bar that resizes a mask over an image, which itself keeps its full size.</summary>
public sealed class ScaledBarController : BarController
{
    public required RectTransform m_maskTransform;
    public required Image m_barImage;
    public required Gradient m_color;

    /// <summary>The full length along <see cref="m_axis"/>.</summary>
    public required float m_size;

    public Axis m_axis;

    public void UpdateColor(float t) => m_barImage.Color = m_color.Evaluate(t);

    protected override void OnBarSet(float t)
    {
        m_maskTransform.SetSize(m_axis, m_size * t);
        m_barImage.RectTransform.SetSize(m_axis, m_size);
        UpdateColor(t);
    }
}
