using Ringside.Engine.Rendering;

namespace Ringside.Desktop.Drawing;

/// <summary>
/// The scene's shaders, compiled as they are first needed. Textures, shadows and metal are variants, so that a surface
/// without them pays nothing for them: a software renderer works through both sides of every branch.
/// </summary>
internal sealed class SceneShaders : IDisposable
{
    private readonly Dictionary<
        (string File, bool IsTextured, bool IsShadowed, bool IsMetal),
        ShaderProgram
    > _programs = [];

    public ShaderProgram Outline => Get("outline");

    public ShaderProgram Sky => Get("sky");

    public ShaderProgram For(ShaderKind kind, bool isTextured, bool isShadowed, bool isMetal) =>
        kind switch
        {
            ShaderKind.Toon => Get("toon", isTextured, isShadowed, isMetal),
            ShaderKind.Shield => Get("shield"),
            _ => Get("unlit", isTextured),
        };

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    private ShaderProgram Get(string file, bool isTextured = false, bool isShadowed = false, bool isMetal = false)
    {
        var key = (file, isTextured, isShadowed, isMetal);
        if (!_programs.TryGetValue(key, out var program))
            _programs[key] = program = new(
                file,
                $"TEXTURED {(isTextured ? 1 : 0)}",
                $"SHADOWED {(isShadowed ? 1 : 0)}",
                $"METAL {(isMetal ? 1 : 0)}"
            );
        return program;
    }
}
