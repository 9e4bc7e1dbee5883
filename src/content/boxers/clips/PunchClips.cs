/*
 * Draws each punch as four key poses, coil, land, through and back, and places them between two
 * guards on one fixed timeline. Build picks the method that draws the punch, WithEffort scales how
 * far the trunk departs from the guard, and PoseClip makes the tracks. The hitting arm's Strike is
 * 0.35 in the coil, 1 at landing and through, and 0.15 on the way back, while the other arm stays
 * at 0. Poses are written as changes to Guard or to the landing, so a member left out keeps its
 * value from there.
 */
using Ringside.Engine.Animation;

namespace Ringside.Content.Boxers;

/// <summary>
/// The punches. Each coils, lands, drives on through its target and snaps back to the guard, all on the same beat.
/// They are drawn against <see cref="Striker.UsualSpot"/>.
/// </summary>
internal static class PunchClips
{
    /// <summary>
    /// The times must rise in this order. Coil to landing takes 0.075 s, while the return from the
    /// furthest point to the guard takes 0.285 s.
    /// </summary>
    private const float CoilTime = 0.05f;
    private const float LandTime = 0.125f;
    private const float ThroughTime = 0.175f;
    private const float BackTime = 0.28f;
    private const float EndTime = 0.46f;

    private static BoxerPose Guard => BoxerPose.Guard;

    /// <param name="effort">How much the body moves: 1 as drawn.</param>
    public static AnimationClip Build(Punch punch, float effort)
    {
        // Punches compare by value. The last branch takes whatever the others have not matched, so
        // a new punch needs a branch of its own or it is drawn as the body hook.
        var (coil, land, through, back) =
            punch == Punch.Jab ? Jab()
            : punch == Punch.Cross ? Cross()
            : punch == Punch.UpperCut ? UpperCut()
            : punch == Punch.BodyUpperCut ? BodyUpperCut()
            : BodyHook();
        return PoseClip.Through(
            (0f, Guard),
            (CoilTime, WithEffort(coil, effort)),
            (LandTime, WithEffort(land, effort)),
            (ThroughTime, WithEffort(through, effort)),
            (BackTime, WithEffort(back, effort)),
            (EndTime, Guard)
        );
    }

    /// <summary>
    /// Moves the trunk along the line from guard to pose. Lerp does not clamp, so an effort above 1
    /// overshoots: the jab lands with a chest yaw of 54 against the guard's 20, which gives 60.8 at
    /// 1.2 and 48.9 at 0.85. Head, gloves and feet are left alone, so the glove's target is the
    /// same at either effort.
    /// </summary>
    private static BoxerPose WithEffort(BoxerPose pose, float effort) =>
        pose with
        {
            Shift = Vector3.Lerp(Guard.Shift, pose.Shift, effort),
            Hips = Vector3.Lerp(Guard.Hips, pose.Hips, effort),
            Chest = Vector3.Lerp(Guard.Chest, pose.Chest, effort),
        };

    private static Keys Jab()
    {
        // The left shoulder comes forward as yaw grows, so the chest winds back to 8 degrees in
        // the coil, lands at 54 and reaches 60 going through. The glove meanwhile goes from 0.31
        // to 0.94 and then 1.08 ahead.
        var land = Guard with
        {
            Shift = new(0.01f, -0.085f, 0.11f),
            Hips = new(5f, 40f, 0f),
            Chest = new(11f, 54f, 9f),
            Head = new(8f, 10f, -6f),
            Left = new(new(-0.03f, 1.52f, 0.94f), new(-1f, -0.5f, 0f), 1f),
            Right = new(new(0.3f, 1.31f, 0.25f), new(0.4f, -1f, -0.4f)),
            LeftFoot = Guard.LeftFoot.Pivoted(18f, 4f),
            RightFoot = Guard.RightFoot.Pivoted(42f, 26f),
        };
        return new(
            Guard with
            {
                Shift = new(0f, -0.095f, -0.04f),
                Hips = new(3f, 24f, 0f),
                Chest = new(8f, 8f, 2f),
                Left = new(new(-0.19f, 1.37f, 0.31f), new(-0.6f, -1f, -0.2f), 0.35f),
                RightFoot = Guard.RightFoot.Pivoted(42f, 6f),
            },
            land,
            land with
            {
                Shift = new(0.01f, -0.09f, 0.14f),
                Chest = new(11f, 60f, 12f),
                Left = new(new(0f, 1.53f, 1.08f), new(-1f, -0.3f, 0f), 1f),
            },
            Guard with
            {
                Shift = new(0f, -0.095f, 0.03f),
                Hips = new(4f, 32f, 0f),
                Chest = new(10f, 28f, -2f),
                Left = new(new(-0.17f, 1.36f, 0.47f), new(-0.5f, -1f, -0.1f), 0.15f),
                Right = Guard.Right.Moved(new(0.03f, -0.01f, 0.02f)),
            }
        );
    }

