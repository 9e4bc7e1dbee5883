namespace Ringside.Engine.Rendering;

/// <summary>The material properties that the shaders read.</summary>
public static class ShaderProperty
{
    /// <summary>Multiplied with the texture and the vertex colours.</summary>
    public const string Color = "_Color";

    /// <summary>A second colour multiplied in, for effects that should leave <see cref="Color"/> alone.</summary>
    public const string Tint = "_Tint";

    public const string Texture = "_Texture";

    /// <summary>How often the texture repeats (x, y) and how far it is shifted (z, w).</summary>
    public const string Tiling = "_Tiling";

    /// <summary>The highlight, from none at 0 to the small bright one of patent leather at 1.</summary>
    public const string Gloss = "_Gloss";

    /// <summary>From 0 to 1, how far the surface mirrors its surroundings in its own colour.</summary>
    public const string Metal = "_Metal";

    /// <summary>The strength of the cool light along the silhouette; 1 suits a character.</summary>
    public const string Rim = "_Rim";

    /// <summary>Light that the surface gives off itself.</summary>
    public const string Emission = "_Emission";

    /// <summary>The outline's width in metres; 0 for none.</summary>
    public const string Outline = "_Outline";

    /// <summary>Its alpha blends from a dark shade of the surface (0) to this colour (1).</summary>
    public const string OutlineColor = "_OutlineColor";

    /// <summary>Unlit: only texture coordinates with an x up to this are drawn, so that a beam can grow.</summary>
    public const string Distance = "_Distance";

    public const string ZenithColor = "_ZenithColor";
    public const string HorizonColor = "_HorizonColor";
    public const string GroundColor = "_GroundColor";

    /// <summary>Shield: -1 is absent, 1 complete.</summary>
    public const string Dissolve = "_Dissolve";

    /// <summary>Shield: 1 is calm, 100 a flash.</summary>
    public const string Glow = "_Glow";

    /// <summary>Shield: a bright band that sweeps from the bottom (-1) to the top (1).</summary>
    public const string Recharge = "_Recharge";

    /// <summary>Shield: how strongly its edge shines.</summary>
    public const string Reflectivity = "_Reflectivity";

    /// <summary>Shield: the ripples, each a world position (x, y, z) and a radius (w).</summary>
    public static IReadOnlyList<string> Hits { get; } = [.. Enumerable.Range(0, 10).Select(slot => $"_Hit{slot}")];

    internal static Vector4 DefaultOf(string name) =>
        name switch
        {
            Color or Tint => Vector4.One,
            Tiling => new(1f, 1f, 0f, 0f),
            Gloss => new(0.15f, 0f, 0f, 0f),
            Rim => new(0.3f, 0f, 0f, 0f),
            OutlineColor => new(0.07f, 0.04f, 0.12f, 0.6f),
            Distance => new(float.MaxValue, 0f, 0f, 0f),
            Dissolve or Glow or Reflectivity => Vector4.UnitX,
            Recharge => -Vector4.UnitX,
            _ => Vector4.Zero,
        };
}
