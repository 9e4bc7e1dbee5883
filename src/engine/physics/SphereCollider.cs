/*
 * Gives a collider a ball's form, with one radius behind both its volume and its solver shape.
 */
using Jitter2.Collision.Shapes;

namespace Ringside.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    /// <summary>
    /// The default radius of 0.5 gives about 0.52; doubling it gives eight times that.
    /// </summary>
    internal override float Volume => 4f / 3f * MathF.PI * Radius * Radius * Radius;

    private protected override RigidBodyShape CreatePrimitive() => new SphereShape(Radius);
}
