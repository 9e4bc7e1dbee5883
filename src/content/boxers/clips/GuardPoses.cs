using _game.Scripts.Fight;

namespace Ringside.Content.Boxers;

/// <summary>A local pose for <see cref="BoxerRig.GuardTarget"/>, which holds a glove on either side.</summary>
/// <param name="Rotation">Euler degrees.</param>
public sealed record GuardPose(DefenceAreas Area, Vector3 Position, Vector3 Rotation);

/// <summary>Where the rig layers draw the gloves. The poses overshoot, since the layers never come fully on.</summary>
public static class GuardPoses
{
    public static IReadOnlyList<GuardPose> All { get; } =
    [
        new(DefenceAreas.Up, new(0.02f, 1.58f, 0.33f), new(0f, 8f, 0f)),
        new(DefenceAreas.UpLeft, new(-0.08f, 1.52f, 0.32f), new(0f, -12f, -24f)),
        new(DefenceAreas.UpRight, new(0.11f, 1.52f, 0.31f), new(0f, 24f, 24f)),
        new(DefenceAreas.Down, new(0.02f, 1.02f, 0.32f), new(0f, 10f, 0f)),
        new(DefenceAreas.DownLeft, new(-0.07f, 1.1f, 0.33f), new(0f, -8f, 30f)),
        new(DefenceAreas.DownRight, new(0.11f, 1.1f, 0.31f), new(0f, 24f, -30f)),
    ];

    /// <summary>The gloves held high and wide, to go at a taller opponent.</summary>
    internal static (Vector3 Left, Vector3 Right) Attack => (new(-0.26f, 1.52f, 0.36f), new(0.29f, 1.5f, 0.22f));
}
