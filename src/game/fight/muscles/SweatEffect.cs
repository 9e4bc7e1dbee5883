using _game.Scripts.Utility;
using Ringside.Engine.Rendering;

namespace _game.Scripts.Fight;

/// <summary>Makes a tired boxer sweat, the more the more tired he is.</summary>
public sealed class SweatEffect : Effect
{
    public required ParticleSystem m_sweatParticles;

    /// <summary>Drops a second at the start (x) and at the end (y) of the trigger range.</summary>
    public Vector2 m_sweatEmission = new(4f, 30f);

    public override void OnEffectUpdated(float t)
    {
        if (t < m_triggerRange.X)
        {
            m_sweatParticles.Stop();
            return;
        }
        if (!m_sweatParticles.IsEmitting)
            m_sweatParticles.Play();
        SetParticleEmission(t.MapClamped(m_triggerRange.X, m_triggerRange.Y, m_sweatEmission.X, m_sweatEmission.Y));
    }

    public void SetParticleEmission(float emission) => m_sweatParticles.EmissionRate = emission;
}
