namespace Ringside.Engine.Physics;

/// <summary>Two colliders pressing on each other during one step, as the body of <see cref="Own"/> met it.</summary>
public readonly record struct Contact
{
    public required Collider Own { get; init; }

    public required Collider Other { get; init; }

    /// <summary>Where they first touched in this step, on the other's surface.</summary>
    public Vector3 Point { get; init; }

    /// <summary>The other's surface normal there.</summary>
    public Vector3 Normal { get; init; }

    /// <summary>The whole step's push on the other collider, in newton seconds.</summary>
    public Vector3 Impulse { get; init; }

    /// <summary>The own body's velocity less the other's, before the step.</summary>
    public Vector3 RelativeVelocity { get; init; }

    /// <summary>They did not touch in the step before.</summary>
    public bool IsNew { get; init; }
}
