using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Ringside.Engine.Physics;

/// <summary>
/// A solid shape. It is part of the nearest <see cref="Physics.Body"/> on or above its object, and without one it is
/// immovable scenery. It follows its object's pose, scale, parent and activation, and may be resized at any time.
/// </summary>
public abstract class Collider : Component
{
    // Thinner shapes have no usable inertia.
    private const float MinScale = 0.001f;

    private ColliderShape? _shape;
    private RigidBody? _holder;
    private Matrix4x4 _placement;
    private Pose _sceneryPose;

    /// <summary>The middle of the shape in its object's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The shape's turn about its <see cref="Center"/>.</summary>
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public CollisionLayers Layer { get; set; } = CollisionLayers.Scenery;

    public CollisionLayers CollidesWith { get; set; } = CollisionLayers.All;

    /// <summary>The tag of its object.</summary>
    public string Tag => SceneObject.Tag;

    /// <summary>The body it was part of in the last step; null for scenery.</summary>
    public Body? Body { get; private set; }

    internal abstract float Volume { get; }

    internal ulong ShapeId => _shape?.ShapeId ?? 0;

    internal Body? FindBody()
    {
        for (var above = Transform; above is not null; above = above.Parent)
        {
            if (above.SceneObject.Get<Body>() is { IsActiveAndEnabled: true } body)
                return body;
        }
        return null;
    }

    /// <summary>Brings the solver's shape in line with the scene.</summary>
    internal void Sync()
    {
        var body = FindBody();
        if (body != Body || (body is not null && body.Native != _holder))
            Detach();
        Body = body;

        var placement = PlacementIn(body);
        if (_shape is null)
            Attach(placement);
        else if (placement != _placement)
            Move(_shape, placement);

        if (body is null && _sceneryPose != Pose.Of(Transform))
            _holder!.SetPose(_sceneryPose = Pose.Of(Transform));
    }

    protected override void OnEnabled() => PhysicsWorld.Colliders.Add(this);

    protected override void OnDisabled()
    {
        PhysicsWorld.Colliders.Remove(this);
        Detach();
    }

    private protected abstract RigidBodyShape CreatePrimitive();

    /// <summary>Sets one of the shape's dimensions; the next step builds it anew.</summary>
    private protected void Resize<T>(ref T dimension, T value)
        where T : IEquatable<T>
    {
        if (dimension.Equals(value))
            return;
        dimension = value;
        Detach();
    }

    // Made of local poses only, so it stays exactly equal while the body moves.
    private Matrix4x4 PlacementIn(Body? body)
    {
        var placement = Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Center };
        var top = body?.Transform ?? Transform;
        for (var link = Transform; link != top; link = link.Parent!)
        {
            var local = Scaling(link.LocalScale) * Matrix4x4.CreateFromQuaternion(link.LocalRotation);
            placement *= local with { Translation = link.LocalPosition };
        }
        return placement * (Scaling(top.WorldScale) with { Translation = -body?.MassOffset ?? Vector3.Zero });

        static Matrix4x4 Scaling(Vector3 scale) =>
            Matrix4x4.CreateScale(Vector3.CopySign(Vector3.Max(Vector3.Abs(scale), new(MinScale)), scale));
    }

    private void Attach(Matrix4x4 placement)
    {
        _placement = placement;
        _shape = new(this, CreatePrimitive(), placement);
        _holder = Body?.Native ?? Solver.CreateBody(MotionType.Static, _sceneryPose = Pose.Of(Transform));
        _holder.AddShape(_shape, MassInertiaUpdateMode.Preserve);
        Body?.InvalidateInertia();
        ContactReports.Register(this);
    }

    private void Move(ColliderShape shape, Matrix4x4 placement)
    {
        shape.Place(_placement = placement);
        Solver.World.DynamicTree.Update(shape);
        Body?.InvalidateInertia();
    }

    private void Detach()
    {
        if (_shape is null)
            return;
        ContactReports.Unregister(this);
        if (Body is null)
            Solver.World.Remove(_holder!);
        else if (_holder!.IsValid)
            _holder.RemoveShape(_shape, MassInertiaUpdateMode.Preserve);
        Body?.InvalidateInertia();
        (_shape, _holder) = (null, null);
    }
}
