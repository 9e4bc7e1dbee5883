/*
 * Setting Sprite swaps the material's texture and builds a new quad sized from the picture; null
 * clears both, so no mesh is left.
 */
namespace Ringside.Engine.Rendering;

/// <summary>Draws a sprite in the world, unlit, centred on its object and facing -z.</summary>
public sealed class SpriteRenderer : MeshRenderer
{
    private const float PixelsPerMetre = 100f;

    public SpriteRenderer() => Material = new(ShaderKind.Unlit) { Blend = BlendMode.Alpha, IsDoubleSided = true };

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            OwnMaterial.Texture = value?.Texture;
            Mesh = value is null ? null : Quad(value.Name, value.Size / PixelsPerMetre / 2f);
        }
    }

    /// <summary>
    /// Corners run from (-x, -y) through (-x, +y) and (+x, +y) to (+x, -y), with UVs to match. A
    /// 200 by 100 picture gives half = (1, 0.5), so a quad 2 by 1.
    /// </summary>
    private static Mesh Quad(string name, Vector2 half) =>
        new()
        {
            Name = name,
            Positions = [new(-half, 0f), new(-half.X, half.Y, 0f), new(half, 0f), new(half.X, -half.Y, 0f)],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            Uvs = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX],
            Indices = [0, 1, 2, 0, 2, 3],
        };
}
