namespace Ringside.Content.Stages;

/// <summary>Where things stand in every room. The ring's canvas is at y = 0, and its middle at the origin.</summary>
public static class StageLayout
{
    /// <summary>The tag of the colliders that a glove scores on.</summary>
    public const string HitTag = "Hittable";

    /// <summary>From the middle of the ring to its ropes.</summary>
    public const float RingHalfWidth = 2.6f;

    /// <summary>The height of the floor that the raised ring stands on.</summary>
    public const float FloorHeight = -1.05f;

    /// <summary>How much larger a boss is than any other boxer.</summary>
    public const float BossScale = 1.2f;

    public static Vector3 PlayerPosition => new(-0.62f, 0f, 0f);

    public static Quaternion PlayerRotation => Rotations.Euler(0f, 90f, 0f);

    /// <summary>Where the opponent or the bag stands.</summary>
    public static Vector3 TargetPosition => new(0.62f, 0f, 0f);

    public static Quaternion TargetRotation => Rotations.Euler(0f, 270f, 0f);

    /// <summary>The top of the platform on the gym's floor where the player shows off a new body.</summary>
    public static Vector3 PosingPosition => new(4.94f, -0.91f, 3.26f);
}
