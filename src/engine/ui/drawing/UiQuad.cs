using Ringside.Engine.Rendering;

namespace Ringside.Engine.Ui;

/// <summary>A rectangle to draw: a plain one, a piece of a texture, or a glyph. Lengths are in its graphic's own space.</summary>
/// <param name="ToUi">From that space to UI space.</param>
/// <param name="Area">For a glyph, the em square that stands on the baseline at the pen.</param>
public readonly record struct UiQuad(Matrix3x2 ToUi, Rect Area, Color Color)
{
    public Texture? Texture { get; init; }

    /// <summary>The piece of the texture, in fractions of it from the bottom left.</summary>
    public Rect Source { get; init; }

    /// <summary>How large the whole texture appears here, which tells how finely it must be rasterised.</summary>
    public Vector2 TextureSize { get; init; }

    /// <summary>The whole picture that it is a slice of. Only these outer edges may be softened, or seams would show.</summary>
    public Rect Bounds { get; init; }

    /// <summary>When given, only this sector about the centre of <see cref="Bounds"/> shows.</summary>
    public Sector? Sector { get; init; }

    /// <summary>The character to draw, or zero.</summary>
    public char Glyph { get; init; }

    /// <summary>How far the glyph's edge is pushed outward, in ems.</summary>
    public float Swell { get; init; }
}

/// <summary>A slice of a full turn, in radians anticlockwise from the right.</summary>
public readonly record struct Sector(float Start, float Sweep);
