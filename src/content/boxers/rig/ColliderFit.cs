/*
 * Keeps a boxer's head, trunk and limb colliders matched to his current blend shapes. Refresh runs
 * on creation and on each fixed step; when a weight has changed it looks for a stored fit, or has
 * Measure reshape the mesh and read its vertices, and Apply then writes the sizes to the
 * colliders, the strike spots and BoxerRig.Bulk. The puppet must be built before this is created,
 * since its bodies are reached through the rig. Stored fits are shared between instances, and both
 * static collections are touched only under the lock on Fits.
 */
using Ringside.Engine.Physics;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Boxers;

/// <summary>
/// Measures the body whenever its blend shapes change and sizes the ragdoll to it, so that a glove lands on the skin
/// of the scrawniest and the hugest boxer alike.
/// </summary>
/// <param name="measured">A finer copy of the body's mesh, which is what is measured.</param>
internal sealed class ColliderFit(BoxerRig rig, SkinnedMeshRenderer body, Mesh measured) : Component
{
    // The trunk of a fit boxer, which the clips are drawn for, comes this far forward.
    private const float UsualFront = 0.12f;
    private const float SliceHalfHeight = 0.05f;

    // Fits are kept by look, so that a boxer spawned again in a look seen before is not measured again.
    private const int KeptFits = 64;
    /// <summary>
    /// One Fit may serve several boxers at once, so its arrays must not be written to after it is
    /// stored.
    /// </summary>
    private static readonly Dictionary<FitKey, Fit> Fits = [];
    /// <summary>
    /// Holds the same keys as Fits in the order they were added, so the look stored first goes
    /// first, however lately it was used.
    /// </summary>
    private static readonly Queue<FitKey> FitsByAge = new();

    private readonly Mesh _mesh = measured;
    private readonly float[] _weights = new float[body.BlendShapeCount];
    /// <summary>
    /// Makes the first Refresh fit the colliders even if the weights equal the zeros that _weights
    /// starts with.
    /// </summary>
    private bool _fitted;
    private Vector3[]? _skin;

    protected override void OnCreated() => Refresh();

    protected override void OnFixedUpdate() => Refresh();

    private void Refresh()
    {
        var changed = !_fitted;
        // The loop does not stop at the first change, because _weights must end as a full copy for
        // the key and for the next comparison.
        for (var i = 0; i < _weights.Length; i++)
        {
            changed |= _weights[i] != body.GetBlendShapeWeight(i);
            _weights[i] = body.GetBlendShapeWeight(i);
        }
        if (!changed)
            return;

        _fitted = true;
        var key = new FitKey(_weights, rig.BodyOf(Bone.Pelvis).SceneObject, rig.BodyOf(Bone.Spine).SceneObject);
        Fit? fit;
        lock (Fits)
            Fits.TryGetValue(key, out fit);
        // Measuring happens outside the lock, so others need not wait for it. Two boxers may then
        // measure the same look; TryAdd keeps the first, and only a key that was added is queued,
        // so queue and dictionary stay in step.
        if (fit is null)
        {
            fit = Measure();
            lock (Fits)
            {
                if (Fits.TryAdd(key, fit))
                    FitsByAge.Enqueue(key);
                // A call adds at most one key, so dropping one is enough: the 65th look pushes out
                // the first.
                if (FitsByAge.Count > KeptFits)
                    Fits.Remove(FitsByAge.Dequeue());
            }
        }
        Apply(fit);
    }

    private Fit Measure()
    {
        // This must come before the measuring methods, which read _skin and match it by index to
        // the bone weights in _mesh.Skin.
        body.Reshape(_mesh, _skin ??= new Vector3[_mesh.Positions.Length]);
        var head = MeasureHead();
        var pelvis = MeasureTrunk(Bone.Pelvis, out var pelvisFront);
        var spine = MeasureTrunk(Bone.Spine, out var spineFront);
        // A trunk reaching 0.20 forward gives a bulk of 0.08, and one reaching 0.10 gives 0, never
        // less.
        var bulk = MathF.Max(MathF.Max(pelvisFront, spineFront) - UsualFront, 0f);
        var limbs = new float[Ragdoll.LimbBones.Length];
        for (var i = 0; i < limbs.Length; i++)
            limbs[i] = MeasureLimb(Ragdoll.LimbBones[i]);
        return new(head, pelvis, spine, bulk, limbs);
    }

    private void Apply(Fit fit)
    {
        var part = rig.BodyOf(Bone.Head).SceneObject;
        var (skull, spot) = (part.Require<SphereCollider>(), part.Require<StrikeSpot>());
        skull.Radius = spot.Radius = fit.Head.Radius;
        skull.Center = fit.Head.Center;
        spot.Center = fit.Head.SpotCenter;
        ApplyTrunk(Bone.Pelvis, fit.Pelvis);
        ApplyTrunk(Bone.Spine, fit.Spine);
        rig.Bulk = fit.Bulk;
        for (var i = 0; i < Ragdoll.LimbBones.Length; i++)
        {
            var bone = Ragdoll.LimbBones[i];
            rig.BodyOf(bone)
                .SceneObject.Require<CapsuleCollider>()
                .Span(Vector3.Zero, Ragdoll.ShaftOf(bone), fit.LimbRadii[i]);
        }
    }

    private HeadFit MeasureHead()
    {
        var (min, max) = Bounds(Bone.Head, Bone.Head, BoxerSkeleton.JointOf(Bone.Head).Y, float.MaxValue);
        // The nose is left out: a glove flattens it.
        var radius = 0.45f * (max.Z - min.Z);
        // The centre is taken relative to the head's joint, and X is forced to 0 so that an uneven
        // mesh cannot push the sphere sideways.
        var center = ((min + max) / 2f - BoxerSkeleton.JointOf(Bone.Head)) with { X = 0f };
        return new(radius, center, center - Vector3.UnitY * 0.35f * radius);
    }

