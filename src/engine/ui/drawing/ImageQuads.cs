/*
 * Add finds the rectangle the picture occupies, turns it if it has a material, and describes it as
 * one template quad. A linear fill is expressed as smaller Bounds, a radial one as a Sector. The
 * template then goes, whole or as nine slices, through AddWithinBounds, which trims it to Bounds
 * and appends what remains to the caller's list.
 */
namespace Ringside.Engine.Ui;

/// <summary>Cuts an <see cref="Image"/> into quads.</summary>
internal static class ImageQuads
{
    public static void Add(List<UiQuad> quads, Image image, Matrix3x2 toUi, Color color)
    {
        var whole = FittedRect(image);
        var isFilled = image is { Type: ImageType.Filled, FillAmount: < 1f };
        if (whole.IsEmpty || (isFilled && image.FillAmount == 0f))
            return;

        if (image.Material is { } material)
        {
            var turn = (float)(Clock.RealTime * material.TurnsPerSecond % 1);
            // The rotation stands first in the product, so it happens about the centre in the
            // image's own space before toUi applies. A positive speed turns clockwise.
            toUi = Matrix3x2.CreateRotation(-turn * MathF.Tau, whole.Center) * toUi;
        }

        var isRadial = isFilled && image.FillMethod == FillMethod.Radial360;
        var quad = new UiQuad(toUi, whole, color)
        {
            Texture = image.Sprite?.Texture,
            Source = new(0f, 0f, 1f, 1f),
            TextureSize = whole.Size,
            Bounds = isFilled && !isRadial ? LinearFill(image, whole) : whole,
            Sector = isRadial ? RadialFill(image) : null,
        };
        if (image.IsSliced)
            AddSlices(quads, quad, image);
        else
            AddWithinBounds(quads, quad);
    }

    private static Rect FittedRect(Image image)
    {
        var rect = image.RectTransform.Rect;
        if (!image.PreserveAspect || image.IsSliced || image.Sprite is not { } sprite)
            return rect;
        // The tighter axis decides: a 200 by 100 sprite in a 100 by 100 rectangle is scaled by 0.5
        // to 100 by 50.
        var size = sprite.Size * MathF.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
        return new(rect.Center - size / 2f, size);
    }

    private static Rect LinearFill(Image image, Rect whole)
    {
        var (axis, farSide) = image.FillMethod == FillMethod.Horizontal ? (0, FillOrigin.Right) : (1, FillOrigin.Top);
        var size = whole.Size;
        size[axis] *= image.FillAmount;
        // Filling a width of 80 to 0.25 from the right keeps the last 20, measured back from the
        // maximum corner.
        return new(image.FillOrigin == farSide ? whole.Max - size : whole.Min, size);
    }

    private static Sector RadialFill(Image image)
    {
        var origin = (image.FillOrigin - FillOrigin.Right) * MathF.PI / 2f;
        var sweep = image.FillAmount * MathF.Tau;
        // A sector runs anticlockwise, so a clockwise fill starts one sweep before its origin: a
        // quarter from the right covers -π/2 to 0.
        return new(image.FillClockwise ? origin - sweep : origin, sweep);
    }

    private static void AddSlices(List<UiQuad> quads, in UiQuad quad, Image image)
    {
        var (sprite, whole) = (image.Sprite!, quad.Area);
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // Where the borders do not fit they shrink on both axes alike, so that round corners stay round.
        var room = whole.Size / (low + high);
        // With a SliceScale of 1 and ample height, borders of 20 and 20 in a width of 30 shrink by
        // 0.75 to 15 each, and the middle column vanishes. An axis without a border has infinite
        // room and does not limit the scale.
        var scale = MathF.Min(image.SliceScale, MathF.Min(room.X, room.Y));

        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + low * scale, whole.Max - high * scale, whole.Max];
        ReadOnlySpan<Vector2> sources =
        [
            Vector2.Zero,
            low / sprite.Size,
            Vector2.One - high / sprite.Size,
            Vector2.One,
        ];

        // An axis without a border is simply stretched.
        var textureSize = new Vector2(
            float.IsFinite(room.X) ? sprite.Size.X * scale : whole.Width,
            float.IsFinite(room.Y) ? sprite.Size.Y * scale : whole.Height
        );
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var (area, source) = (Cell(cuts, column, row), Cell(sources, column, row));
                AddWithinBounds(quads, quad with { Area = area, Source = source, TextureSize = textureSize });
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.FromCorners(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));

    private static void AddWithinBounds(List<UiQuad> quads, in UiQuad quad)
    {
        var area = quad.Area.Intersect(quad.Bounds);
        if (area.IsEmpty)
            return;
        // The empty check above keeps this from dividing by zero. Trimming an area 100 wide to its
        // left 40 narrows a source of 0 to 1 to 0 to 0.4, so the picture is cut and not squeezed.
        var toSource = quad.Source.Size / quad.Area.Size;
        var source = new Rect(quad.Source.Min + (area.Min - quad.Area.Min) * toSource, area.Size * toSource);
        quads.Add(quad with { Area = area, Source = source });
    }
}