    private static Keys Cross()
    {
        // For the right hand the chest's yaw falls instead: 38 in the coil, -36 at landing, -48
        // beyond. The rear foot turns with it, from 42 degrees to 6 and then 0, as its heel rises
        // to 48.
        var land = Guard with
        {
            Shift = new(-0.02f, -0.085f, 0.12f),
            Hips = new(6f, -12f, 0f),
            Chest = new(16f, -36f, -8f),
            Head = new(8f, -6f, 6f),
            Left = new(new(-0.29f, 1.29f, 0.3f), new(-0.4f, -1f, -0.4f)),
            Right = new(new(0.02f, 1.53f, 0.94f), new(1f, -0.4f, 0f), 1f),
            RightFoot = Guard.RightFoot.Pivoted(6f, 42f),
        };
        return new(
            Guard with
            {
                Shift = new(0.02f, -0.1f, -0.05f),
                Hips = new(3f, 30f, 0f),
                Chest = new(6f, 38f, -3f),
                Left = Guard.Left.Moved(new(0.04f, 0f, 0.01f)),
                Right = new(new(0.26f, 1.39f, 0.14f), new(0.8f, -0.8f, -0.5f), 0.35f),
                RightFoot = Guard.RightFoot.Pivoted(42f, 6f),
            },
            land,
            land with
            {
                Shift = new(-0.03f, -0.095f, 0.15f),
                Hips = new(7f, -18f, 0f),
                Chest = new(16f, -48f, -14f),
                Left = new(new(-0.33f, 1.26f, 0.26f), new(-0.4f, -1f, -0.6f)),
                Right = new(new(-0.03f, 1.52f, 1.09f), new(1f, -0.2f, 0f), 1f),
                RightFoot = Guard.RightFoot.Pivoted(0f, 48f),
            },
            RecoveryOfRight(new(0.16f, 1.36f, 0.42f))
        );
    }

    private static Keys UpperCut()
    {
        // The lift comes from the whole body: the pelvis rises from -0.15 to -0.06 and -0.04, and
        // the chest straightens from a lean of 18 to 5 and -2, as the glove climbs from 1.1 to
        // 1.48 and 1.65.
        var land = Guard with
        {
            Shift = new(0f, -0.06f, 0.14f),
            Hips = new(0f, 40f, 0f),
            Chest = new(5f, 48f, -10f),
            Head = new(-2f, 8f, -4f),
            Left = new(new(-0.01f, 1.48f, 0.94f), new(-0.15f, -1f, 0.2f), 1f),
            Right = new(new(0.3f, 1.3f, 0.22f), new(0.4f, -1f, -0.4f)),
            LeftFoot = Guard.LeftFoot.Pivoted(26f, 16f),
            RightFoot = Guard.RightFoot.Pivoted(42f, 30f),
        };
        return new(
            Guard with
            {
                Shift = new(-0.03f, -0.15f, 0.02f),
                Hips = new(6f, 18f, 0f),
                Chest = new(18f, 0f, 10f),
                Head = new(4f, 0f, 4f),
                Left = new(new(-0.17f, 1.1f, 0.42f), new(-0.4f, -0.7f, -0.8f), 0.35f),
                Right = Guard.Right.Moved(new(-0.06f, -0.08f, 0.16f)),
            },
            land,
            land with
            {
                Shift = new(0.01f, -0.04f, 0.17f),
                Chest = new(-2f, 58f, -14f),
                Head = new(-8f, 10f, -6f),
                Left = new(new(0.01f, 1.65f, 1.04f), new(-0.15f, -1f, 0.5f), 1f),
                LeftFoot = Guard.LeftFoot.Pivoted(30f, 22f),
                RightFoot = Guard.RightFoot.Pivoted(42f, 38f),
            },
            Guard with
            {
                Shift = new(0f, -0.085f, 0.04f),
                Hips = new(2f, 33f, 0f),
                Chest = new(5f, 32f, -4f),
                Left = new(new(-0.14f, 1.46f, 0.44f), new(-0.3f, -1f, 0.1f), 0.15f),
                Right = Guard.Right.Moved(new(0.04f, 0f, 0f)),
            }
        );
    }

