using _game.Scripts.Ui.UiBarSystem;
using _game.Scripts.Utility;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Fight;

/// <summary>The radial charge bar, with the hit and perfect windows drawn as zones on the same arc.</summary>
public sealed class PerfectBarController : FillBarController
{
    /// <summary>A zone's turn in degrees at power 0 (x) and at power 1 (y).</summary>
    public Vector2 m_fillAngleRemap = new(0f, -360f);

    public required Image m_perfectAreaImage;
    public required Image m_hitAreaImage;

    /// <summary>The size that the perfect zone's pop grows to.</summary>
    public float m_scaleAmount = 1.4f;

    public float m_animationDuration = 0.35f;

    /// <summary>The zone starts where its lower bound lies on the arc, and covers as much arc as its width.</summary>
    public void SetBarFromRange(Image image, ValueRange range)
    {
        var angle = m_fillAngleRemap.X + range.Min * (m_fillAngleRemap.Y - m_fillAngleRemap.X);
        image.RectTransform.Rotation = Rotations.Euler(0f, 0f, angle);
        image.FillAmount = FillRemap.X + range.Range * (FillRemap.Y - FillRemap.X);
    }

    public void UpdateRanges(ValueRange hitRange, ValueRange perfectRange)
    {
        SetBarFromRange(m_hitAreaImage, hitRange);
        SetBarFromRange(m_perfectAreaImage, perfectRange);
    }

    /// <summary>Pops a fading copy of the perfect zone.</summary>
    public void PlayPerfectAnimation()
    {
        var source = m_perfectAreaImage.RectTransform;
        var rect = new RectTransform
        {
            AnchorMin = source.AnchorMin,
            AnchorMax = source.AnchorMax,
            Pivot = source.Pivot,
            AnchoredPosition = source.AnchoredPosition,
            SizeDelta = source.SizeDelta,
            LocalRotation = source.LocalRotation,
        };
        var copy = new SceneObject("Perfect pop", rect);
        var image = copy.Add(
            new Image
            {
                Sprite = m_perfectAreaImage.Sprite,
                Type = m_perfectAreaImage.Type,
                FillMethod = m_perfectAreaImage.FillMethod,
                FillClockwise = m_perfectAreaImage.FillClockwise,
                FillAmount = m_perfectAreaImage.FillAmount,
                Color = m_perfectAreaImage.Color,
            }
        );
        source.Parent!.SceneObject.AddChild(copy);
        new Sequence()
            .Append(rect.ScaleTo(m_scaleAmount, m_animationDuration))
            .Join(image.FadeTo(0f, m_animationDuration))
            .AppendCallback(copy.Destroy)
            .TiedTo(copy);
    }
}
