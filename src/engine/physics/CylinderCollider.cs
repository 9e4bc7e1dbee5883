/*
 * Gives the base collider a cylinder, whose solver shape is rebuilt after a resize.
 */
using Jitter2.Collision.Shapes;

namespace Ringside.Engine.Physics;

/// <summary>A cylinder along its y axis.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    public float Height
    {
        get;
        set => Resize(ref field, value);
    } = 1f;

    internal override float Volume => MathF.PI * Radius * Radius * Height;

    /// <summary>
    /// Height goes first; both are floats, so a swap would still compile.
    /// </summary>
    private protected override RigidBodyShape CreatePrimitive() => new CylinderShape(Height, Radius);
}
