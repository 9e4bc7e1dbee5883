using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ringside.Engine.Physics;

/// <summary>A collider as the solver holds it: its primitive, placed and scaled about its body's centre of mass.</summary>
internal sealed class ColliderShape(Collider collider, RigidBodyShape primitive, Matrix4x4 placement)
    : TransformedShape(primitive, placement.Translation, LinearPartOf(placement))
{
    public Collider Collider => collider;

    public void Place(in Matrix4x4 placement) =>
        (Translation, Transformation) = (placement.Translation, LinearPartOf(placement));

    // The solver multiplies column vectors.
    private static JMatrix LinearPartOf(in Matrix4x4 m) =>
        new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, m.M13, m.M23, m.M33);
}
