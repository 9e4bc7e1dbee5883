using Ringside.Engine.Rendering;

namespace _game.Scripts.Fight;

/// <summary>An attribute's effect on one part of the body.</summary>
public abstract class SurvivalVfx : Component
{
    public SurvivalVfxBodyPart VfxPart;
    public ParticleSystem[] m_particle = [];

    public abstract AttributeType VfxType { get; set; }

    public virtual void OnCast()
    {
        foreach (var particle in m_particle)
            particle.Restart();
    }
}
