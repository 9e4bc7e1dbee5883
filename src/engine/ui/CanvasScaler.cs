using Ringside.Engine.Rendering;

namespace Ringside.Engine.Ui;

/// <summary>Scales the root <see cref="Canvas"/> on its object, whose content was laid out for another resolution.</summary>
public sealed class CanvasScaler : UiComponent
{
    public Vector2 ReferenceResolution { get; set; } = Screen.UiSpace.Size;

    /// <summary>At 0 the reference width spans the screen, at 1 the reference height.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>Units of UI space for each unit of the canvas.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Screen.UiSpace.Size / ReferenceResolution;
            return ratio.X * MathF.Pow(ratio.Y / ratio.X, Scalar.Saturate(MatchWidthOrHeight));
        }
    }
}
