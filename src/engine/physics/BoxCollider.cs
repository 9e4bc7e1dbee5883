/*
 * Gives the base collider a box of full edge lengths, weighed by volume when a body's middle is
 * found.
 */
using Jitter2.Collision.Shapes;

namespace Ringside.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.One;

    internal override float Volume => Size.X * Size.Y * Size.Z;

    private protected override RigidBodyShape CreatePrimitive() => new BoxShape(Size.X, Size.Y, Size.Z);
}
