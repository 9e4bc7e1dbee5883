/*
 * Compiles one shader variant for each pass, differing only in the mask that scales the final
 * coverage. Inside and outside passes take the mask from the alpha of a shape texture, which has
 * to be bound to ShapeSlot before drawing; other passes use a constant 1. Use must run before
 * drawing, as it sets the size that turns pixel positions into clip space.
 */
using Raylib_cs;
using Ringside.Engine.Ui;

namespace Ringside.Desktop.Drawing.Ui;

/// <summary>Draws sprites, plain rectangles and glyphs alike, so that they can share a draw call.</summary>
internal sealed class UiShader : IDisposable
{
    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec2 inPosition;
        layout(location = 1) in vec2 inUv;
        layout(location = 2) in vec4 inColor;
        layout(location = 3) in vec4 inEdges;
        layout(location = 4) in vec3 inSector;
        layout(location = 5) in vec3 inField;
        uniform vec2 size;
        out vec2 uv;
        out vec2 screenUv;
        out vec4 edges;
        out vec3 sector;
        flat out vec4 color;
        flat out vec3 field;

        void main() {
            uv = inUv;
            screenUv = inPosition / size;
            edges = inEdges;
            sector = inSector;
            color = inColor;
            field = inField;
            gl_Position = vec4(screenUv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Each edge fades over one pixel: a distance of 0.25 gives 0.75. Opposite edges are summed
    /// less 1, so a strip 0.4 pixels wide, seen from its middle, gets 0.7 + 0.7 - 1 = 0.4. With
    /// sector.z at 1 a point must lie within both sides, with 0 either is enough.
    /// </summary>
    private const string FragmentSource = """
        in vec2 uv;
        in vec2 screenUv;
        in vec4 edges;
        in vec3 sector;
        flat in vec4 color;
        flat in vec3 field;
        uniform sampler2D picture;
        uniform sampler2D shape;
        out vec4 result;

        void main() {
            vec4 texel = texture(picture, uv);
            texel = mix(texel, vec4(clamp(dot(texel, vec4(0.25)) * field.x + field.y, 0.0, 1.0)), field.z);

            vec4 within = clamp(edges + 0.5, 0.0, 1.0);
            vec2 across = within.xy + within.zw - 1.0;
            vec2 sides = clamp(sector.xy + 0.5, 0.0, 1.0);
            float coverage = across.x * across.y * clamp(sides.x + sides.y - sector.z, 0.0, 1.0);
            result = texel * color * (coverage * MASK);
        }
        """;

    private readonly Shader _shader;
    private readonly int _size;

    public UiShader(UiPass pass)
    {
        var mask = pass switch
        {
            UiPass.InsideShape => "texture(shape, screenUv).a",
            UiPass.OutsideShape => "(1.0 - texture(shape, screenUv).a)",
            _ => "1.0",
        };
        // The version directive must come first in GLSL, so MASK is defined between it and the
        // shared source.
        _shader = Raylib.LoadShaderFromMemory(VertexSource, $"#version 330\n#define MASK {mask}\n{FragmentSource}");
        _size = Raylib.GetShaderLocation(_shader, "size");
        // Set once, since a program keeps its uniforms; the size is set again at each Use.
        Raylib.SetShaderValue(
            _shader,
            Raylib.GetShaderLocation(_shader, "shape"),
            ShapeSlot,
            ShaderUniformDataType.Int
        );
    }

    /// <summary>The texture slot from which masked passes read their shape.</summary>
    public static int ShapeSlot => 1;

    public void Use(Vector2 pictureSize)
    {
        Raylib.SetShaderValue(_shader, _size, pictureSize, ShaderUniformDataType.Vec2);
        Rlgl.EnableShader(_shader.Id);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);
}
