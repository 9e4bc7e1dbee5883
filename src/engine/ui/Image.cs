using Ringside.Engine.Rendering;

namespace Ringside.Engine.Ui;

public enum ImageType
{
    /// <summary>The whole sprite is stretched.</summary>
    Simple,

    /// <summary>The sprite's border keeps its size and the middle stretches.</summary>
    Sliced,

    /// <summary>Only <see cref="Image.FillAmount"/> of it shows. A sprite with a border is sliced as well.</summary>
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>The side a fill grows from. A linear fill starts at the left or bottom unless given the opposite side.</summary>
public enum FillOrigin
{
    Bottom,
    Right,
    Top,
    Left,
}

/// <summary>An effect on how an image is drawn, which leaves its transform alone.</summary>
/// <param name="TurnsPerSecond">How fast the sprite spins about its centre in real time; positive is clockwise.</param>
public sealed record ImageMaterial(float TurnsPerSecond);

/// <summary>Shows a sprite tinted by its colour or, without one, a plain rectangle.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    /// <summary>Centres the sprite in the rectangle at its own proportions. Sliced images ignore it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>How large a sliced sprite's border is drawn: 0.5 halves its corners.</summary>
    public float SliceScale { get; set; } = 1f;

    public FillMethod FillMethod { get; set; }

    public FillOrigin FillOrigin { get; set; }

    /// <summary>The direction of a radial fill.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Kept within 0..1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Scalar.Saturate(value);
    } = 1f;

    public ImageMaterial? Material { get; set; }

    public override float PreferredWidth => PreferredSize.X;

    public override float PreferredHeight => PreferredSize.Y;

    internal bool IsSliced => Type != ImageType.Simple && Sprite is not null && Sprite.Border != default;

    private Vector2 PreferredSize =>
        Sprite switch
        {
            null => Vector2.Zero,
            { Border: var edge } when IsSliced => new Vector2(edge.Left + edge.Right, edge.Top + edge.Bottom)
                * SliceScale,
            _ => Sprite.Size,
        };
}
