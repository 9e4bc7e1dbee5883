/*
 * Supplies the solids that Sculpt adds and cuts, built by static factories and used through two
 * operations: a signed distance, and a mapping of points onto a counterpart form. Sculpt.Distance
 * asks a form only about points near enough to Center, judged by Reach, the blend and the distance
 * so far, so too small a Reach would leave parts of the solid out. Sculpt.Carry pairs forms step
 * by step and weighs their answers by distance; the casts in Carry throw when the counterpart does
 * not fit.
 */
using System.Runtime.CompilerServices;

namespace Ringside.Content.Modelling.Sculpting;

/// <summary>One lump of clay: a simple solid known by the distance to its surface, which is negative inside.</summary>
public abstract class Form(Vector3 center, float reach)
{
    public Vector3 Center { get; } = center;

    /// <summary>The radius about <see cref="Center"/> that holds all of it.</summary>
    public float Reach { get; } = reach;

    /// <summary>
    /// With both ends in one place, every point gets share 0, which leaves a sphere.
    /// </summary>
    public static Form Ball(Vector3 center, float radius) => new CapsuleForm(center, center, radius, radius);

    public static Form Egg(Vector3 center, Vector3 radii, Quaternion? rotation = null) =>
        new EggForm(center, radii, rotation ?? Quaternion.Identity);

    /// <summary>A capsule, which tapers when <paramref name="endRadius"/> differs.</summary>
    public static Form Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        new CapsuleForm(from, to, radius, endRadius ?? radius);

    /// <summary>A box whose edges are rounded off within its half size.</summary>
    public static Form Block(Vector3 center, Vector3 halfSize, float rounding, Quaternion? rotation = null) =>
        new BlockForm(center, halfSize, rounding, rotation ?? Quaternion.Identity);

    /// <summary>A strand that curves smoothly through the points of a path and tapers towards its end.</summary>
    public static Form Strand(Vector3[] path, float radius, float endRadius)
    {
        // Capsules per stretch between two points, so a path of 4 points becomes 9 links. The path
        // needs at least 2 points.
        const int stepsPerPoint = 3;
        var steps = (path.Length - 1) * stepsPerPoint;
        var links = new Form[steps];
        for (var i = 0; i < steps; i++)
        {
            var (start, end) = ((float)i / steps, (i + 1f) / steps);
            links[i] = Capsule(Along(path, start), Along(path, end), Girth(start), Girth(end));
        }
        var middle = Along(path, 0.5f);
        // The distance to a link's centre plus that link's own reach bounds the link, so the
        // largest such sum bounds the whole chain.
        return new ChainForm(links, middle, links.Max(link => Vector3.Distance(link.Center, middle) + link.Reach));

        // Squaring keeps the strand thick for longer: from 0.04 to 0.02, it is still 0.035
        // halfway.
        float Girth(float share) => float.Lerp(radius, endRadius, share * share);
    }

    public abstract float Distance(Vector3 point);

    /// <summary>Where a point goes when this form is moved and stretched into another of its kind.</summary>
    public abstract Vector3 Carry(Vector3 point, Form other);

    /// <summary>A Catmull-Rom curve through the points, from 0 to 1.</summary>
    private static Vector3 Along(Vector3[] path, float share)
    {
        // The cap keeps share 1 in the last stretch, with t at 1. With 4 points, share 0.5 gives
        // 1.5, so i is 1 and t is 0.5.
        var i = Math.Min((int)(share * (path.Length - 1)), path.Length - 2);
        var t = share * (path.Length - 1) - i;
        var (b, c) = (path[i], path[i + 1]);
        // Past either end, the missing neighbour is the inner point mirrored through the end
        // point; a path of two points therefore stays straight.
        var (a, d) = (i > 0 ? path[i - 1] : 2f * b - c, i + 2 < path.Length ? path[i + 2] : 2f * c - b);
        return b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
    }

    private sealed class ChainForm(Form[] links, Vector3 center, float reach) : Form(center, reach)
    {
        /// <summary>
        /// A field, because Carry reads the links of another instance, which a constructor
        /// parameter does not allow.
        /// </summary>
        private readonly Form[] _links = links;

