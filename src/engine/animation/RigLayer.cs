namespace Ringside.Engine.Animation;

/// <summary>A change that code makes to an animated pose.</summary>
public interface IRigConstraint
{
    /// <param name="weight">How much of the change to make, above 0 and up to 1.</param>
    /// <param name="seconds">The game time since the pose before.</param>
    void Apply(float weight, float seconds);
}

/// <summary>Constraints that are blended over an animator's pose together. See <see cref="Animator.Layers"/>.</summary>
public sealed class RigLayer : Component
{
    /// <summary>0 leaves the pose alone; 1 applies the constraints in full.</summary>
    public float Weight
    {
        get;
        set => field = Scalar.Saturate(value);
    }

    /// <summary>Applied in order.</summary>
    public List<IRigConstraint> Constraints { get; } = [];

    internal void Apply(float seconds)
    {
        if (Weight == 0f || !Enabled)
            return;
        foreach (var constraint in Constraints)
            constraint.Apply(Weight, seconds);
    }
}
