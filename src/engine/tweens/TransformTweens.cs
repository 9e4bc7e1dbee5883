/*
 * Builds tweens that read a start value from a transform and write a value between start and goal
 * back to it. Whole vectors and rotations go through Tween.Of, which is handed the target; single
 * axes go through Tween.Value and are tied to the target afterwards. Each write sets the value
 * outright from the tween's own start, so of two tweens that change the same value at once, the
 * later write stands.
 */
namespace Ringside.Engine.Tweens;

/// <summary>Tweens of a transform's pose: in world space, unless the name says local.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Lerp does not clamp t, so an ease that overshoots to 1.1 puts the transform a tenth of the
    /// way beyond the goal.
    /// </summary>
    public static Tween MoveTo(this Transform target, Vector3 position, float seconds) =>
        Tween.Of(
            target,
            seconds,
            () => target.Position,
            (from, t) => target.Position = Vector3.Lerp(from, position, t)
        );

    /// <summary>
    /// Adds to the start, not to the current position: from X = 1 with an offset of 4, t = 0.5
    /// gives 3. Two of these at once therefore do not add up.
    /// </summary>
    public static Tween MoveBy(this Transform target, Vector3 offset, float seconds) =>
        Tween.Of(target, seconds, () => target.Position, (from, t) => target.Position = from + offset * t);

    /// <summary>Moves evenly, for as long as the way from where it is now takes.</summary>
    public static Tween MoveAtSpeed(this Transform target, Vector3 position, float unitsPerSecond) =>
        target.MoveTo(position, Vector3.Distance(target.Position, position) / unitsPerSecond).WithEase(Ease.Linear);

    /// <summary>
    /// Each write reads the position anew and replaces X alone, so a MoveYTo can run alongside.
    /// Value is given no target, so without TiedTo the calls in TargetTweens would not find this
    /// tween by its transform.
    /// </summary>
    public static Tween MoveXTo(this Transform target, float x, float seconds) =>
        Tween
            .Value(() => target.Position.X, x, seconds, value => target.Position = target.Position with { X = value })
            .TiedTo(target);

    public static Tween MoveYTo(this Transform target, float y, float seconds) =>
        Tween
            .Value(() => target.Position.Y, y, seconds, value => target.Position = target.Position with { Y = value })
            .TiedTo(target);

    /// <summary>
    /// Start, goal and writes must all be local; a world position in any of them would make the
    /// transform jump.
    /// </summary>
    public static Tween MoveLocalTo(this Transform target, Vector3 position, float seconds) =>
        Tween.Of(
            target,
            seconds,
            () => target.LocalPosition,
            (from, t) => target.LocalPosition = Vector3.Lerp(from, position, t)
        );

    /// <summary>
    /// Leaves local X and Z to others, as MoveXTo leaves Y and Z.
    /// </summary>
    public static Tween MoveLocalYTo(this Transform target, float y, float seconds) =>
        Tween
            .Value(
                () => target.LocalPosition.Y,
                y,
                seconds,
                value => target.LocalPosition = target.LocalPosition with { Y = value }
            )
            .TiedTo(target);

    public static Tween ScaleTo(this Transform target, Vector3 scale, float seconds) =>
        Tween.Of(
            target,
            seconds,
            () => target.LocalScale,
            (from, t) => target.LocalScale = Vector3.Lerp(from, scale, t)
        );

    public static Tween ScaleTo(this Transform target, float scale, float seconds) =>
        target.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns the shortest way.</summary>
    public static Tween RotateTo(this Transform target, Quaternion rotation, float seconds) =>
        Tween.Of(target, seconds, () => target.Rotation, (from, t) => target.Rotation = Turn(from, rotation, t));

    /// <inheritdoc cref="RotateTo(Transform, Quaternion, float)"/>
    public static Tween RotateTo(this Transform target, Vector3 eulerAngles, float seconds) =>
        target.RotateTo(Rotations.Euler(eulerAngles), seconds);

    /// <inheritdoc cref="RotateTo(Transform, Quaternion, float)"/>
    public static Tween RotateLocalTo(this Transform target, Vector3 eulerAngles, float seconds)
    {
        // Converted once, not at each step. Angles a full turn apart give the same rotation, so
        // 360 from a start at 0 does not turn at all; RotateLocalBy does, because it scales the
        // angles before converting them.
        var rotation = Rotations.Euler(eulerAngles);
        return Tween.Of(
            target,
            seconds,
            () => target.LocalRotation,
            (from, t) => target.LocalRotation = Turn(from, rotation, t)
        );
    }

    /// <summary>Turns about its own axes by the whole of the angles, so 360 is a full turn.</summary>
    public static Tween RotateLocalBy(this Transform target, Vector3 degrees, float seconds) =>
        Tween.Of(
            target,
            seconds,
            () => target.LocalRotation,
            (from, t) => target.LocalRotation = from * Rotations.Euler(degrees * t)
        );

    /// <summary>
    /// Slerp takes the shorter arc: from 0 to 270 degrees about one axis it turns 90 degrees
    /// backwards and stands at -45 when t = 0.5. Normalizing keeps rounding from drifting the
    /// result off unit length, which a rotation needs.
    /// </summary>
    private static Quaternion Turn(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, t));
}
