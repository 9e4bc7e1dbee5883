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

    private readonly Mesh _mesh = measured;
    private readonly float[] _weights = new float[body.BlendShapeCount];
    private Vector3[]? _skin;

    protected override void OnCreated() => Refresh();

    protected override void OnFixedUpdate() => Refresh();

    private void Refresh()
    {
        var changed = _skin is null;
        for (var i = 0; i < _weights.Length; i++)
        {
            changed |= _weights[i] != body.GetBlendShapeWeight(i);
            _weights[i] = body.GetBlendShapeWeight(i);
        }
        if (!changed)
            return;

        body.Reshape(_mesh, _skin ??= new Vector3[_mesh.Positions.Length]);
        FitHead();
        var front = MathF.Max(FitTrunk(Bone.Pelvis), FitTrunk(Bone.Spine));
        rig.Bulk = MathF.Max(front - UsualFront, 0f);
        foreach (var bone in Ragdoll.LimbBones)
            FitLimb(bone);
    }

    private void FitHead()
    {
        var (min, max) = Bounds(Bone.Head, Bone.Head, BoxerSkeleton.JointOf(Bone.Head).Y, float.MaxValue);
        var part = rig.BodyOf(Bone.Head).SceneObject;
        var (skull, spot) = (part.Require<SphereCollider>(), part.Require<StrikeSpot>());
        // The nose is left out: a glove flattens it.
        skull.Radius = spot.Radius = 0.45f * (max.Z - min.Z);
        skull.Center = ((min + max) / 2f - BoxerSkeleton.JointOf(Bone.Head)) with { X = 0f };
        spot.Center = skull.Center - Vector3.UnitY * 0.35f * skull.Radius;
    }

    // Each collider of the trunk is a capsule lying across it, at a height that it keeps.
    private float FitTrunk(Bone bone)
    {
        var (joint, front) = (BoxerSkeleton.JointOf(bone), 0f);
        var part = rig.BodyOf(bone).SceneObject;
        foreach (var slice in part.GetAllInChildren<CapsuleCollider>())
        {
            var height = joint.Y + slice.Center.Y;
            var (min, max) = Bounds(Bone.Pelvis, Bone.Spine, height - SliceHalfHeight, height + SliceHalfHeight);
            var radius = (max.Z - min.Z) / 2f;
            var middle = slice.Center with { Z = min.Z + radius - joint.Z };
            var half = Vector3.UnitX * MathF.Max(max.X - radius, 0.001f);
            slice.Span(middle - half, middle + half, radius);
            if (front == 0f && part.Get<StrikeSpot>() is { } spot)
                (spot.Center, spot.Radius) = (middle, radius);
            front = MathF.Max(front, max.Z);
        }
        return front;
    }

    private void FitLimb(Bone bone)
    {
        var (joint, axis) = (BoxerSkeleton.JointOf(bone), Vector3.Normalize(Ragdoll.ShaftOf(bone)));
        var (sum, count) = (0f, 0);
        for (var i = 0; i < _skin!.Length; i++)
        {
            if (_mesh.Skin[i].Bone0 == (int)bone)
                (sum, count) = (sum + Vector3.Cross(_skin[i] - joint, axis).Length(), count + 1);
        }
        rig.BodyOf(bone).SceneObject.Require<CapsuleCollider>().Span(Vector3.Zero, Ragdoll.ShaftOf(bone), sum / count);
    }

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
}
