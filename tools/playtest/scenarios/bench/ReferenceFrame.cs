using Ringside.Engine.Rendering;

namespace Ringside.Playtest.Bench;

/// <summary>
/// Swaps the 3D scene of the cameras that draw on the screen for one lit quad that fills their view, and back. The
/// window, the UI, the cameras that draw into textures or over the UI and the smoothing of edges stay as they are, so
/// a frame drawn meanwhile costs what the game costs apart from its scene.
/// </summary>
internal sealed class ReferenceFrame
{
    private const int Layer = 29;
    private const float Margin = 1.1f;

    private static readonly Mesh Quad = new()
    {
        Name = "Reference quad",
        Positions = [new(-1f, -1f, 0f), new(-1f, 1f, 0f), new(1f, 1f, 0f), new(1f, -1f, 0f)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    private readonly List<(Camera Camera, int LayerMask)> _swapped = [];
    private SceneObject? _quad;

    /// <summary>From now until <see cref="Leave"/>, the screen's cameras see only the quad.</summary>
    public void Enter()
    {
        foreach (var camera in Camera.All)
        {
            if (camera is { TargetTexture: null, DrawsOverUi: false })
                _swapped.Add((camera, camera.LayerMask));
        }
        if (_swapped.Count == 0)
            return;

        var quad = _quad is { IsDestroyed: false } ? _quad : _quad = Build();
        var camera0 = Camera.Main is { TargetTexture: null, DrawsOverUi: false } main ? main : _swapped[0].Camera;
        var view = camera0.Transform;
        var distance = camera0.NearPlane * 2f;
        var halfHeight = camera0.OrthographicHeight is { } height
            ? height / 2f
            : distance * MathF.Tan(float.DegreesToRadians(camera0.FieldOfView) / 2f);
        quad.Transform.Position = view.Position + view.Forward * distance;
        quad.Transform.Rotation = view.Rotation;
        quad.Transform.LocalScale = new Vector3(halfHeight * camera0.Aspect, halfHeight, 1f) * Margin;
        quad.Active = true;
        foreach (var (camera, _) in _swapped)
            camera.LayerMask = 1 << Layer;
    }

    /// <summary>Gives the cameras back what they saw.</summary>
    public void Leave()
    {
        foreach (var (camera, mask) in _swapped)
            camera.LayerMask = mask;
        _swapped.Clear();
        if (_quad is { IsDestroyed: false })
            _quad.Active = false;
    }

    private static SceneObject Build()
    {
        var quad = new SceneObject("Reference") { Layer = Layer };
        quad.Add(
            new MeshRenderer
            {
                Mesh = Quad,
                Material = new(ShaderKind.Toon) { Color = Color.Hex(0x7A8AA0), IsDoubleSided = true },
                CastsShadows = false,
                ReceivesShadows = false,
            }
        );
        return Scene.Add(quad);
    }
}
