/*
 * Builds a shader program from embedded source and sets its uniforms by name. The constructor
 * compiles both stages from the same text and collects the material properties found in it;
 * SetProperties later copies these from a material. Uniforms are written to the program in use, so
 * call Use before any of the setters.
 */
using System.Text.RegularExpressions;
using Raylib_cs;
using Material = Ringside.Engine.Rendering.Material;

namespace Ringside.Desktop.Drawing;

/// <summary>
/// One of the embedded .glsl files, compiled. A file holds both stages, told apart by VERTEX and FRAGMENT, and follows
/// common.glsl. Its uniforms named like "_Color" are vec4s that a material fills.
/// </summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    private readonly Shader _shader;
    /// <summary>
    /// Remembers misses too, as -1, so an absent uniform is looked up only once.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];
    private readonly (string Name, int Location)[] _properties;

    public ShaderProgram(string name, params string[] defines)
    {
        // The defines come first, so that common.glsl can test them as well.
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read("common") + Read(name);
        // GLSL wants #version ahead of everything else, so it is added here and not in the files.
        _shader = Raylib.LoadShaderFromMemory(
            $"#version 330\n#define VERTEX\n{source}",
            $"#version 330\n#define FRAGMENT\n{source}"
        );
        // Raylib falls back to its default shader when compiling fails, which would otherwise draw
        // wrongly without an error.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The {name} shader did not compile.");

        var names = PropertyName().Matches(source).Select(match => match.Value).Distinct();
        // The text search also finds names in comments or unused uniforms; those have no location
        // and are dropped.
        _properties = [.. names.Select(each => (each, Locate(each))).Where(each => each.Item2 >= 0)];
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, Vector4 value) => Set(Locate(name), value);

    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), GlSpace.ToRaylib(value));

    /// <summary>
    /// The slot is a texture unit, not a texture's id.
    /// </summary>
    public void SetTextureSlot(string name, int slot) =>
        Rlgl.SetUniform(Locate(name), &slot, (int)ShaderUniformDataType.Int, 1);

    public void SetProperties(Material material)
    {
        foreach (var (name, location) in _properties)
            Set(location, material.GetVector(name));
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static void Set(int location, Vector4 value)
    {
        if (location >= 0)
            Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec4, 1);
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream($"shaders/{name}.glsl")
                ?? throw new FileNotFoundException($"There is no shader named \"{name}\".")
        );
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Matches "_Color" but neither "_color" nor the tail of "my_Color", where no word begins.
    /// </summary>
    [GeneratedRegex(@"\b_[A-Z]\w*")]
    private static partial Regex PropertyName();

    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        return location;
    }
}
