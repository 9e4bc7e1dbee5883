using Jitter2.Collision.Shapes;

namespace Ringside.Engine.Physics;

/// <summary>A capsule along its y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip, the round ends included.</summary>
    public float Height
    {
        get;
        set => Resize(ref field, value);
    } = 2f;

    internal override float Volume => MathF.PI * Radius * Radius * (Shaft + 4f / 3f * Radius);

    private float Shaft => MathF.Max(Height - 2f * Radius, 0.001f);

    /// <summary>Lays the capsule so that its round ends are centred on two points of its object's space.</summary>
    public CapsuleCollider Span(Vector3 from, Vector3 to, float radius)
    {
        (Center, Rotation) = ((from + to) / 2f, Rotations.FromTo(Vector3.UnitY, to - from));
        (Radius, Height) = (radius, Vector3.Distance(from, to) + 2f * radius);
        return this;
    }

    private protected override RigidBodyShape CreatePrimitive() => new CapsuleShape(Radius, Shaft);
}
