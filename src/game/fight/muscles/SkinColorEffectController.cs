using _game.Scripts.Utility;
using Ringside.Engine.Rendering;

namespace _game.Scripts.Fight;

/// <summary>Flushes the skin as stamina runs out. The flush stays when the effect is switched off.</summary>
public sealed class SkinColorEffectController : Effect
{
    public required Renderer m_skinRenderer;
    public MaterialColorData[] m_materialColorData = [];

    private Material? _material;

    public override void Initialize()
    {
        _material = m_skinRenderer.OwnMaterial;
        foreach (var data in m_materialColorData)
            data.Init(_material);
    }

    public override void OnEffectUpdated(float t)
    {
        if (_material is null)
            return;
        var u = t.MapClamped(m_triggerRange.X, m_triggerRange.Y, 0f, 1f);
        foreach (var data in m_materialColorData)
            data.UpdatePropertyBlock(_material, u);
    }
}
