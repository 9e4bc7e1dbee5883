using Ringside.Engine.Physics;

namespace Ringside.Content.Bags;

/// <summary>Makes a bag's looks give under a glove and quiver back. Its collider keeps its shape.</summary>
internal sealed class Squash(Body body, BagDesign design) : Component
{
    private const float RadiansPerSecond = 26f;
    private const float Decay = 6f;

    // Slower contacts are a glove leaning on the bag.
    private const float LeastSpeed = 1.5f;

    private float _secondsSinceHit = 10f;

    protected override void OnCreated() => body.Touched += OnTouched;

    protected override void OnUpdate()
    {
        _secondsSinceHit += Clock.DeltaTime;
        var give =
            design.Softness * MathF.Sin(_secondsSinceHit * RadiansPerSecond) * MathF.Exp(-Decay * _secondsSinceHit);
        var stretch = 0.3f * give;
        Transform.LocalScale = new(1f - give, 1f + stretch, 1f + 0.6f * give);
        // A hanging bag stays on its swivel.
        Transform.LocalPosition =
            Vector3.UnitY * (design.Mount == BagMount.Hanging ? -BagDesign.SwivelHeight * stretch : 0f);
    }

    private void OnTouched(Contact contact)
    {
        if (contact.IsNew && contact.RelativeVelocity.Length() > LeastSpeed)
            _secondsSinceHit = 0f;
    }
}
