namespace Ringside.Engine.Animation;

public enum TrackProperty
{
    Position,

    /// <summary>Keyed as Euler angles, which may wind past a full turn.</summary>
    Rotation,
    Scale,

    /// <summary>One of the animator's float parameters, by which a clip tells other code where it has got to.</summary>
    Parameter,
}

/// <summary>One local property of one named object below the animator, drawn smoothly through keys.</summary>
public sealed class Track
{
    private readonly Curve _x;
    private readonly Curve _y;
    private readonly Curve _z;

    private Track(string target, TrackProperty property, IEnumerable<(float Time, Vector3 Value)> keys)
    {
        (Target, Property) = (target, property);
        var all = keys.ToArray();
        (_x, _y, _z) = (CurveOf(0), CurveOf(1), CurveOf(2));

        Curve CurveOf(int axis) => Curve.Smooth([.. all.Select(key => (key.Time, key.Value[axis]))]);
    }

    public string Target { get; }

    public TrackProperty Property { get; }

    public static Track Position(string target, params IEnumerable<(float Time, Vector3 Value)> keys) =>
        new(target, TrackProperty.Position, keys);

    public static Track Rotation(string target, params IEnumerable<(float Time, Vector3 Degrees)> keys) =>
        new(target, TrackProperty.Rotation, keys);

    public static Track Scale(string target, params IEnumerable<(float Time, Vector3 Value)> keys) =>
        new(target, TrackProperty.Scale, keys);

    public static Track Parameter(string name, params IEnumerable<(float Time, float Value)> keys) =>
        new(name, TrackProperty.Parameter, keys.Select(key => (key.Time, new Vector3(key.Value))));

    /// <summary>A rotation as a quaternion; anything else in the first components.</summary>
    internal Vector4 Evaluate(float time)
    {
        var value = new Vector3(_x.Evaluate(time), _y.Evaluate(time), _z.Evaluate(time));
        return Property == TrackProperty.Rotation ? Rotations.Euler(value).AsVector4() : new(value, 0f);
    }
}
