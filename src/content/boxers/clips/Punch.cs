using _game.Scripts.Fight;

namespace Ringside.Content.Boxers;

/// <summary>One of a boxer's punches.</summary>
/// <param name="Name">Its animator state and trigger.</param>
/// <param name="Area">The guard that answers it.</param>
public sealed record Punch(string Name, Bone Hand, StrikeZone Zone, DefenceAreas Area)
{
    /// <summary>The animator's float, from 0 to 1, that puts more of the body behind a punch.</summary>
    public const string PowerParameter = "PunchPower";

    public static Punch Jab { get; } = new("PunchLeft", Bone.HandLeft, StrikeZone.Head, DefenceAreas.UpRight);

    public static Punch Cross { get; } = new("PunchRight", Bone.HandRight, StrikeZone.Head, DefenceAreas.UpLeft);

    public static Punch UpperCut { get; } = new("UpperCut", Bone.HandLeft, StrikeZone.Head, DefenceAreas.Up);

    public static Punch BodyUpperCut { get; } =
        new("LowRightUpperCut", Bone.HandRight, StrikeZone.Body, DefenceAreas.Down);

    public static Punch BodyHook { get; } = new("LowRightHook", Bone.HandRight, StrikeZone.Body, DefenceAreas.DownLeft);

    public static IReadOnlyList<Punch> All { get; } = [Jab, Cross, UpperCut, BodyUpperCut, BodyHook];
}
