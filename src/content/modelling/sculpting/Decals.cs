namespace Ringside.Content.Modelling.Sculpting;

/// <summary>
/// Flat figures in the xy plane, facing +z, to be stacked in layers and stuck onto a sculpt: eyes, emblems, war paint.
/// They stay crisp however coarse the mesh beneath them is.
/// </summary>
public static class Decals
{
    private const float LayerHeight = 0.0008f;

    // No triangle is much longer than this, so that a figure follows a curved surface.
    private const float Grain = 0.016f;

    public static Surface Oval(Vector2 center, Vector2 radii, int sides = 14) =>
        Fan(center, [.. Enumerable.Range(0, sides).Select(i => Spoke(i, sides) * radii)]);

    public static Surface Star(Vector2 center, float radius, int points = 5, float waist = 0.45f) =>
        Fan(
            center,
            [.. Enumerable.Range(0, points * 2).Select(i => Spoke(i, points * 2) * radius * (i % 2 == 0 ? 1f : waist))]
        );

    /// <summary>A figure whose whole outline, given about <paramref name="center"/>, is in sight of that point.</summary>
    public static Surface Fan(Vector2 center, Vector2[] outline) =>
        Sheet(
            outline.Length,
            Steps(outline.Max(point => point.Length())),
            (around, outward) => center + outline[(int)MathF.Round(around * outline.Length) % outline.Length] * outward
        );

    /// <summary>What lies between two curves, each running from 0 to 1.</summary>
    public static Surface Between(Func<float, Vector2> one, Func<float, Vector2> other, int steps = 8) =>
        Sheet(
            steps,
            Steps(Vector2.Distance(one(0.5f), other(0.5f))),
            (t, across) => Vector2.Lerp(one(t), other(t), across)
        );

    /// <summary>A brush stroke, whose width runs through the three given values.</summary>
    public static Surface Stroke(Func<float, Vector2> curve, float start, float middle, float end, int steps = 8)
    {
        var width = Curve(new(start), new(middle), new(end));
        return Between(t => curve(t) + HalfWidth(t), t => curve(t) - HalfWidth(t), steps);

        Vector2 HalfWidth(float t)
        {
            var heading = (curve(t + 0.01f) - curve(t - 0.01f)).NormalizedOrZero();
            return new Vector2(-heading.Y, heading.X) * width(t) / 2f;
        }
    }

    /// <summary>The arc that passes through three points, at 0, 0.5 and 1.</summary>
    public static Func<float, Vector2> Curve(Vector2 start, Vector2 middle, Vector2 end) =>
        t => Vector2.Lerp(start, end, t) + (middle - (start + end) / 2f) * (4f * t * (1f - t));

    /// <summary>Colours a figure and puts it above those of lower layers.</summary>
    public static Surface Inked(this Surface figure, Color color, int layer = 0) =>
        figure.Tinted(color).Lifted(layer * LayerHeight);

    /// <summary>Sticks figures onto a sculpt, projecting along the -z of a frame that stands outside it.</summary>
    public static Surface StuckOn(this Surface figures, Sculpt sculpt, Vector3 origin, Quaternion? rotation = null)
    {
        var turn = rotation ?? Quaternion.Identity;
        return figures.Map(vertex =>
        {
            var hit = sculpt.Cast(origin + turn.Rotate(vertex.Position with { Z = 0f }), turn.Rotate(-Vector3.UnitZ));
            var normal = sculpt.NormalAt(hit, 0.006f);
            return vertex with { Position = hit + normal * (vertex.Position.Z + 2f * LayerHeight), Normal = normal };
        });
    }

    private static int Steps(float length) => (int)(length / Grain) + 1;

    private static Vector2 Spoke(int index, int count)
    {
        var (sin, cos) = float.SinCosPi(2f * index / count);
        return new(sin, cos);
    }

    private static Surface Sheet(int columns, int rows, Func<float, float, Vector2> pointAt) =>
        Surface.Of(mesh =>
            mesh.Sheet(columns, rows, (x, y) => (new(pointAt((float)x / columns, (float)y / rows), 0f), Vector3.UnitZ))
        );
}
