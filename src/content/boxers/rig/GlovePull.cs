using Ringside.Engine.Animation;

namespace Ringside.Content.Boxers;

/// <summary>Draws a glove towards a target, except while it punches: no guard may make a punch fall short.</summary>
internal sealed class GlovePull(ArmControl arm, Transform target) : IRigConstraint
{
    public void Apply(float weight, float seconds) =>
        arm.Glove.Position = Vector3.Lerp(arm.Glove.Position, target.Position, weight * arm.Freedom);
}
