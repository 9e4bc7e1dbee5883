namespace Ringside.Engine.Animation;

/// <summary>
/// Bends a limb of two bones so that its end meets a target, or points at one that is too far. The middle joint turns
/// about one axis only, like an elbow. The bones must be unrotated at rest.
/// </summary>
public sealed class Reach : IRigConstraint
{
    // A limb that locks straight snaps visibly.
    private const float MaxStretch = 0.998f;

    public required Transform Upper { get; init; }

    /// <summary>A child of <see cref="Upper"/>.</summary>
    public required Transform Lower { get; init; }

    /// <summary>The point that meets the target, in the lower bone's space.</summary>
    public required Vector3 End { get; init; }

    /// <summary>The way the middle joint sticks out when the limb bends from rest.</summary>
    public required Vector3 RestBend { get; init; }

    public required Transform Target { get; init; }

    /// <summary>Its local position is the direction, in its parent, in which the middle joint should stick out.</summary>
    public required Transform Bend { get; init; }

    /// <summary>A bone below the limb that takes the target's rotation, as a planted foot does.</summary>
    public Transform? Tip { get; init; }

    /// <summary>The axis of the middle joint at rest; bending turns the lower bone about it by a positive angle.</summary>
    public static Vector3 HingeAxis(Vector3 limb, Vector3 restBend) => Vector3.Normalize(Vector3.Cross(restBend, limb));

    public void Apply(float weight, float seconds)
    {
        var root = Upper.Position;
        var (upperLength, lowerLength) = (
            Lower.LocalPosition.Length() * Upper.WorldScale.X,
            End.Length() * Upper.WorldScale.X
        );
        var span = Vector3.Lerp(Lower.TransformPoint(End), Target.Position, weight) - root;
        var along = span.NormalizedOrZero();
        var wanted = Bend.Parent!.Rotation.Rotate(Bend.LocalPosition).NormalizedOrZero();
        var bend = Vector3.Lerp(Upper.Rotation.Rotate(RestBend), wanted, weight);
        var axis = Vector3.Cross(bend, along).NormalizedOrZero();
        if (axis == Vector3.Zero || upperLength <= 0f)
            return;

        var distance = Math.Clamp(
            span.Length(),
            MathF.Abs(upperLength - lowerLength) + 0.1f * upperLength,
            (upperLength + lowerLength) * MaxStretch
        );
        var forward = (distance * distance + upperLength * upperLength - lowerLength * lowerLength) / (2f * distance);
        var outward = MathF.Sqrt(MathF.Max(upperLength * upperLength - forward * forward, 0f));
        var middle = along * forward + Vector3.Cross(along, axis) * outward;

        var restAxis = HingeAxis(Lower.LocalPosition + End, RestBend);
        Upper.Rotation = Turn(Lower.LocalPosition, middle);
        Lower.Rotation = Turn(End, along * distance - middle);
        Tip?.Rotation = Quaternion.Slerp(Tip.Rotation, Target.Rotation, weight);

        Quaternion Turn(Vector3 from, Vector3 to) =>
            Rotations.Look(to, axis) * Quaternion.Conjugate(Rotations.Look(from, restAxis));
    }
}
