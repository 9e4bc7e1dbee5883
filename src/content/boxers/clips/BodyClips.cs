/*
 * Draws the clips of a boxer who is not punching, as whole BoxerPoses that PoseClip turns into
 * tracks. The loops receive an angle that goes once round per cycle and use it only in whole
 * multiples, so that the last pose meets the first. RunningArm, RunningFoot and StandingFoot
 * describe the right side, and Mirrored makes the left from them. MuscleUp instead lists timed
 * keys, built on Square, and starts and ends on the guard.
 */
using Ringside.Engine.Animation;
using static System.MathF;

namespace Ringside.Content.Boxers;

/// <summary>What a boxer does when he is not punching.</summary>
internal static class BodyClips
{
    private static readonly Foot StandingFoot = new(new(0.22f, 0f, 0.15f), 14f);

    /// <summary>Four bounces on the toes while the weight rocks to and fro; the gloves trail a little behind.</summary>
    public static AnimationClip Idle() =>
        PoseClip.Loop(
            2f,
            angle =>
            {
                var guard = BoxerPose.Guard;
                // The rise starts at its lowest, -1, and peaks four times in the 2 s loop. The
                // trail is the same wave 0.9 radians later, about 0.07 s, so the gloves, chest and
                // head that use it lag behind the pelvis and heels.
                var (rise, trail) = (-Cos(4f * angle), -Cos(4f * angle - 0.9f));
                var (rock, weave) = (Sin(2f * angle), Sin(angle));
                var carried = new Vector3(0.022f * weave, 0.022f * trail, 0.014f * rock);
                // Offsets are added to the guard, so a change of stance carries over. The heels
                // are set outright instead: the left swings between 0 and 10 degrees, the right
                // between 7 and 23.
                return guard with
                {
                    Shift = guard.Shift + new Vector3(0.014f * weave, 0.022f * rise, 0.018f * rock),
                    Hips = guard.Hips + new Vector3(0f, 2f * rock, 1.5f * weave),
                    Chest = guard.Chest + new Vector3(-1.5f * trail, 4f * Sin(2f * angle - 0.6f), -2.5f * weave),
                    Head = guard.Head + new Vector3(-2f * trail, 0f, 1.5f * weave),
                    Left = guard.Left.Moved(carried + new Vector3(0f, 0.01f * rock, 0.012f * Cos(2f * angle))),
                    Right = guard.Right.Moved(carried - new Vector3(0f, 0.01f * rock, 0.012f * Cos(2f * angle))),
                    LeftFoot = guard.LeftFoot with { Heel = 5f + 5f * rise },
                    RightFoot = guard.RightFoot with { Heel = 15f + 8f * rise },
                };
            }
        );

    /// <summary>Two strides on the spot; whoever plays it moves the boxer.</summary>
    public static AnimationClip Running() =>
        PoseClip.Loop(
            0.5f,
            angle =>
                new()
                {
                    Shift = new(0f, -0.06f + 0.035f * Cos(2f * angle + 0.5f), 0f),
                    Hips = new(10f, 12f * Cos(angle), 0f),
                    Chest = new(17f, -18f * Cos(angle), 0f),
                    Head = new(4f, 0f, 0f),
                    Left = RunningArm(angle).Mirrored,
                    Right = RunningArm(angle + PI),
                    LeftFoot = RunningFoot(angle).Mirrored,
                    RightFoot = RunningFoot(angle + PI),
                }
        );

    /// <summary>At ease and square to the viewer, breathing, so that his gear shows.</summary>
    public static AnimationClip IdleStand() =>
        PoseClip.Loop(
            4f,
            angle =>
            {
                var (breath, sway) = (Sin(2f * angle), Sin(angle));
                // Drawn for the right. The left is mirrored before it is moved, so both gloves
                // drift the same way with the sway; mirrored afterwards, they would drift apart
                // and together.
                var arm = new Arm(new(0.37f + 0.008f * breath, 0.9f + 0.012f * breath, 0.2f), new(0.6f, -0.1f, -1f));
                return new()
                {
                    Shift = new(0.02f * sway, -0.025f + 0.005f * breath, 0f),
                    Hips = new(0f, 3f * sway, 1.5f * sway),
                    Chest = new(-2f - 1.5f * breath, -3f * sway, -1f * sway),
                    Head = new(2f + breath, 9f * Sin(angle - 0.7f), 0f),
                    Left = arm.Mirrored.Moved(new(0.015f * sway, 0f, 0f)),
                    Right = arm.Moved(new(0.015f * sway, 0f, 0f)),
                    LeftFoot = StandingFoot.Mirrored,
                    RightFoot = StandingFoot,
                };
            }
        );

