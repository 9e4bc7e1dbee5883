namespace Ringside.Content.Boxers;

/// <summary>A boxer's bones, parents first. The names are those of the bone objects, by which meshes bind to them.</summary>
public enum Bone
{
    Pelvis,
    Spine,
    Head,
    UpperArmLeft,
    LowerArmLeft,
    HandLeft,
    UpperArmRight,
    LowerArmRight,
    HandRight,
    UpperLegLeft,
    LowerLegLeft,
    FootLeft,
    UpperLegRight,
    LowerLegRight,
    FootRight,
}

/// <summary>
/// The skeleton that every body, piece of gear, clip and ragdoll shares. At rest it stands in an A-pose on y = 0,
/// faces +z with its left side at -x, and no bone is rotated. Lengths are metres.
/// </summary>
public static class BoxerSkeleton
{
    public const float GloveRadius = 0.115f;

    public static IReadOnlyList<Bone> Bones { get; } = Enum.GetValues<Bone>();

    public static Bone? ParentOf(Bone bone) =>
        bone switch
        {
            Bone.Pelvis => null,
            Bone.UpperArmLeft or Bone.UpperArmRight => Bone.Spine,
            Bone.UpperLegLeft or Bone.UpperLegRight => Bone.Pelvis,
            _ => bone - 1,
        };

    /// <summary>-1 for the left limbs, 1 for the right, 0 for the trunk and head.</summary>
    public static float SideOf(Bone bone) =>
        bone switch
        {
            <= Bone.Head => 0f,
            <= Bone.HandLeft or (>= Bone.UpperLegLeft and <= Bone.FootLeft) => -1f,
            _ => 1f,
        };

    /// <summary>The joint a bone turns about, at rest.</summary>
    public static Vector3 JointOf(Bone bone)
    {
        var side = SideOf(bone);
        return bone switch
        {
            Bone.Pelvis => new(0f, 0.92f, 0f),
            Bone.Spine => new(0f, 1.04f, 0f),
            Bone.Head => new(0f, 1.48f, 0f),
            Bone.UpperArmLeft or Bone.UpperArmRight => new(side * 0.215f, 1.39f, 0f),
            Bone.LowerArmLeft or Bone.LowerArmRight => new(side * 0.435f, 1.19f, 0f),
            Bone.HandLeft or Bone.HandRight => new(side * 0.635f, 1.01f, 0f),
            Bone.UpperLegLeft or Bone.UpperLegRight => new(side * 0.105f, 0.88f, 0f),
            Bone.LowerLegLeft or Bone.LowerLegRight => new(side * 0.15f, 0.49f, 0f),
            _ => new(side * 0.19f, 0.1f, 0f),
        };
    }

    /// <summary>The middle of the glove on a hand, at rest. Its knuckles point along the arm, its thumb forward.</summary>
    public static Vector3 GloveCenterOf(Bone hand) =>
        JointOf(hand) + Vector3.Normalize(JointOf(hand) - JointOf(hand - 1)) * 0.1f;

    /// <summary>Builds the bone objects at rest under <paramref name="parent"/>, indexed by <see cref="Bone"/>.</summary>
    public static Transform[] Build(SceneObject parent)
    {
        var bones = new Transform[Bones.Count];
        foreach (var bone in Bones)
        {
            var above = ParentOf(bone);
            var holder = above is null ? parent : bones[(int)above].SceneObject;
            var transform = bones[(int)bone] = holder.AddChild(new(bone.ToString())).Transform;
            transform.LocalPosition = JointOf(bone) - (above is null ? Vector3.Zero : JointOf(above.Value));
        }
        return bones;
    }
}
