using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Ringside.Engine.Ui;
using SkiaSharp;

namespace Ringside.Desktop.Drawing.Ui;

/// <summary>
/// A glyph as a signed distance field, from which the shader cuts a sharp edge at any size and, further out, an outline.
/// </summary>
/// <param name="Levels">
/// Rows from the bottom up, from 0 at <see cref="Outside"/> to <see cref="FullLevel"/> at <see cref="Inside"/>. On
/// the GPU each of the four channels of a pixel holds a quarter of the range, as one byte alone leaves large letters
/// ragged; the sum of the four is the level, and the level gives back the four, at a half of the memory.
/// </param>
/// <param name="Area">What the pixels cover, in ems from the pen: the ink and <see cref="Outside"/> around it.</param>
internal sealed record GlyphField(ushort[] Levels, int Width, int Height, Rect Area)
{
    public const int FullLevel = 4 * byte.MaxValue;

    /// <summary>How many ems the field reaches beyond the glyph's edge.</summary>
    public const float Outside = 0.25f;

    /// <summary>How many ems the field reaches within the glyph's edge.</summary>
    public const float Inside = 0.1f;

    private const float PixelsPerEm = 96f;
    private const int StepsPerCurve = 6;

    private static readonly Vector4 Quarters = new(0f, 1f, 2f, 3f);
    private static readonly SKFont Shapes = new(SKTypeface.FromData(SKData.CreateCopy(Font.Default.File)), PixelsPerEm)
    {
        Hinting = SKFontHinting.None,
    };

    // A field is the same at every size and slow to work out: each is kept once made.
    private static readonly ConcurrentDictionary<char, Lazy<GlyphField>> Made = [];
    private static readonly Lock ShapesLock = new();

    public static GlyphField Of(char character) => Made.GetOrAdd(character, static c => new(() => Make(c))).Value;

    /// <summary>Works out the fields of the printable ASCII characters on other threads, for the first screens' texts.</summary>
    public static void WarmUp() => Task.Run(() => Parallel.For(' ', '\u007f', character => Of((char)character)));

    private static GlyphField Make(char character)
    {
        SKPath? shape;
        lock (ShapesLock)
            shape = Shapes.GetGlyphPath(Shapes.GetGlyph(character));
        using var path = shape ?? new();
        var ink = SKRectI.Ceiling(path.TightBounds, outwards: true);
        var cell = SKRectI.Inflate(ink, (int)(Outside * PixelsPerEm), (int)(Outside * PixelsPerEm));
        var edges = Flatten(path);

        var levels = new ushort[cell.Width * cell.Height];
        for (var row = 0; row < cell.Height; row++)
        {
            for (var column = 0; column < cell.Width; column += Vector<float>.Count)
            {
                var xs = Vector.CreateSequence(cell.Left + column + 0.5f, 1f);
                var distances = SignedDistances(edges, xs, cell.Bottom - row - 0.5f);
                for (var lane = 0; lane < Math.Min(Vector<float>.Count, cell.Width - column); lane++)
                {
                    var share = Scalar.InverseLerp(-Outside, Inside, distances[lane] / PixelsPerEm);
                    levels[row * cell.Width + column + lane] = LevelOf(Pixel(share));
                }
            }
        }
        var corner = new Vector2(cell.Left, -cell.Bottom);
        return new(
            levels,
            cell.Width,
            cell.Height,
            new(corner / PixelsPerEm, new Vector2(cell.Width, cell.Height) / PixelsPerEm)
        );
    }

    /// <summary>Writes the pixels as the GPU holds them.</summary>
    public void WritePixels(Span<uint> pixels)
    {
        for (var i = 0; i < Levels.Length; i++)
            pixels[i] = PixelOf(Levels[i]);
    }

    /// <summary>A share of the way from <see cref="Outside"/> to <see cref="Inside"/>, spread over the four channels.</summary>
    internal static uint Pixel(float share) => Color.FromVector(new Vector4(4f * share) - Quarters).ToRgba32();

