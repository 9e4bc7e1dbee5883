using Ringside.Engine.Rendering;

namespace _game.Scripts.Progression;

/// <summary>Names the three effects of a bag model. Each may be absent.</summary>
public sealed class BagParticleHolder : Component
{
    public ParticleSystem? m_spawnParticle;
    public ParticleSystem? m_zipperParticle;
    public ParticleSystem? m_itemPopParticle;

    public ParticleSystem? SpawnParticle => m_spawnParticle;

    public ParticleSystem? ZipperParticle => m_zipperParticle;

    public ParticleSystem? ItemPopParticle => m_itemPopParticle;
}
