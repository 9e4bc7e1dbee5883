using _game.Scripts.Utility;

namespace _game.Scripts.Fight;

/// <summary>A piece that comes loose when a bag reaches the stage that holds it.</summary>
public sealed class BagTrash : Component
{
    private TransformSerializable _initTransform;

    /// <summary>Remembers where it is while the bag is still at rest.</summary>
    public void Init() => _initTransform = Transform;

    public void Apply(Transform newParent)
    {
        Transform.SetParent(newParent);
        (Transform.Position, Transform.Rotation) = (_initTransform.Position, _initTransform.Rotation);
    }
}
