using Ringside.Engine.Rendering;

namespace _game.Scripts.Fight;

/// <summary>A colour of the skin material and the one that it turns to when spent.</summary>
public sealed class MaterialColorData
{
    public string m_colorPropertyName = ShaderProperty.Tint;
    public Color m_tiredColor = Color.White;

    private Color _defaultColor;

    public Color DefaultColor => _defaultColor;

    public void Init(Material material)
    {
        _defaultColor = material.GetColor(m_colorPropertyName);
        UpdatePropertyBlock(material, 0f);
    }

    public void UpdatePropertyBlock(Material material, float t)
    {
        var u = Scalar.Saturate(t);
        material.SetColor(m_colorPropertyName, Color.Lerp(_defaultColor, m_tiredColor, u));
    }
}
