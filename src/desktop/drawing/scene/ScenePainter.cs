/*
 * Gathers what a camera sees into a draw list, then draws it in passes that share the view,
 * lighting and area kept in fields. Both Draw methods fill the list and end in DrawListed, which
 * sorts it, runs the passes in a fixed order and empties it. Each pass goes through Use, which
 * binds a shader and gives it the picture's uniforms once and the material's at every call. The
 * fields hold for one picture only, so calls must not overlap.
 */
using System.Runtime.InteropServices;
using Ringside.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Ringside.Desktop.Drawing;

/// <summary>Draws what one camera sees: shadows, opaque things and their outlines, the sky, see-through things.</summary>
internal sealed class ScenePainter(TextureCache textures, MeshCache meshes) : IDisposable
{
    // At a centimetre a texel, the least that the map spans, it covers the ring and all around it in any window; a
    // larger one would only hold more of the room's far side, at four times the memory.
    private const int ShadowMapSize = 1024;

    private readonly DrawList _list = new(meshes);
    private readonly SceneShaders _shaders = new();
    private readonly QuadBatch _quads = new();
    /// <summary>
    /// The shaders that already have this picture's view, light and shadow uniforms. It is emptied
    /// for each picture, or a shader would keep the last camera's.
    /// </summary>
    private readonly List<ShaderProgram> _preparedShaders = [];
    private ShadowMap? _shadows;
    private View _view;
    private Lighting _lighting;
    private PixelRect _area;
    /// <summary>
    /// Settled before the opaque pass, as it decides both the shader variants and whether Prepare
    /// binds the shadow map.
    /// </summary>
    private bool _hasShadows;

    /// <summary>Draws the scene.</summary>
    public void Draw(Camera camera, Framebuffer target, PixelRect area)
    {
        _view = new(camera);
        foreach (var renderer in Renderer.All)
        {
            // Tests the layer's bit, as the shift binds before the and: layer 3 passes a mask of
            // 8, and layer 2 does not.
            if ((camera.LayerMask >> renderer.SceneObject.Layer & 1) != 0)
                _list.Add(renderer, _view);
        }
        DrawListed(camera, camera.DrawsOverUi ? Lighting.OfStudio(camera) : Lighting.OfScene(), target, area);
    }

    /// <summary>Draws renderers that need not be in the scene.</summary>
    public void Draw(Camera camera, List<Renderer> renderers, Lighting lighting, SmoothTarget target)
    {
        _view = new(camera);
        foreach (var renderer in renderers)
            _list.Add(renderer, _view);
        DrawListed(camera, lighting, target.Samples, target.Area);
    }

    /// <summary>
    /// The texture and mesh caches came from the caller and are left to it.
    /// </summary>
    public void Dispose()
    {
        _shadows?.Dispose();
        _quads.Dispose();
        _shaders.Dispose();
    }

    private void DrawListed(Camera camera, Lighting lighting, Framebuffer target, PixelRect area)
    {
        // With nothing to draw, a camera that clears must still run, or the target would keep its
        // old picture.
        if (!_list.IsEmpty || camera.ClearMode != ClearMode.Nothing)
        {
            (_lighting, _area) = (lighting, area);
            _list.Sort();
            _preparedShaders.Clear();
            Rlgl.EnableDepthTest();
            Rlgl.DisableColorBlend();

            _hasShadows = DrawShadows();
            target.Clear(area, camera.ClearMode == ClearMode.Nothing ? null : camera.BackgroundColor);
            DrawOpaque();
            // After the opaque things, but before the see-through ones: those write no depth, so a
            // later sky could paint over them.
            if (camera.ClearMode == ClearMode.Sky && lighting.Atmosphere.Sky is { } sky)
                DrawSky(sky);
            DrawSeeThrough();
            RestoreRaylibState();
        }
        // A view with nothing listed has time to spare: it compiles one shader, or warms up
        // textures once none is left.
        if (_list.IsEmpty && !_shaders.CompileNext())
            textures.WarmUp();
        _list.Clear();
    }

    private bool DrawShadows()
    {
        if (_lighting.ShadowStrength <= 0f || _list.ShadowCasters.Count == 0)
            return false;
        _shadows ??= new(ShadowMapSize);
        return _shadows.Draw(_list.ShadowCasters, _view, _lighting);
    }

    private void DrawOpaque()
    {
        var items = CollectionsMarshal.AsSpan(_list.Opaque);
        foreach (ref readonly var item in items)
            DrawSurface(item);

        // Outlines wait until all surfaces are drawn, whose depth then hides the back-facing hull
        // except where it sticks out around them.
        foreach (ref readonly var item in items)
        {
            if (item.Material.Outline <= 0f)
                continue;
            Use(_shaders.Outline, item.Material).Set("toWorld", item.ToWorld);
            Faces.ShowBacks(item);
            // Opaque items come only from DrawList.AddMesh, so they have a mesh, and that method
            // has also seen to its hull normals.
            item.Mesh!.Vertices.Draw(item.Part.FirstIndex, item.Part.IndexCount);
        }
    }