    private static Keys BodyUpperCut()
    {
        // The glove climbs from only 0.92 to 1.03 and 1.15, to stay on the body. The pelvis is
        // still at -0.15 on landing and lifts to -0.11 afterwards, which drives the glove on
        // upwards.
        var land = Guard with
        {
            Shift = new(-0.01f, -0.15f, 0.15f),
            Hips = new(4f, -10f, 0f),
            Chest = new(15f, -30f, -2f),
            Head = new(8f, -6f, 0f),
            Left = new(new(-0.28f, 1.26f, 0.34f), new(-0.4f, -1f, -0.4f)),
            Right = new(new(0f, 1.03f, 0.94f), new(0.2f, -1f, -0.2f), 1f),
            RightFoot = Guard.RightFoot.Pivoted(8f, 42f),
        };
        return new(
            Guard with
            {
                Shift = new(0.03f, -0.16f, -0.02f),
                Hips = new(6f, 32f, 0f),
                Chest = new(17f, 38f, -10f),
                Left = Guard.Left.Moved(new(0.1f, -0.05f, 0.04f)),
                Right = new(new(0.33f, 0.92f, 0.16f), new(0.3f, -0.2f, -1f), 0.35f),
            },
            land,
            land with
            {
                Shift = new(-0.02f, -0.11f, 0.18f),
                Hips = new(0f, -16f, 0f),
                Chest = new(9f, -42f, 5f),
                Right = new(new(-0.02f, 1.15f, 1.06f), new(0.2f, -1f, 0f), 1f),
                RightFoot = Guard.RightFoot.Pivoted(2f, 50f),
            },
            RecoveryOfRight(new(0.16f, 1.18f, 0.43f))
        );
    }

    private static Keys BodyHook()
    {
        // The glove comes round from the side at an almost level height: x goes from 0.52 to 0.08
        // and on across the middle to -0.08, while y stays between 1.01 and 1.04. The elbow points
        // outwards at landing, so the forearm follows that sweep.
        var land = Guard with
        {
            Shift = new(-0.03f, -0.17f, 0.15f),
            Hips = new(8f, -14f, 0f),
            Chest = new(20f, -36f, 4f),
            Head = new(8f, -8f, 4f),
            Left = new(new(-0.32f, 1.23f, 0.34f), new(-0.4f, -1f, -0.4f)),
            Right = new(new(0.08f, 1.01f, 0.95f), new(1f, -0.15f, -0.1f), 1f),
            RightFoot = Guard.RightFoot.Pivoted(2f, 44f),
        };
        return new(
            Guard with
            {
                Shift = new(0.04f, -0.15f, -0.02f),
                Hips = new(5f, 34f, 0f),
                Chest = new(14f, 42f, -8f),
                Left = Guard.Left.Moved(new(0.1f, -0.04f, 0.03f)),
                Right = new(new(0.52f, 1.04f, 0.2f), new(0.7f, -0.2f, -1f), 0.35f),
            },
            land,
            land with
            {
                Shift = new(-0.05f, -0.17f, 0.17f),
                Hips = new(8f, -22f, 0f),
                Chest = new(21f, -54f, 6f),
                Left = new(new(-0.38f, 1.21f, 0.26f), new(-0.3f, -1f, -0.7f)),
                Right = new(new(-0.08f, 1.04f, 1.07f), new(1f, 0f, 0.2f), 1f),
                RightFoot = Guard.RightFoot.Pivoted(-6f, 50f),
            },
            RecoveryOfRight(new(0.12f, 1.15f, 0.45f))
        );
    }

    /// <summary>
    /// The way back shared by the three right-handed punches. Only the glove differs, higher for
    /// the cross, at 1.36, than for the body punches, at 1.18 and 1.15. A chest yaw of -4 lies
    /// between the follow-through and the guard's 20.
    /// </summary>
    private static BoxerPose RecoveryOfRight(Vector3 glove) =>
        Guard with
        {
            Shift = new(-0.01f, -0.11f, 0.04f),
            Hips = new(5f, 12f, 0f),
            Chest = new(12f, -4f, 3f),
            Head = new(7f, 0f, 2f),
            Left = Guard.Left.Moved(new(-0.05f, -0.02f, -0.04f)),
            Right = new(glove, new(0.6f, -1f, -0.2f), 0.15f),
            RightFoot = Guard.RightFoot.Pivoted(26f, 26f),
        };

    /// <summary>
    /// Build takes these apart in this order, and all four have one type, so the compiler does not
    /// notice two swapped poses.
    /// </summary>
    private readonly record struct Keys(BoxerPose Coil, BoxerPose Land, BoxerPose Through, BoxerPose Back);
}