    // Each collider of the trunk is a capsule lying across it, at a height that it keeps.
    private SliceFit[] MeasureTrunk(Bone bone, out float front)
    {
        var joint = BoxerSkeleton.JointOf(bone);
        var part = rig.BodyOf(bone).SceneObject;
        var hasSpot = part.Get<StrikeSpot>() is not null;
        var colliders = part.GetAllInChildren<CapsuleCollider>();
        var slices = new SliceFit[colliders.Count];
        front = 0f;
        for (var i = 0; i < slices.Length; i++)
        {
            var slice = colliders[i];
            var height = joint.Y + slice.Center.Y;
            // Vertices of both trunk bones count for either part, since a band near the waist can
            // hold some of each.
            var (min, max) = Bounds(Bone.Pelvis, Bone.Spine, height - SliceHalfHeight, height + SliceHalfHeight);
            var radius = (max.Z - min.Z) / 2f;
            var middle = slice.Center with { Z = min.Z + radius - joint.Z };
            // The rounded ends add one radius, so the straight part stops that much short of the
            // side. With Z from -0.10 to 0.14 and X up to 0.18, the radius is 0.12 and the half
            // length 0.06. The floor keeps the capsule's axis from vanishing or turning round on a
            // trunk deeper than it is wide.
            var half = Vector3.UnitX * MathF.Max(max.X - radius, 0.001f);
            // Front is still 0 at the first slice, so that one places the strike spot, provided
            // the part has one; the slice's own reach then raises front.
            slices[i] = new(middle, half, radius, SetsSpot: front == 0f && hasSpot);
            front = MathF.Max(front, max.Z);
        }
        return slices;
    }

    private void ApplyTrunk(Bone bone, SliceFit[] fits)
    {
        var part = rig.BodyOf(bone).SceneObject;
        var slices = part.GetAllInChildren<CapsuleCollider>();
        // Fits are matched to colliders by index, so both trunk methods must list them through the
        // same call.
        for (var i = 0; i < slices.Count; i++)
        {
            var fit = fits[i];
            slices[i].Span(fit.Middle - fit.Half, fit.Middle + fit.Half, fit.Radius);
            if (fit.SetsSpot)
                (part.Require<StrikeSpot>().Center, part.Require<StrikeSpot>().Radius) = (fit.Middle, fit.Radius);
        }
    }

    private float MeasureLimb(Bone bone)
    {
        var (joint, axis) = (BoxerSkeleton.JointOf(bone), Vector3.Normalize(Ragdoll.ShaftOf(bone)));
        var (sum, count) = (0f, 0);
        for (var i = 0; i < _skin!.Length; i++)
        {
            // The cross product with a unit axis is as long as the point's distance from that
            // axis: an offset of (0.03, -0.2, 0.04) from a vertical shaft gives 0.05. The mean of
            // these is the radius, so at least one vertex must have the bone as its first.
            if (_mesh.Skin[i].Bone0 == (int)bone)
                (sum, count) = (sum + Vector3.Cross(_skin[i] - joint, axis).Length(), count + 1);
        }
        return sum / count;
    }

    /// <summary>
    /// Both ends of the bone range and of the height range are included. If no vertex matches, min
    /// stays above max, so callers must ask for a band that holds some skin.
    /// </summary>
    private (Vector3 Min, Vector3 Max) Bounds(Bone first, Bone last, float bottom, float top)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < _skin!.Length; i++)
        {
            var (point, bone) = (_skin[i], (Bone)_mesh.Skin[i].Bone0);
            if (bone >= first && bone <= last && point.Y >= bottom && point.Y <= top)
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
        return (min, max);
    }

    private readonly record struct HeadFit(float Radius, Vector3 Center, Vector3 SpotCenter);

    private readonly record struct SliceFit(Vector3 Middle, Vector3 Half, float Radius, bool SetsSpot);

    private sealed record Fit(HeadFit Head, SliceFit[] Pelvis, SliceFit[] Spine, float Bulk, float[] LimbRadii);

    // What a fit is measured from: the blend shapes, bit for bit, and where the trunk's slices sit.
    private sealed class FitKey : IEquatable<FitKey>
    {
        private readonly int[] _bits;
        private readonly int _hash;

        // The heights of the trunk's slices are part of what is measured.
        public FitKey(float[] weights, params SceneObject[] trunk)
        {
            var bits = new List<int>(weights.Length + 8);
            foreach (var weight in weights)
                bits.Add(BitConverter.SingleToInt32Bits(weight));
            foreach (var part in trunk)
            {
                // Z is left out because the fit itself sets it; with it, a boxer already fitted
                // would no longer match his own look.
                foreach (var slice in part.GetAllInChildren<CapsuleCollider>())
                {
                    bits.Add(BitConverter.SingleToInt32Bits(slice.Center.X));
                    bits.Add(BitConverter.SingleToInt32Bits(slice.Center.Y));
                }
            }
            _bits = bits.ToArray();
            var hash = new HashCode();
            foreach (var each in _bits)
                hash.Add(each);
            _hash = hash.ToHashCode();
        }

        /// <summary>
        /// The hash only narrows the search; the bits are compared in full, and arrays of different
        /// length are unequal.
        /// </summary>
        public bool Equals(FitKey? other) => other is not null && _bits.AsSpan().SequenceEqual(other._bits);

        public override bool Equals(object? obj) => Equals(obj as FitKey);

        public override int GetHashCode() => _hash;
    }
}