        [MethodImpl(Sculpt.Hot)]
        public override float Distance(Vector3 point)
        {
            var nearest = float.MaxValue;
            foreach (var link in _links)
                nearest = float.MinNative(nearest, link.Distance(point));
            return nearest;
        }

        public override Vector3 Carry(Vector3 point, Form other)
        {
            // Links correspond by index, so both strands need paths with the same number of
            // points.
            var (index, link) = _links.Index().MinBy(each => each.Item.Distance(point));
            return link.Carry(point, ((ChainForm)other)._links[index]);
        }
    }

    private abstract class TurnedForm(Vector3 center, Vector3 size, Quaternion rotation, float reach)
        : Form(center, reach)
    {
        /// <summary>
        /// The conjugate undoes a unit rotation.
        /// </summary>
        private readonly Matrix4x4 _unturn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        private readonly Quaternion _rotation = rotation;

        protected Vector3 Size { get; } = size;

        public override Vector3 Carry(Vector3 point, Form other)
        {
            var to = (TurnedForm)other;
            // Keeps the point's proportions: halfway out along a radius stays halfway, whatever
            // the new size and rotation.
            return to.Center + to._rotation.Rotate(ToLocal(point) / Size * to.Size);
        }

        protected Vector3 ToLocal(Vector3 point) => Vector3.TransformNormal(point - Center, _unturn);
    }

    private sealed class EggForm(Vector3 center, Vector3 radii, Quaternion rotation)
        : TurnedForm(center, radii, rotation, MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)))
    {
        [MethodImpl(Sculpt.Hot)]
        public override float Distance(Vector3 point)
        {
            var unit = ToLocal(point) / Size;
            var (length, slope) = (unit.Length(), (unit / Size).Length());
            // Exact along the axes and an estimate elsewhere, but zero on the surface. With radius
            // 0.1, a point 0.2 out along that axis has length 2 and slope 20, giving 0.1. At the
            // centre both vanish, so the smallest radius stands in for 0 / 0.
            return slope > 1e-6f ? length * (length - 1f) / slope : -MathF.Min(Size.X, MathF.Min(Size.Y, Size.Z));
        }
    }

    private sealed class BlockForm(Vector3 center, Vector3 halfSize, float rounding, Quaternion rotation)
        : TurnedForm(center, halfSize, rotation, halfSize.Length())
    {
        [MethodImpl(Sculpt.Hot)]
        public override float Distance(Vector3 point)
        {
            // Measures from a box shrunk by the rounding, which is subtracted again below. For
            // half size 0.1 and rounding 0.02, a point 0.15 out along one axis is 0.07 beyond the
            // core and 0.05 from the surface.
            var beyond = Vector3.Abs(ToLocal(point)) - Size + new Vector3(rounding);
            var deepest = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
            return Vector3.MaxNative(beyond, Vector3.Zero).Length() + MathF.Min(deepest, 0f) - rounding;
        }
    }

    private sealed class CapsuleForm(Vector3 from, Vector3 to, float radius, float endRadius)
        : Form((from + to) / 2f, Vector3.Distance(from, to) / 2f + MathF.Max(radius, endRadius))
    {
        /// <summary>
        /// Dotted with an offset from the start, this gives the share of the length directly; zero
        /// for a ball avoids dividing by zero.
        /// </summary>
        private readonly Vector3 _toShare = from == to ? Vector3.Zero : (to - from) / Vector3.DistanceSquared(from, to);

        [MethodImpl(Sculpt.Hot)]
        public override float Distance(Vector3 point)
        {
            var (axis, girth) = SectionAt(ShareAlong(point));
            return Vector3.Distance(point, axis) - girth;
        }

        public override Vector3 Carry(Vector3 point, Form other)
        {
            var share = ShareAlong(point);
            var (axis, girth) = SectionAt(share);
            var (newAxis, newGirth) = ((CapsuleForm)other).SectionAt(share);
            // The offset from the axis keeps its direction and scales with the girth: from 0.02 to
            // 0.03, a surface point stays on the surface.
            return newAxis + (point - axis) * (newGirth / girth);
        }

        private float ShareAlong(Vector3 point) => Scalar.Saturate(Vector3.Dot(point - from, _toShare));

        private (Vector3 Axis, float Girth) SectionAt(float share) =>
            (from + (to - from) * share, radius + (endRadius - radius) * share);
    }
}
