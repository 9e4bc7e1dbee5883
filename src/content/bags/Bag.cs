using Ringside.Engine.Rendering;

namespace Ringside.Content.Bags;

/// <summary>A whole bag as far as the eye and physics go, waiting for the rules to be added to its root.</summary>
/// <param name="Swinger">The body that punches move.</param>
/// <param name="Stages">Only the first starts active.</param>
/// <param name="Bursts">One for reaching each later stage, and the last for completion.</param>
/// <param name="Litter">Where loose pieces go.</param>
public sealed record Bag(
    SceneObject Root,
    Transform Swinger,
    SceneObject[] Stages,
    SceneObject Completed,
    ParticleSystem[] Bursts,
    Transform Litter
)
{
    /// <summary>A chain bag's gravity for each degree that it is off its rest, from ten up. At rest that is normal gravity.</summary>
    public const float GravityPerDegree = 0.981f;
}
