using Ringside.Engine.Rendering;

namespace Ringside.Desktop.Drawing;

/// <summary>What a lit surface needs of its shader; whatever it lacks is compiled out.</summary>
[Flags]
internal enum SurfaceTraits
{
    None = 0,
    Textured = 1,
    Shadowed = 2,
    Metal = 4,
    Glossy = 8,
    Rimmed = 16,

    /// <summary>
    /// Flat and without metal or rim, and so lit at its corners; shadows and highlights are still worked out at every
    /// pixel.
    /// </summary>
    Flat = 32,
}

/// <summary>
/// The scene's shaders, compiled ahead in frames that draw nothing, or else when first needed. Textures, shadows, metal,
/// highlights, rims and flatness are variants, so that a surface without them pays nothing for them: a software renderer
/// works through both sides of every branch.
/// </summary>
internal sealed class SceneShaders : IDisposable
{
    // The lit variants that the shipped stages, boxers and gear use, then the rest. Each program holds its compiled
    // code, so the others are compiled only if a surface ever asks for one.
    private static readonly (string File, SurfaceTraits Traits)[] Expected =
    [
        .. new[]
        {
            SurfaceTraits.None,
            SurfaceTraits.Shadowed,
            SurfaceTraits.Shadowed | SurfaceTraits.Glossy,
            SurfaceTraits.Glossy | SurfaceTraits.Rimmed,
            SurfaceTraits.Shadowed | SurfaceTraits.Glossy | SurfaceTraits.Rimmed,
            SurfaceTraits.Metal | SurfaceTraits.Glossy | SurfaceTraits.Rimmed,
            SurfaceTraits.Shadowed | SurfaceTraits.Metal | SurfaceTraits.Glossy | SurfaceTraits.Rimmed,
            SurfaceTraits.Flat,
            SurfaceTraits.Shadowed | SurfaceTraits.Glossy | SurfaceTraits.Flat,
        }.Select(traits => ("toon", traits)),
        ("outline", SurfaceTraits.None),
        ("unlit", SurfaceTraits.None),
        ("unlit", SurfaceTraits.Textured),
        ("sky", SurfaceTraits.None),
        ("shield", SurfaceTraits.None),
    ];

    private readonly Dictionary<(string File, SurfaceTraits Traits), ShaderProgram> _programs = [];
    private int _expectedReady;

    public ShaderProgram Outline => Get("outline");

    public ShaderProgram Sky => Get("sky");

    public static SurfaceTraits TraitsOf(Material material, bool isTextured, bool isShadowed) =>
        (isTextured ? SurfaceTraits.Textured : 0)
        | (isShadowed ? SurfaceTraits.Shadowed : 0)
        | (material.Metal > 0f ? SurfaceTraits.Metal : 0)
        | (material.Gloss > 0f ? SurfaceTraits.Glossy : 0)
        | (material.Rim > 0f ? SurfaceTraits.Rimmed : 0);

    /// <summary>Whether flat triangles of the material can be lit at their corners.</summary>
    /// <remarks>Only a one-sided surface knows at its corners which way it faces the eye.</remarks>
    public static bool LightsFlatAtCorners(Material material, SurfaceTraits traits) =>
        material.Shader == ShaderKind.Toon
        && (traits & ~(SurfaceTraits.Shadowed | SurfaceTraits.Glossy)) == 0
        && !material.IsDoubleSided;

    public ShaderProgram For(ShaderKind kind, SurfaceTraits traits) =>
        kind switch
        {
            ShaderKind.Toon => Get("toon", traits),
            ShaderKind.Shield => Get("shield"),
            _ => Get("unlit", traits & SurfaceTraits.Textured),
        };

    /// <summary>
    /// Compiles one shader that no surface has needed yet, so that a frame with little to draw takes the cost instead of
    /// the first frame that shows the surface.
    /// </summary>
    /// <returns>Whether there was one left to compile.</returns>
    public bool CompileNext()
    {
        while (_expectedReady < Expected.Length)
        {
            var (file, traits) = Expected[_expectedReady++];
            if (!_programs.ContainsKey((file, traits)))
            {
                Get(file, traits);
                return true;
            }
        }
        return false;
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    private ShaderProgram Get(string file, SurfaceTraits traits = SurfaceTraits.None)
    {
        var key = (file, traits);
        if (!_programs.TryGetValue(key, out var program))
            _programs[key] = program = new(
                file,
                Define("TEXTURED", SurfaceTraits.Textured),
                Define("SHADOWED", SurfaceTraits.Shadowed),
                Define("METAL", SurfaceTraits.Metal),
                Define("GLOSSY", SurfaceTraits.Glossy),
                Define("RIMMED", SurfaceTraits.Rimmed),
                Define("FLAT", SurfaceTraits.Flat)
            );
        return program;

        string Define(string name, SurfaceTraits trait) => $"{name} {((traits & trait) != 0 ? 1 : 0)}";
    }
}
