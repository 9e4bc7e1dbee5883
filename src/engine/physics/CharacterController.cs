namespace Ringside.Engine.Physics;

/// <summary>
/// Walks an upright figure, whose object stands at its feet, over the colliders beneath it. It has no body of its
/// own, so nothing pushes it and it goes through walls.
/// </summary>
public sealed class CharacterController : Component
{
    // How far down the ground is still found, so that walking down a slope stays on it.
    private const float SkinWidth = 0.05f;

    public float Height { get; set; } = 1.8f;

    /// <summary>It stood on something after its last move.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        var position = Transform.Position + motion;
        var middle = position + new Vector3(0f, Height / 2f, 0f);
        var ground = PhysicsWorld.CastRay(middle, -Vector3.UnitY, Height / 2f + SkinWidth);
        IsGrounded = ground is not null && motion.Y <= 0f;
        if (IsGrounded)
            position.Y = ground!.Value.Point.Y;
        Transform.Position = position;
    }
}
