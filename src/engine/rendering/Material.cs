namespace Ringside.Engine.Rendering;

public enum ShaderKind
{
    /// <summary>Lit through a soft ramp, with shadows, a highlight, a rim and an optional outline.</summary>
    Toon,

    /// <summary>Colour and texture as they are.</summary>
    Unlit,

    /// <summary>A gradient behind everything, for <see cref="Atmosphere.Sky"/>.</summary>
    Sky,

    /// <summary>A see-through energy skin that dissolves, glows and ripples. It is always additive.</summary>
    Shield,
}

public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>
/// How a surface looks: a shader and its named properties (see <see cref="ShaderProperty"/>). Renderers share
/// materials, so one that should change alone asks for <see cref="Renderer.OwnMaterial"/>.
/// </summary>
public sealed class Material(ShaderKind shader = ShaderKind.Toon)
{
    private Dictionary<string, Vector4> _values = [];
    private Dictionary<string, Texture?> _textures = [];

    public string Name { get; init; } = "";

    public ShaderKind Shader => shader;

    public BlendMode Blend { get; set; }

    /// <summary>Draws the backs of triangles too, for flags and other sheets.</summary>
    public bool IsDoubleSided { get; set; }

    /// <summary>Off for what shines through fog, such as distant lamps.</summary>
    public bool IsFogged { get; set; } = true;

    public Color Color
    {
        get => GetColor(ShaderProperty.Color);
        set => SetColor(ShaderProperty.Color, value);
    }

    public Texture? Texture
    {
        get => GetTexture(ShaderProperty.Texture);
        set => SetTexture(ShaderProperty.Texture, value);
    }

    /// <inheritdoc cref="ShaderProperty.Gloss"/>
    public float Gloss
    {
        get => GetFloat(ShaderProperty.Gloss);
        set => SetFloat(ShaderProperty.Gloss, value);
    }

    /// <inheritdoc cref="ShaderProperty.Metal"/>
    public float Metal
    {
        get => GetFloat(ShaderProperty.Metal);
        set => SetFloat(ShaderProperty.Metal, value);
    }

    /// <inheritdoc cref="ShaderProperty.Rim"/>
    public float Rim
    {
        get => GetFloat(ShaderProperty.Rim);
        set => SetFloat(ShaderProperty.Rim, value);
    }

    /// <inheritdoc cref="ShaderProperty.Emission"/>
    public Color Emission
    {
        get => GetColor(ShaderProperty.Emission);
        set => SetColor(ShaderProperty.Emission, value);
    }

    /// <inheritdoc cref="ShaderProperty.Outline"/>
    public float Outline
    {
        get => GetFloat(ShaderProperty.Outline);
        set => SetFloat(ShaderProperty.Outline, value);
    }

    /// <summary>A sky that fades from the horizon up to the zenith and down to the ground.</summary>
    public static Material Sky(Color zenith, Color horizon, Color ground)
    {
        var sky = new Material(ShaderKind.Sky);
        sky.SetColor(ShaderProperty.ZenithColor, zenith);
        sky.SetColor(ShaderProperty.HorizonColor, horizon);
        sky.SetColor(ShaderProperty.GroundColor, ground);
        return sky;
    }

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new(value, 0f, 0f, 0f));

    public Color GetColor(string name) => Color.FromVector(GetVector(name));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    /// <summary>A property that was never set has its shader's default.</summary>
    public Vector4 GetVector(string name) =>
        _values.TryGetValue(name, out var value) ? value : ShaderProperty.DefaultOf(name);

    public void SetVector(string name, Vector4 value) => _values[name] = value;

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? value) => _textures[name] = value;

    public Material Clone()
    {
        var copy = (Material)MemberwiseClone();
        (copy._values, copy._textures) = (new(_values), new(_textures));
        return copy;
    }

    public override string ToString() => Name;
}
