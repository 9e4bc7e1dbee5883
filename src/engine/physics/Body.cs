namespace Ringside.Engine.Physics;

/// <summary>
/// A rigid body made of the colliders on and below its object. Physics moves its transform: to the exact pose after
/// each step, and to one between the last two steps for the rest of the frame. Moving the transform or an ancestor
/// from outside teleports the body, which keeps its velocity. It is at rest whenever it is switched on.
/// </summary>
public sealed partial class Body : Component
{
    /// <summary>The metres a second above which the path of a <see cref="IsFast"/> body is checked.</summary>
    public const float SweptSpeed = 3f;

    private readonly HashSet<Body> _ignored = [];

    /// <summary>Raised after every step, once for each collider that it pressed on; see <see cref="Contact.IsNew"/>.</summary>
    public event Action<Contact>? Touched;

    /// <summary>Kilograms, whatever the scale.</summary>
    public float Mass
    {
        get;
        set
        {
            field = value;
            InvalidateInertia();
        }
    } = 1f;

    /// <summary>In its object's space. When null, the middle of the colliders that it has as it is switched on.</summary>
    public Vector3? CenterOfMass { get; init; }

    /// <summary>It goes only where its transform is put, and nothing pushes it.</summary>
    public bool IsKinematic { get; set; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>
    /// It can be fast enough to pass through things between two steps, so its path is checked too in each step that it
    /// starts faster than <see cref="SweptSpeed"/>. Checking a path is dear, and slower than that the solver's own
    /// contacts, found ahead of a touch, stop it anyway.
    /// </summary>
    public bool IsFast { get; set; }

    public RightOfWay RightOfWay { get; set; }

    /// <summary>The rate, per second, at which its velocity dies away.</summary>
    public float LinearDamping { get; set; } = 0.05f;

    /// <summary>The rate, per second, at which its spin dies away.</summary>
    public float AngularDamping { get; set; } = 0.2f;

    public float Friction { get; set; } = 0.5f;

    /// <summary>0 stops dead, 1 bounces back at full speed.</summary>
    public float Bounciness { get; set; }

    /// <summary>Of its centre of mass, in metres a second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The axis of its spin, as long as its radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Where its centre of mass is after the last step.</summary>
    public Vector3 WorldCenter => Native is null ? Transform.Position : _current.Position;

    internal bool HasListeners => Touched is not null;

    /// <summary>A sudden push through the centre of mass, in newton seconds.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>A sudden push at a world point, which also sets it spinning.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        if (IsKinematic || !IsActiveAndEnabled)
            return;
        PhysicsWorld.Sync();
        Native!.ApplyImpulse(impulse, point);
        (Velocity, AngularVelocity) = (Native.Velocity, Native.AngularVelocity);
    }

    /// <summary>Lets the two bodies pass through each other from now on.</summary>
    public void Ignore(Body other)
    {
        _ignored.Add(other);
        other._ignored.Add(this);
    }

    internal bool Ignores(Body other) =>
        (RightOfWay == RightOfWay.Shoves && other.RightOfWay == RightOfWay.Shoves) || _ignored.Contains(other);

    internal void Report(Contact contact)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Touched))
        {
            try
            {
                listener(contact);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    protected override void OnEnabled() => PhysicsWorld.Bodies.Add(this);

    protected override void OnDisabled()
    {
        PhysicsWorld.Bodies.Remove(this);
        LeaveSolver();
        (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }
}
