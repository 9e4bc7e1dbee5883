using Ringside.Engine.Ui;

namespace Ringside.Engine.Tweens;

/// <summary>
/// Shakes and punches: swings that fade out around the place where a transform rests. They add up when they overlap,
/// follow when something else moves it, and leave it at rest however they end. They are not eased unless told so.
/// </summary>
public static class Wobbles
{
    private static readonly WobbleChannel<Vector3> Position = new(
        target => target.LocalPosition,
        (target, value) => target.LocalPosition = value,
        Vector3.Add
    );

    private static readonly WobbleChannel<Vector2> AnchoredPosition = new(
        target => ((RectTransform)target).AnchoredPosition,
        (target, value) => ((RectTransform)target).AnchoredPosition = value,
        (rest, offset) => rest + offset.XY()
    );

    private static readonly WobbleChannel<Quaternion> Rotation = new(
        target => target.LocalRotation,
        (target, value) => target.LocalRotation = value,
        (rest, offset) => rest * Rotations.Euler(offset)
    );

    private static readonly WobbleChannel<Vector3> Scale = new(
        target => target.LocalScale,
        (target, value) => target.LocalScale = value,
        Vector3.Add
    );

    /// <param name="strength">How far the first swing goes.</param>
    /// <param name="vibrations">How many swings there are; at least one.</param>
    /// <param name="randomness">By how many degrees a swing may stray from going straight back.</param>
    public static Tween ShakePosition(
        this Transform target,
        float strength,
        float seconds,
        int vibrations = 10,
        float randomness = 90f
    ) => new Wobble<Vector3>(target, Position, seconds, Shake(strength, vibrations, randomness));

    /// <summary>Like <see cref="ShakePosition"/>, with the strength in degrees.</summary>
    public static Tween ShakeRotation(
        this Transform target,
        float strength,
        float seconds,
        int vibrations = 10,
        float randomness = 90f
    ) => new Wobble<Quaternion>(target, Rotation, seconds, Shake(strength, vibrations, randomness));

    /// <param name="amount">What the first swing adds to the scale on every axis.</param>
    /// <param name="vibrations">How many swings there are; at least one.</param>
    /// <param name="elasticity">How far it swings past its rest on the way back, from 0 to 1.</param>
    public static Tween PunchScale(
        this Transform target,
        float amount,
        float seconds,
        int vibrations = 1,
        float elasticity = 1f
    ) => new Wobble<Vector3>(target, Scale, seconds, Punch(new(amount), vibrations, elasticity));

    /// <summary>Like <see cref="PunchScale"/>, for the anchored position.</summary>
    public static Tween PunchAnchored(
        this RectTransform target,
        Vector2 offset,
        float seconds,
        int vibrations = 1,
        float elasticity = 1f
    ) => new Wobble<Vector2>(target, AnchoredPosition, seconds, Punch(new(offset, 0f), vibrations, elasticity));

    private static Vector3[] Shake(float strength, int vibrations, float randomness)
    {
        var random = Rng.Cosmetic;
        // It sets off on a diagonal, so that every axis takes part even with no randomness.
        var direction = Vector3.Normalize(Vector3.CopySign(Vector3.One, random.Direction()));
        return Swings(
            vibrations,
            _ =>
            {
                direction = Rotations.Around(random.Direction(), random.Range(0f, randomness)).Rotate(-direction);
                return direction * strength;
            }
        );
    }

    private static Vector3[] Punch(Vector3 offset, int vibrations, float elasticity) =>
        Swings(vibrations, swing => swing % 2 == 0 ? offset : -offset * Scalar.Saturate(elasticity));

    /// <summary>The turning points, each weaker than the last, with the rest before and after them.</summary>
    private static Vector3[] Swings(int count, Func<int, Vector3> fullSwing)
    {
        count = Math.Max(count, 1);
        var points = new Vector3[count + 2];
        for (var i = 0; i < count; i++)
            points[i + 1] = fullSwing(i) * (1f - (float)i / count);
        return points;
    }
}
