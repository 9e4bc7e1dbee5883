using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Ringside.Desktop.Drawing;

/// <summary>The depth of the shadow casters as the light sees them, fitted to what the camera sees nearby.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public const int TextureSlot = 1;

    // The covered area grows in steps and moves by whole texels, so that the edges of still shadows do not crawl.
    private const float SizeStep = 1f;

    // An edge is blurred over three texels, so finer ones would only make it hard.
    private const float MinTexelMetres = 0.01f;

    private readonly ShaderProgram _shader = new("depth");
    private readonly uint _texture;
    private readonly Framebuffer _buffer;

    // Lifting a look-up off its surface moves it by a few texels at most.
    private const float LiftMetres = 0.1f;

    private Matrix4x4 _worldToClip;
    private Matrix4x4 _toLight;
    private (Vector2 Min, Vector2 Max) _covered;
    private float _texelMetres;

    public ShadowMap(int size)
    {
        Size = size;
        _texture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.EnableTexture(_texture);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Rlgl.DisableTexture();
        _buffer = Framebuffer.OverDepth(_texture);
    }

    public int Size { get; }

    /// <returns>False when no shadow can fall in sight.</returns>
    public bool Draw(List<DrawItem> casters, in View view, in Lighting lighting)
    {
        var toLight = _toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(lighting.Rotation));
        var sight = SightOf(view, lighting.ShadowDistance, toLight);
        // Whatever stands between the light and the visible space shades it.
        sight = sight with
        {
            Min = sight.Min with { Z = float.MinValue },
        };

        var covered = Bounds.Empty;
        foreach (ref readonly var caster in CollectionsMarshal.AsSpan(casters))
        {
            if (caster.Bounds.Transformed(toLight).Intersect(sight) is { IsEmpty: false } part)
                covered = covered.With(part);
        }
        if (covered.IsEmpty)
            return false;

        _worldToClip = GlSpace.ToClip(toLight * Project(covered, sight.Max.Z));
        _buffer.Clear(new(0, 0, Size, Size), null);
        _shader.Use();
        _shader.Set("worldToClip", _worldToClip);
        foreach (ref readonly var caster in CollectionsMarshal.AsSpan(casters))
        {
            if (caster.Bounds.Transformed(toLight).Intersect(sight).IsEmpty)
                continue;
            Faces.Show(caster);
            _shader.Set("toWorld", caster.ToWorld);
            var shadow = caster.Mesh!.ShadowOf(caster.Part);
            caster.Mesh.Vertices.Draw(shadow.FirstIndex, shadow.IndexCount);
        }

        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.EnableTexture(_texture);
        Rlgl.ActiveTextureSlot(0);
        return true;
    }

    /// <summary>
    /// False when no shadow of the last map can fall within the bounds: they are wholly beyond the distance that shadows
    /// reach from the view, or beside the map. The surfaces in them look the same drawn without the map, for less.
    /// </summary>
    public bool MayFallOn(in Bounds bounds, in View view, float distance)
    {
        var nearest = view.DepthOf(bounds.Center) - Vector3.Dot(Vector3.Abs(view.Forward), bounds.HalfSize);
        if (nearest - LiftMetres >= distance)
            return false;
        var seen = bounds.Transformed(_toLight);
        var (min, max) = (seen.Min.XY() - new Vector2(LiftMetres), seen.Max.XY() + new Vector2(LiftMetres));
        return min.X < _covered.Max.X && max.X > _covered.Min.X && min.Y < _covered.Max.Y && max.Y > _covered.Min.Y;
    }

    public void ApplyTo(ShaderProgram shader)
    {
        shader.SetTextureSlot("shadowMap", TextureSlot);
        shader.Set("worldToShadow", _worldToClip);
        shader.Set("shadowTexel", new Vector4(1f / Size, _texelMetres, 0f, 0f));
    }

    public void Dispose()
    {
        _buffer.Dispose();
        _shader.Dispose();
        Rlgl.UnloadTexture(_texture);
    }

    private static Bounds SightOf(in View view, float distance, in Matrix4x4 toLight)
    {
        var sight = Bounds.Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            var depth = corner < 4 ? 0f : distance;
            var across = view.HalfSizeAt(depth) * new Vector2((corner & 1) * 2 - 1, (corner & 2) - 1);
            sight = sight.With(Vector3.Transform(view.Position + view.Rotation.Rotate(new(across, depth)), toLight));
        }
        return sight;
    }

    private Matrix4x4 Project(Bounds covered, float farthest)
    {
        var size = Vector2.Round(covered.HalfSize.XY() * 2.04f / SizeStep + Vector2.One) * SizeStep;
        size = Vector2.Max(size, new(Size * MinTexelMetres));
        var texel = size / Size;
        var min = Vector2.Round((covered.Center.XY() - size / 2f) / texel) * texel;
        var max = min + size;
        _covered = (min, max);
        _texelMetres = MathF.Max(texel.X, texel.Y);
        return Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            min.X,
            max.X,
            min.Y,
            max.Y,
            covered.Min.Z - 1f,
            farthest + 1f
        );
    }
}
