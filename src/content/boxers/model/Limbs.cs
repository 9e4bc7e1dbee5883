namespace Ringside.Content.Boxers;

/// <summary>Measuring along the right arm and leg at rest; the left ones are their mirror image.</summary>
internal static class Limbs
{
    public static Vector3 Shoulder { get; } = BoxerSkeleton.JointOf(Bone.UpperArmRight);

    public static Vector3 Wrist { get; } = BoxerSkeleton.JointOf(Bone.HandRight);

    public static Vector3 Hip { get; } = BoxerSkeleton.JointOf(Bone.UpperLegRight);

    public static Vector3 Knee { get; } = BoxerSkeleton.JointOf(Bone.LowerLegRight);

    public static Vector3 Ankle { get; } = BoxerSkeleton.JointOf(Bone.FootRight);

    /// <summary>The arm's frame: x runs down the arm, y out of the back of the hand, z forward.</summary>
    public static Quaternion ArmTurn { get; } = Rotations.FromTo(Vector3.UnitX, Wrist - Shoulder);

    public static float ToElbow { get; } = Vector3.Distance(Shoulder, BoxerSkeleton.JointOf(Bone.LowerArmRight));

    public static float ToWrist { get; } = Vector3.Distance(Shoulder, Wrist);

    public static Vector3 OnArm(float along, float up = 0f, float forward = 0f) =>
        Shoulder + ArmTurn.Rotate(new(along, up, forward));

    /// <summary>The reverse of <see cref="OnArm"/>, for a point on either side.</summary>
    public static Vector3 InArmFrame(Vector3 point) =>
        Quaternion.Conjugate(ArmTurn).Rotate(point with { X = MathF.Abs(point.X) } - Shoulder);

    public static Vector3 OnLeg(float height, float outward = 0f, float forward = 0f) =>
        new(float.Lerp(Ankle.X, Hip.X, (height - Ankle.Y) / (Hip.Y - Ankle.Y)) + outward, height, forward);
}
