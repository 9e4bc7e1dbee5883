namespace Ringside.Content.Boxers;

/// <param name="Glove">Where the middle of the glove is.</param>
/// <param name="Elbow">The way the elbow points.</param>
/// <param name="Strike">How far the glove is committed to a punch: 0 on guard, 1 as it lands.</param>
internal readonly record struct Arm(Vector3 Glove, Vector3 Elbow, float Strike = 0f)
{
    public Arm Mirrored => this with { Glove = Glove with { X = -Glove.X }, Elbow = Elbow with { X = -Elbow.X } };

    public Arm Moved(Vector3 by) => this with { Glove = Glove + by };
}

/// <param name="Toe">The point under the toes on which the foot pivots.</param>
/// <param name="Yaw">Degrees that it points to the right.</param>
/// <param name="Heel">Degrees that the heel is raised.</param>
internal readonly record struct Foot(Vector3 Toe, float Yaw, float Heel = 0f)
{
    public Foot Mirrored => this with { Toe = Toe with { X = -Toe.X }, Yaw = -Yaw };

    public Foot Pivoted(float yaw, float heel) => this with { Yaw = yaw, Heel = heel };
}

/// <summary>
/// A key of a boxer's clip, all in the boxer's own space. Turns are Euler degrees: x leans forward, y brings the left
/// shoulder forward, z leans left. Elbows and knees follow from the gloves and feet.
/// </summary>
internal readonly record struct BoxerPose
{
    /// <summary>How far the pelvis is from where it rests.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Hips { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    public Arm Left { get; init; }

    public Arm Right { get; init; }

    public Foot LeftFoot { get; init; }

    public Foot RightFoot { get; init; }

    /// <summary>The fighting stance, left foot forward, that every punch starts from and ends in.</summary>
    public static BoxerPose Guard { get; } =
        new()
        {
            Shift = new(0f, -0.075f, -0.02f),
            Hips = new(3f, 28f, 0f),
            Chest = new(9f, 20f, 0f),
            Head = new(6f, 4f, 0f),
            Left = new(new(-0.2f, 1.29f, 0.41f), new(-0.3f, -1f, -0.1f)),
            Right = new(new(0.21f, 1.3f, 0.25f), new(0.35f, -1f, -0.2f)),
            LeftFoot = new(new(-0.13f, 0f, 0.36f), 10f),
            RightFoot = new(new(0.29f, 0f, -0.13f), 42f, 12f),
        };
}