    private void DrawSky(Material sky)
    {
        // In perspective the view widens with distance, so its half size at distance 1 gives the
        // spread of directions; an orthographic view has no such spread.
        var half = _view.IsOrthographic ? Vector2.One : _view.HalfSizeAt(1f);
        var shader = Use(_shaders.Sky, sky);
        shader.Set("skyRight", new Vector4(_view.Right * half.X, 0f));
        shader.Set("skyUp", new Vector4(_view.Up * half.Y, 0f));
        // The last item may have left either winding, and the wrong one would cull the quad.
        Rlgl.DisableBackfaceCulling();
        _quads.DrawWholeView();
    }

    private void DrawSeeThrough()
    {
        Rlgl.EnableColorBlend();
        // Alpha and additive materials share this mode, told apart by the "surface" uniform, so
        // the far-to-near order needs no blend changes on the way.
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        // See-through things are still tested against the opaque depth but do not hide one
        // another.
        Rlgl.DisableDepthMask();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_list.SeeThrough))
            DrawSurface(item);
        // Clearing the depth buffer obeys this mask too, so it must be back on before the next
        // picture.
        Rlgl.EnableDepthMask();
    }

    private void DrawSurface(in DrawItem item)
    {
        var material = item.Material;
        var texture = material.Texture;
        if (texture is not null)
            textures
                .Get(texture)
                .Bind(repeats: material.GetVector(ShaderProperty.Tiling) != new Vector4(1f, 1f, 0f, 0f));

        // Lines and particles carry default bounds, which say nothing of where they are, so they
        // skip the bounds test. A mesh that no shadow can reach gets the cheaper shader.
        var isShadowed =
            _hasShadows
            && item.Renderer.ReceivesShadows
            && (item.Mesh is null || _shadows!.MayFallOn(item.Bounds, _view, _lighting.ShadowDistance));
        var traits = SceneShaders.TraitsOf(material, texture is not null, isShadowed);
        Faces.Show(item);
        if (item.Mesh is not { } mesh)
        {
            // Lines and particles have no normals to light.
            Use(_shaders.For(ShaderKind.Unlit, traits), material).Set("toWorld", item.ToWorld);
            _quads.Draw(item.Renderer, _view);
            return;
        }

        var (first, count) = (item.Part.FirstIndex, item.Part.IndexCount);
        // The part's leading flat triangles get the Flat variant and the rest the usual one: with
        // 300 indices and a lead of 120, the draws are 0 to 119 and 120 to 299. A lead of 0 or of
        // the whole part leaves one draw.
        var flat = SceneShaders.LightsFlatAtCorners(material, traits) ? mesh.FlatLeadOf(item.Part) : 0;
        if (flat > 0)
            DrawPart(mesh, item, traits | SurfaceTraits.Flat, first, flat);
        if (flat < count)
            DrawPart(mesh, item, traits, first + flat, count - flat);
    }

    private void DrawPart(GpuMesh mesh, in DrawItem item, SurfaceTraits traits, int first, int count)
    {
        Use(_shaders.For(item.Material.Shader, traits), item.Material).Set("toWorld", item.ToWorld);
        mesh.Vertices.Draw(first, count);
    }

    /// <summary>
    /// Several materials share a program, so the material's uniforms are set at each call; what the
    /// last one set would otherwise stay.
    /// </summary>
    private ShaderProgram Use(ShaderProgram shader, Material material)
    {
        shader.Use();
        if (!_preparedShaders.Contains(shader))
            Prepare(shader);
        shader.SetProperties(material);
        shader.Set(
            "surface",
            new Vector4(
                material.Blend == BlendMode.Opaque ? 1f : 0f,
                material.Blend == BlendMode.Additive ? 1f : 0f,
                material.IsFogged ? 1f : 0f,
                0f
            )
        );
        return shader;
    }

    private void Prepare(ShaderProgram shader)
    {
        _preparedShaders.Add(shader);
        shader.Set("worldToClip", _view.WorldToClip);
        shader.Set("eye", new Vector4(_view.Position, _view.IsOrthographic ? 0f : 1f));
        // The last number is the height of one pixel at distance 1: a half height of 0.5 over 1000
        // rows gives 0.001.
        shader.Set("ahead", new Vector4(_view.Forward, 2f * _view.HalfSizeAt(1f).Y / _area.Height));
        // Wrapped every 3600 before it becomes a float, whose steps grow coarser as the number
        // grows.
        shader.Set("clock", new Vector4((float)(Clock.GameTime % 3600), 0f, 0f, 0f));
        _lighting.ApplyTo(shader);
        if (_hasShadows)
            _shadows!.ApplyTo(shader);
    }

    /// <summary>
    /// Runs after the last pass, so that drawing through raylib does not meet the winding, depth
    /// test or bound objects that the last item left.
    /// </summary>
    private static void RestoreRaylibState()
    {
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        GlSpace.UseRaylibWinding();
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }
}
