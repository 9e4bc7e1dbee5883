using _game.Scripts.Fight;

namespace Ringside.Content.Boxers;

/// <summary>
/// The timings and stiffnesses that suit the rig, for a boxer's template to give to the rules. With these, punches
/// land: the `punches` playtest fights by them. A stiffness runs from 0 (limp) to 1.
/// </summary>
public static class BoxerTuning
{
    /// <summary>The seconds from a punch's trigger until the next may start. Any sooner, the last glove still touches.</summary>
    public const float RetriggerSeconds = 0.26f;

    /// <summary>The seconds for which the gloves stay armed.</summary>
    public const float SwingSeconds = 0.3f;

    /// <summary>What is left of <see cref="StruckMuscles"/>' stiffness after any hit.</summary>
    public const float StruckStiffness = 0.55f;

    public const float StruckSeconds = 0.18f;

    /// <summary>What is left of <see cref="SwingMuscles"/>' stiffness when stamina has run out.</summary>
    public const float TiredStiffness = 0.7f;

    /// <summary>What is left of <see cref="SwingMuscles"/>' stiffness in a mistimed swing, which cannot score.</summary>
    public const float MissStiffness = 0.45f;

    /// <summary>The seconds that a stun takes to wear off, after it has held for half as long.</summary>
    public const float StunRecoverySeconds = 0.8f;

    /// <summary>The stiffness of <see cref="StunMuscles"/> in a stun of full power (x) and of none (y).</summary>
    public static Vector2 StunStiffness => new(0.14f, 0.45f);

    public static IReadOnlyList<MuscleType> StruckMuscles { get; } = [MuscleType.Spine, MuscleType.Neck];

    /// <summary>The arms.</summary>
    public static IReadOnlyList<MuscleType> SwingMuscles { get; } =
    [
        MuscleType.UpperArmLeft,
        MuscleType.LowerArmLeft,
        MuscleType.LeftHand,
        MuscleType.UpperArmRight,
        MuscleType.LowerArmRight,
        MuscleType.RightHand,
    ];

    /// <summary>All above the waist: with soft legs he would fall.</summary>
    public static IReadOnlyList<MuscleType> StunMuscles { get; } = [.. StruckMuscles, .. SwingMuscles];

    /// <summary>The type of each of the puppet's muscles, by its index.</summary>
    public static IReadOnlyList<MuscleType> MuscleTypes { get; } =
    [
        MuscleType.Pelvis,
        .. StunMuscles,
        MuscleType.UpperLegLeft,
        MuscleType.LowerLegLeft,
        MuscleType.LeftFoot,
        MuscleType.UpperLegRight,
        MuscleType.LowerLegRight,
        MuscleType.RightFoot,
    ];
}
