using _game.Scripts.Utility;

namespace Ringside.Content.Stages;

/// <summary>Where the camera stands. The poses leave the top and the bottom quarter of the picture to the screens.</summary>
public static class CameraPoses
{
    public const float FieldOfView = 50f;

    public static TransformSerializable Training => Pose(new(0.4f, 2.1f, -4.75f), lookingAt: new(0.12f, 0.9f, 0f));

    public static TransformSerializable Match => Pose(new(0f, 1.95f, -4.5f), lookingAt: new(0.03f, 1.05f, 0f));

    /// <summary>Past the player, close on the boss.</summary>
    public static TransformSerializable BossIntro => Pose(new(-1.75f, 1.55f, -2.75f), lookingAt: new(0.27f, 1.3f, 0f));

    /// <summary>In front of the posing platform, for a field of view of 70.</summary>
    public static TransformSerializable MuscleUp =>
        Pose(
            StageLayout.PosingPosition + new Vector3(-2.5f, 1.15f, 0f),
            lookingAt: StageLayout.PosingPosition + Vector3.UnitY * 1f
        );

    /// <summary>A camera at <paramref name="position"/> that looks at <paramref name="lookingAt"/>.</summary>
    public static TransformSerializable Pose(Vector3 position, Vector3 lookingAt) =>
        new()
        {
            Position = position,
            Rotation = Rotations.Look(lookingAt - position),
            LocalScale = Vector3.One,
        };
}