    /// <summary>He strains for two seconds, bursts into a double biceps as the new body appears, and admires it.</summary>
    public static AnimationClip MuscleUp()
    {
        var spread = Square(-0.05f, -8f, -10f, new(new(0.62f, 1.15f, 0.12f), new(0.3f, -0.4f, -1f)));
        var crab = Square(-0.13f, 22f, -4f, new(new(0.16f, 0.88f, 0.4f), new(1f, 0.2f, -0.2f)));
        var strain = Square(-0.16f, 27f, 4f, new(new(0.135f, 0.85f, 0.42f), new(1f, 0.3f, -0.1f)));
        var gather = Square(-0.24f, 36f, 30f, new(new(0.14f, 0.86f, 0.5f), new(1f, -0.3f, -0.2f)));
        var burst = Square(-0.02f, -12f, -20f, new(new(0.62f, 1.76f, 0.02f), new(1f, -0.8f, 0f)), heel: 22f);
        var biceps = Square(-0.08f, -5f, -4f, new(new(0.42f, 1.66f, 0.04f), new(1f, -0.5f, 0.1f)));
        var eased = Square(-0.05f, -3f, -2f, new(new(0.55f, 1.68f, 0.05f), new(1f, -0.6f, 0.1f)));
        var admireLeft = biceps with { Chest = new(-5f, -10f, -5f), Head = new(4f, -48f, 0f) };
        var admireRight = biceps with { Chest = new(-5f, 10f, 5f), Head = new(4f, 48f, 0f) };
        // A pose listed twice in a row, such as biceps at 2.32 and 2.6, is a hold. Crab and strain
        // alternate every 0.2 s, which makes the tremble before the burst.
        return PoseClip.Through(
            (0f, BoxerPose.Guard),
            (0.3f, spread),
            (0.6f, crab),
            (0.8f, strain),
            (1f, crab),
            (1.2f, strain),
            (1.4f, crab),
            (1.88f, gather),
            (2.08f, burst),
            (2.32f, biceps),
            (2.6f, biceps),
            (2.8f, eased),
            (3f, admireLeft),
            (3.25f, admireLeft),
            (3.45f, eased),
            (3.65f, admireRight),
            (3.9f, admireRight),
            (4.15f, biceps),
            (4.5f, BoxerPose.Guard)
        );
    }

    /// <summary>
    /// Builds a symmetrical pose from the right arm alone. The hips take 0.4 of the chest's lean
    /// and the pelvis slides the other way to counter it: a lean of 36 gives hips of 14.4 and a
    /// shift of -0.108 along z.
    /// </summary>
    private static BoxerPose Square(float drop, float lean, float nod, Arm right, float heel = 0f)
    {
        var foot = new Foot(new(0.3f, 0f, 0.14f), 22f, heel);
        return new()
        {
            Shift = new(0f, drop, -lean * 0.003f),
            Hips = new(lean * 0.4f, 0f, 0f),
            Chest = new(lean, 0f, 0f),
            Head = new(nod, 0f, 0f),
            Left = right.Mirrored,
            Right = right,
            LeftFoot = foot.Mirrored,
            RightFoot = foot,
        };
    }

    // At angle 0 the foot is furthest forward and the glove of its side furthest back.
    private static Arm RunningArm(float angle) =>
        new(
            new(0.27f + 0.06f * Cos(angle), 1.13f - 0.15f * Cos(angle), 0.28f - 0.22f * Cos(angle)),
            new(0.3f, -0.6f, -1f)
        );

    private static Foot RunningFoot(float angle)
    {
        // Zero while the foot is planted: halfway back, at PI/2, the sine term is -0.97, below the
        // lower edge of -0.45. Halfway forward, at 3 PI/2, it is 0.97 and the toe rises to nearly
        // 0.24.
        var lift = Scalar.SmoothStep(-0.45f, 1f, -Sin(angle + 0.25f));
        return new(new(0.11f, 0.24f * lift, 0.07f + 0.42f * Cos(angle)), 3f, 36f - 36f * Cos(angle + 0.4f));
    }
}
