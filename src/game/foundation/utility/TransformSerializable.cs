namespace _game.Scripts.Utility;

/// <summary>A pose in the world, in the form in which scenes and remote configuration give it.</summary>
public struct TransformSerializable
{
    public string? Name;
    public Vector3 Position;
    public Quaternion Rotation;
    public Vector3 LocalScale;

    /// <summary>The parent's name.</summary>
    public string? Parent;

    public TransformSerializable(Transform transform)
    {
        Name = transform.Name;
        Position = transform.Position;
        Rotation = transform.Rotation;
        LocalScale = transform.LocalScale;
        Parent = transform.Parent?.Name;
    }

    public static implicit operator TransformSerializable(Transform transform) => new(transform);

    public readonly void Apply(Transform transform)
    {
        transform.Position = Position;
        // A pose whose JSON leaves the rotation out has an all-zero one, which cannot be normalised.
        transform.Rotation = Rotation == default ? Quaternion.Identity : Rotation;
        transform.LocalScale = LocalScale;
    }
}
