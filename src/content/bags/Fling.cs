using Ringside.Engine.Physics;

namespace Ringside.Content.Bags;

/// <summary>Throws a loose piece as it appears, and spares the solver once it has come to rest.</summary>
internal sealed class Fling(Body body, Vector3 velocity) : Component
{
    private const float SecondsToSettle = 4f;

    protected override void OnFirstFrame() => StartRoutine(Fly());

    private IEnumerator<Wait> Fly()
    {
        (body.Velocity, body.AngularVelocity) = (velocity, new Vector3(velocity.Z, velocity.Y, -velocity.X) * 5f);
        yield return Wait.Seconds(SecondsToSettle);
        SceneObject.Require<Collider>().Enabled = body.Enabled = false;
    }
}