    /// <summary>
    /// The sum of the channels. Below a channel that is not full, the channels are empty, so the sum tells them all.
    /// </summary>
    internal static ushort LevelOf(uint pixel) =>
        (ushort)((pixel & 0xFF) + (pixel >> 8 & 0xFF) + (pixel >> 16 & 0xFF) + (pixel >> 24));

    internal static uint PixelOf(ushort level)
    {
        var pixel = 0u;
        for (var channel = 0; channel < 4; channel++)
            pixel |= (uint)Math.Clamp(level - channel * byte.MaxValue, 0, byte.MaxValue) << (8 * channel);
        return pixel;
    }

    /// <summary>From several points of one row to the nearest edge, positive inside the glyph.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector<float> SignedDistances(List<(Vector2 From, Vector2 To)> edges, Vector<float> xs, float y)
    {
        var nearest = new Vector<float>(float.MaxValue);
        var isInside = Vector<int>.Zero;
        foreach (var (from, to) in edges)
        {
            var along = to - from;
            var (dx, dy) = (xs - new Vector<float>(from.X), new Vector<float>(y - from.Y));
            var share = (dx * along.X + dy * along.Y) * (1f / along.LengthSquared());
            share = Vector.ClampNative(share, Vector<float>.Zero, Vector<float>.One);
            var (awayX, awayY) = (dx - share * along.X, dy - share * along.Y);
            nearest = Vector.MinNative(nearest, awayX * awayX + awayY * awayY);

            // Each edge crossed on the way in from the left turns outside into inside, or back.
            if (from.Y > y != to.Y > y)
                isInside ^= Vector.GreaterThan(dx, dy * (along.X / along.Y));
        }
        nearest = Vector.SquareRoot(nearest);
        return Vector.ConditionalSelect(isInside, nearest, -nearest);
    }

    /// <summary>
    /// The outline as straight edges. Curves come as quadratics from TrueType outlines on most systems, as cubics from
    /// the Windows font system, and as conics from circles.
    /// </summary>
    internal static List<(Vector2 From, Vector2 To)> Flatten(SKPath path)
    {
        // Overlapping contours, as in letters with a cedilla, would leave edges within the ink.
        using var merged = path.Simplify();
        using var verbs = (merged ?? path).CreateIterator(forceClose: true);
        List<(Vector2, Vector2)> edges = [];
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = verbs.Next(points)) != SKPathVerb.Done; )
        {
            Span<Vector2> corners =
            [
                ToVector(points[0]),
                ToVector(points[1]),
                ToVector(points[2]),
                ToVector(points[3]),
            ];
            if (verb == SKPathVerb.Line)
                edges.Add((corners[0], corners[1]));
            if (verb is not (SKPathVerb.Quad or SKPathVerb.Conic or SKPathVerb.Cubic))
                continue;
            var weight = verb == SKPathVerb.Conic ? verbs.ConicWeight() : 1f;
            for (var step = 0; step < StepsPerCurve; step++)
            {
                edges.Add(
                    (
                        OnCurve(verb, corners, weight, (float)step / StepsPerCurve),
                        OnCurve(verb, corners, weight, (float)(step + 1) / StepsPerCurve)
                    )
                );
            }
        }
        edges.RemoveAll(edge => edge.Item1 == edge.Item2);
        return edges;
    }

    private static Vector2 OnCurve(SKPathVerb verb, ReadOnlySpan<Vector2> corners, float weight, float t)
    {
        var (a, b, c, d) = (corners[0], corners[1], corners[2], corners[3]);
        if (verb == SKPathVerb.Cubic)
            return Vector2.Lerp(Quadratic(a, b, c, t), Quadratic(b, c, d, t), t);
        // A conic is a quadratic whose control point pulls by its weight; a quadratic's weight is 1.
        var (ends, middle) = ((1f - t) * (1f - t), 2f * weight * t * (1f - t));
        return (ends * a + middle * b + t * t * c) / (ends + middle + t * t);
    }

    private static Vector2 Quadratic(Vector2 from, Vector2 control, Vector2 to, float t) =>
        Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);

    private static Vector2 ToVector(SKPoint point) => new(point.X, point.Y);
}
