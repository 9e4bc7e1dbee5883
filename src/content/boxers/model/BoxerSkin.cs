using Ringside.Content.Modelling.Sculpting;
using Ringside.Engine.Rendering;
using static Ringside.Engine.Maths.Scalar;

namespace Ringside.Content.Boxers;

/// <summary>
/// Ties surfaces to the skeleton. A vertex's weights depend only on where it is at rest, so clothes bend exactly as
/// the skin beneath them does.
/// </summary>
internal static class BoxerSkin
{
    private static readonly MeshBone[] MeshBones =
    [
        .. BoxerSkeleton.Bones.Select(bone => new MeshBone(
            bone.ToString(),
            Matrix4x4.CreateTranslation(-BoxerSkeleton.JointOf(bone))
        )),
    ];

    /// <summary>Makes a surface move rigidly with one bone. A right limb's bone stands for its left twin too.</summary>
    public static Surface PinnedTo(this Surface surface, Bone bone) => surface.InGroup((int)bone + 1);

    /// <param name="hasExactShapes">For a mesh that is measured rather than drawn.</param>
    public static Mesh ToSkinnedMesh(
        this Surface surface,
        string name,
        Surface? details = null,
        bool hasExactShapes = false
    ) => surface.ToMesh(name, MeshBones, WeightsOf, details, hasExactShapes);

    private static BoneWeights WeightsOf(Vertex vertex)
    {
        var point = vertex.Position;
        if (vertex.Group > 0)
            return new((byte)OnSide((Bone)(vertex.Group - 1), point.X), 0, 0, 0, Vector4.UnitX);

        Span<float> weights = stackalloc float[MeshBones.Length];
        var onArm = Limbs.InArmFrame(point);
        var pastShoulder = (onArm.X + MathF.Abs(point.X) - Limbs.Shoulder.X) / 2f;
        var arm = SmoothStep(-0.095f, 0.025f, pastShoulder) * SmoothStep(-0.135f, -0.06f, onArm.Y);
        var forearm = SmoothStep(-0.045f, 0.045f, onArm.X - Limbs.ToElbow);
        weights[(int)OnSide(Bone.UpperArmRight, point.X)] = arm * (1f - forearm);
        weights[(int)OnSide(Bone.LowerArmRight, point.X)] = arm * forearm;

        // The crotch is shared between the thighs; lower down, each leg is on its own.
        var leg = (1f - arm) * SmoothStep(0.97f, 0.76f, point.Y);
        var seam = float.Lerp(0.002f, 0.06f, SmoothStep(0.68f, 0.8f, point.Y));
        var right = SmoothStep(-seam, seam, point.X);
        var shin = SmoothStep(0.055f, -0.055f, point.Y - Limbs.Knee.Y);
        var foot = SmoothStep(0.07f, -0.01f, point.Y - Limbs.Ankle.Y - MathF.Max(point.Z - 0.04f, 0f));
        weights[(int)Bone.UpperLegRight] = leg * (1f - shin) * right;
        weights[(int)Bone.UpperLegLeft] = leg * (1f - shin) * (1f - right);
        weights[(int)OnSide(Bone.LowerLegRight, point.X)] = leg * shin * (1f - foot);
        weights[(int)OnSide(Bone.FootRight, point.X)] = leg * shin * foot;

        var trunk = MathF.Max(1f - arm - leg, 0f);
        var chest = SmoothStep(1f, 1.24f, point.Y);
        var head = SmoothStep(1.46f, 1.58f, point.Y) * SmoothStep(0.13f, 0.07f, MathF.Abs(point.X));
        weights[(int)Bone.Pelvis] = trunk * (1f - chest);
        weights[(int)Bone.Spine] = trunk * chest * (1f - head);
        weights[(int)Bone.Head] = trunk * chest * head;
        return HeaviestFour(weights);
    }

    private static BoneWeights HeaviestFour(Span<float> weights)
    {
        Span<byte> bones = stackalloc byte[weights.Length];
        for (var i = 0; i < bones.Length; i++)
            bones[i] = (byte)i;
        weights.Sort(bones);
        var four = new Vector4(weights[^1], weights[^2], weights[^3], weights[^4]);
        return new(bones[^1], bones[^2], bones[^3], bones[^4], four / Vector4.Sum(four));
    }

    private static Bone OnSide(Bone bone, float x) =>
        x < 0f && BoxerSkeleton.SideOf(bone) > 0f ? bone - (Bone.UpperArmRight - Bone.UpperArmLeft) : bone;
}
