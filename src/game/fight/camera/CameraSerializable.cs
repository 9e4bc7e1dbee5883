using _game.Scripts.Utility;

namespace _game.Scripts.Fight;

/// <summary>Where the camera goes, how long it takes to get there, and whether it then keeps up with the player.</summary>
public struct CameraSerializable
{
    public float Duration;
    public TransformSerializable Transform;
    public bool ShouldFollow;

    public CameraSerializable(float duration, TransformSerializable transform, bool shouldFollow = false)
    {
        Duration = duration;
        Transform = transform;
        ShouldFollow = shouldFollow;
    }

    public CameraSerializable(float duration, Transform transform)
        : this(duration, new TransformSerializable(transform)) { }
}
