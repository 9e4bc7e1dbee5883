using Ringside.Engine.Rendering;

namespace Ringside.Desktop.Drawing;

/// <summary>
/// Draws a speck of each kind of surface that the game's rooms, boxers and gear show, one kind a frame, while there is
/// nothing else to draw, into a few pixels that nobody sees. A software renderer builds the code of each shader anew
/// for every combination of shader and drawing state at its first draw, which would otherwise all fall on the game's
/// first frame; these draws go through the same passes, into a target of the same formats, so they leave it built.
/// One kind a frame, since a frame that builds one holds up what the main thread does next, such as loading the game.
/// </summary>
internal sealed class ShaderRehearsal : IDisposable
{
    private static readonly PixelSize Speck = new(4, 4);
    private static readonly Quaternion LightRotation = Rotations.Euler(50f, 30f, 0f);

    // Those of the game's first frame, with a room and two boxers in it, then those of effects and gear.
    private static readonly Act[] Acts =
    [
        new(Toon(gloss: true), IsShadowed: true, HasSky: true),
        new(Toon(gloss: true, rim: true, outline: true), IsShadowed: true),
        new(Toon(), IsShadowed: true),
        new(Toon(gloss: true), IsShadowed: true, IsFlat: true),
        new(new Material(ShaderKind.Unlit)),
        new(Toon(gloss: true, rim: true)),
        new(Toon(), IsFlat: true),
        new(Toon()),
        new(new Material(ShaderKind.Unlit) { Blend = BlendMode.Additive, IsDoubleSided = true }),
        new(new Material(ShaderKind.Unlit) { Blend = BlendMode.Alpha, Texture = ParticleSystem.SoftDot }),
        new(Toon(gloss: true, rim: true, metal: true)),
        new(Toon(gloss: true, rim: true, metal: true), IsShadowed: true),
    ];

    // The kinds of the game's first frame, which are worth a frame's delay if the logo's time runs out meanwhile.
    private const int FirstFrameKinds = 9;

    private readonly SceneObject _stage = new("Shader rehearsal");
    private readonly Camera _camera;
    private readonly MeshRenderer _renderer;
    private readonly Atmosphere _air = new() { Sky = Material.Sky(Color.White, Color.White, Color.Black) };
    private readonly Mesh _smooth = Speckle("Smooth speck", isFlat: false);
    private readonly Mesh _flat = Speckle("Flat speck", isFlat: true);
    private SmoothTarget? _target;
    private int _next;

    public ShaderRehearsal()
    {
        _camera = _stage.Add(new Camera { FarPlane = 10f });
        _renderer = new SceneObject("Speck").Add(new MeshRenderer());
        _renderer.Transform.Position = new(0f, 0f, 2f);
    }

    public bool IsOver => _next >= Acts.Length;

    /// <summary>Draws the next kind of surface, if any is left.</summary>
    /// <param name="isSpare">Whether the main thread has nothing else to do meanwhile, so that any kind is worth it.</param>
    public void DrawNext(ScenePainter painter, bool isSpare)
    {
        if (IsOver || (!isSpare && _next >= FirstFrameKinds))
            return;
        Draw(painter, Acts[_next++]);
        if (IsOver)
            Dispose();
    }

    public void Dispose()
    {
        _target?.Dispose();
        _target = null;
    }

    private void Draw(ScenePainter painter, Act act)
    {
        _camera.ClearMode = act.HasSky ? ClearMode.Sky : ClearMode.Color;
        (_renderer.Mesh, _renderer.Material) = (act.IsFlat ? _flat : _smooth, act.Material);
        _renderer.ReceivesShadows = act.IsShadowed;
        var lighting = new Lighting(_air, LightRotation, Color.White)
        {
            ShadowStrength = act.IsShadowed ? 1f : 0f,
            ShadowDistance = 10f,
        };
        _target ??= new(Speck, isMultisampled: false);
        painter.Draw(_camera, [_renderer], lighting, _target);
    }

    private static Material Toon(bool gloss = false, bool rim = false, bool metal = false, bool outline = false) =>
        new()
        {
            Gloss = gloss ? 0.5f : 0f,
            Rim = rim ? 0.5f : 0f,
            Metal = metal ? 0.5f : 0f,
            Outline = outline ? 0.01f : 0f,
        };

    // Two triangles facing the camera: with one normal to each, or with a normal to each corner.
    private static Mesh Speckle(string name, bool isFlat)
    {
        var tilted = isFlat ? -Vector3.UnitZ : Vector3.Normalize(new(0.3f, 0.3f, -1f));
        return new()
        {
            Name = name,
            Positions = [new(-0.5f, -0.5f, 0f), new(0.5f, -0.5f, 0f), new(0f, 0.5f, 0f), new(0f, -0.5f, 0.2f)],
            Normals = [-Vector3.UnitZ, tilted, -Vector3.UnitZ, -Vector3.UnitZ],
            Indices = [0, 2, 1, 0, 3, 2],
        };
    }

    private readonly record struct Act(
        Material Material,
        bool IsShadowed = false,
        bool IsFlat = false,
        bool HasSky = false
    );
}
