/*
 * Draws the boxer's clips once, into static arrays, and has Build wrap them in new AnimatorStates,
 * so that repeated calls share the clips but not the states.
 */
using Ringside.Engine.Animation;

namespace Ringside.Content.Boxers;

/// <summary>The states of a boxer's animator, apart from the <see cref="Punch"/>es. Each name is also its trigger.</summary>
public static class BoxerStates
{
    public const string Idle = "Idle";
    public const string Running = "Running";
    public const string IdleStand = "IdleStand";
    public const string MuscleUp = "MuscleUp";

    private static readonly (string Name, AnimationClip Clip)[] Others =
    [
        (Idle, BodyClips.Idle()),
        (Running, BodyClips.Running()),
        (IdleStand, BodyClips.IdleStand()),
        (MuscleUp, BodyClips.MuscleUp()),
    ];

    /// <summary>
    /// Each punch is drawn with less and with more body than its poses show, and PunchPower blends
    /// between the two.
    /// </summary>
    private static readonly (string Name, AnimationClip Light, AnimationClip Heavy)[] Punches =
    [
        .. Punch.All.Select(punch => (punch.Name, PunchClips.Build(punch, 0.85f), PunchClips.Build(punch, 1.2f))),
    ];

    /// <summary>
    /// A punch lands after 0.125 s, so it fades in faster than the other states, whose 0.16 s would
    /// still be blending as it hits.
    /// </summary>
    internal static AnimatorState[] Build() =>
        [
            .. Others.Select(each => new AnimatorState(each.Name, each.Clip) { FadeSeconds = 0.16f }),
            .. Punches.Select(each => new AnimatorState(each.Name, each.Light)
            {
                Blend = (each.Heavy, Punch.PowerParameter),
                FadeSeconds = 0.07f,
            }),
        ];
}
