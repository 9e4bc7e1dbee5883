using System.Runtime.CompilerServices;

namespace Ringside.Content.Modelling.Sculpting;

/// <summary>
/// An organic solid, made by adding and cutting <see cref="Form"/>s in order; each step's blend is the width of the
/// fillet that it leaves. <see cref="ToSurface"/> turns it into triangles.
/// </summary>
/// <param name="mirrored">Only the half at +x is sculpted, and the other half is its mirror image.</param>
public sealed class Sculpt(bool mirrored = false)
{
    /// <summary>Sculpting happens once, at start-up, and is over before the runtime would optimise its inner loops.</summary>
    internal const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    private const float Far = 10f;

    // Rounds off the crease that forms leave where they meet their own mirror image.
    private const float SeamSoftness = 0.003f;

    private Step[] _steps = [];

    public bool IsMirrored => mirrored;

    public Sculpt Add(Form form, float blend = 0f) => With(new(form, null, blend, Removes: false));

    public Sculpt Cut(Form form, float blend = 0f) => With(new(form, null, blend, Removes: true));

    /// <summary>Cuts away what has been sculpted so far wherever <paramref name="outside"/>, a distance, is positive.</summary>
    public Sculpt Trim(Func<Vector3, float> outside, float blend = 0f) =>
        With(new(null, outside, blend, Removes: true));

    /// <summary>A tapering strand through the points of a path: a lock of hair, a horn, a finger.</summary>
    public Sculpt Strand(Vector3[] path, float radius, float endRadius, float blend = 0f) =>
        Add(Form.Strand(path, radius, endRadius), blend);

    [MethodImpl(Hot)]
    public float Distance(Vector3 point)
    {
        point = Fold(point);
        var distance = Far;
        foreach (ref readonly var step in _steps.AsSpan())
        {
            if (step.Form is not { } form)
            {
                distance = -Join(-distance, -step.Outside!(point), step.Blend);
                continue;
            }

            var sign = step.Removes ? -1f : 1f;
            var influence = form.Reach + step.Blend + sign * distance;
            if (influence > 0f && Vector3.DistanceSquared(point, form.Center) < influence * influence)
                distance = sign * Join(sign * distance, form.Distance(point), step.Blend);
        }
        return distance;
    }

    /// <param name="span">Detail finer than this is smoothed over.</param>
    [MethodImpl(Hot)]
    public Vector3 NormalAt(Vector3 point, float span = 0.002f)
    {
        var (x, y, z) = (Vector3.UnitX * span, Vector3.UnitY * span, Vector3.UnitZ * span);
        var slope = new Vector3(
            Distance(point + x) - Distance(point - x),
            Distance(point + y) - Distance(point - y),
            Distance(point + z) - Distance(point - z)
        );
        return slope == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(slope);
    }

    /// <summary>The nearest point of the surface.</summary>
    public Vector3 Snap(Vector3 point)
    {
        for (var i = 0; i < 3 && Distance(point) is var distance and (< -0.0002f or > 0.0002f); i++)
            point -= NormalAt(point) * distance;
        return point;
    }

    /// <summary>Where a ray from outside first meets the surface, or, when it misses, where it comes closest.</summary>
    public Vector3 Cast(Vector3 origin, Vector3 direction)
    {
        var (closest, gap) = (origin, Far);
        for (var i = 0; i < 48 && gap > 0.0001f; i++)
        {
            var distance = Distance(origin);
            if (MathF.Abs(distance) < gap)
                (closest, gap) = (origin, MathF.Abs(distance));
            origin += direction * distance * 0.9f;
        }
        return closest;
    }

    /// <summary>How open to the sky a point of the surface is: 1 on a bulge, falling towards 0 deep in a crease.</summary>
    public float OpennessAt(Vector3 point, Vector3 normal, float reach) =>
        Scalar.Saturate((Distance(point + normal * reach) - Distance(point)) / reach);

    /// <summary>
    /// The point of <paramref name="other"/>'s surface that matches a point of this one. The two must have been made
    /// by the same steps, with only the forms' places and sizes changed.
    /// </summary>
    public Vector3 Carry(Vector3 point, Sculpt other)
    {
        const float falloff = 0.012f;
        var half = mirrored ? point with { X = MathF.Abs(point.X) } : point;
        var (sum, total) = (Vector3.Zero, 0f);
        for (var i = 0; i < _steps.Length; i++)
        {
            if (_steps[i] is not { Removes: false, Form: { } form })
                continue;
            var weight = MathF.Exp(-MathF.Min(MathF.Abs(form.Distance(half)) / falloff, 40f));
            sum += form.Carry(half, other._steps[i].Form!) * weight;
            total += weight;
        }

        var guess = sum / total;
        if (mirrored)
            guess.X = MathF.Max(guess.X, half.X * 0.4f) * Math.Clamp(point.X / 0.02f, -1f, 1f);
        return other.Snap(guess);
    }

    /// <param name="cell">The size of the finest detail that is found.</param>
    /// <param name="triangles">About how many to keep; they gather where the surface curves most.</param>
    public Surface ToSurface(float cell, int triangles) =>
        mirrored ? ToHalfSurface(cell, triangles / 2).WithMirrorImage() : ToHalfSurface(cell, triangles);

    /// <summary><see cref="ToSurface"/> without the mirror image, which halves the cost of further work on it.</summary>
    public Surface ToHalfSurface(float cell, int triangles)
    {
        var (min, max) = (new Vector3(Far), new Vector3(-Far));
        foreach (var step in _steps)
        {
            if (step is not { Removes: false, Form: { } form })
                continue;
            var reach = new Vector3(form.Reach + step.Blend / 2f + cell * 2f);
            (min, max) = (Vector3.Min(min, form.Center - reach), Vector3.Max(max, form.Center + reach));
        }
        if (mirrored)
            min.X = -cell / 2f;

        var (points, corners) = new SurfaceNets(this, min, max, cell).Build();
        var kept = new Simplifier(points, corners).Reduce(triangles);
        return new Surface([.. points.Select(point => new Vertex(point, Vector3.Zero))], kept)
            .Compacted()
            .Map(vertex =>
            {
                var position = Snap(vertex.Position);
                return new(position, NormalAt(position, cell * 0.5f));
            });
    }

    private static float Join(float a, float b, float blend)
    {
        var overlap = blend - MathF.Abs(a - b);
        var nearer = a < b ? a : b;
        return overlap > 0f ? nearer - overlap * overlap / (4f * blend) : nearer;
    }

    private Vector3 Fold(Vector3 point) =>
        mirrored ? point with { X = MathF.Sqrt(point.X * point.X + SeamSoftness * SeamSoftness) } : point;

    private Sculpt With(Step step)
    {
        _steps = [.. _steps, step];
        return this;
    }

    private readonly record struct Step(Form? Form, Func<Vector3, float>? Outside, float Blend, bool Removes);
}
