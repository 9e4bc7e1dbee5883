/*
 * Turns progress into an offset and leaves writing the transform to its channel, which sums the
 * offsets of overlapping wobbles. It joins the channel when its delay is over and leaves it on
 * ending, which puts the rest value back. It needs at least two points.
 */
namespace Ringside.Engine.Tweens;

/// <summary>Offsets one property of a transform along a path of evenly timed points.</summary>
internal sealed class Wobble<T> : Tween
    where T : struct, IEquatable<T>
{
    private readonly Transform _transform;
    private readonly WobbleChannel<T> _channel;
    private readonly Vector3[] _points;

    public Wobble(Transform transform, WobbleChannel<T> channel, float seconds, Vector3[] points)
        : base(transform, seconds) => (_transform, _channel, _points, Ease) = (transform, channel, points, Ease.Linear);

    public Vector3 Offset { get; private set; }

    private protected override void OnBegin() => _channel.Add(_transform, this);

    private protected override void Apply(float progress, bool withCallbacks)
    {
        var along = Scalar.Saturate(progress) * (_points.Length - 1);
        // With 3 points, progress 0.75 gives 1.5: halfway from point 1 to 2. The cap keeps index +
        // 1 valid at progress 1.
        var index = Math.Min((int)along, _points.Length - 2);
        Offset = Vector3.Lerp(_points[index], _points[index + 1], Ease.InOutSine.Evaluate(along - index));
        _channel.Refresh(_transform);
    }

    /// <summary>
    /// Does nothing if it was killed before it began.
    /// </summary>
    private protected override void OnEnded() => _channel.Remove(_transform, this);
}
