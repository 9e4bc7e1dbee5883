using Ringside.Engine.Animation;

namespace Ringside.Engine.Physics;

/// <summary>
/// An active ragdoll: jointed bodies below its object, which muscles pull after an animated skeleton. While it is on,
/// the skeleton shows the bodies' pose; while it is off, the animation alone. It starts again from the animated pose.
/// </summary>
/// <remarks>
/// It plays the animator one physics step at a time, so that the bodies move the same at any frame rate. It always
/// has its normal weight, whatever <see cref="PhysicsWorld.Gravity"/> is set to.
/// </remarks>
public sealed class Puppet : Component
{
    private readonly Muscle[] _muscles = [];

    public required Animator Animator { get; init; }

    /// <summary>Parents before their children.</summary>
    public required IReadOnlyList<Muscle> Muscles
    {
        get => _muscles;
        init => _muscles = [.. value];
    }

    internal void Animate(float seconds)
    {
        foreach (var muscle in _muscles)
            muscle.RestoreAnimation();
        if (Animator.Enabled)
            Animator.Advance(seconds);
        foreach (var muscle in _muscles)
            muscle.ReadAnimation();
    }

    internal void Drive()
    {
        foreach (var muscle in _muscles)
        {
            muscle.Drive(Transform);
            muscle.Body.Native?.AddForce(PhysicsWorld.DefaultGravity * muscle.Body.Mass);
        }
    }

    internal void ShowBodies()
    {
        foreach (var muscle in _muscles)
            muscle.ShowBody();
    }

    protected override void OnEnabled()
    {
        Animator.IsDriven = true;
        foreach (var muscle in _muscles)
            muscle.ReadAnimation();
        Animate(0f);
        foreach (var muscle in _muscles)
        {
            muscle.Body.UsesGravity = false;
            muscle.SnapToAnimation();
        }
        PhysicsWorld.Puppets.Add(this);
    }

    protected override void OnDisabled()
    {
        PhysicsWorld.Puppets.Remove(this);
        Animator.IsDriven = false;
        foreach (var muscle in _muscles)
        {
            muscle.Detach();
            muscle.RestoreAnimation();
        }
    }
}
