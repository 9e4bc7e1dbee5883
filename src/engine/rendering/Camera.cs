namespace Ringside.Engine.Rendering;

/// <summary>What a camera's picture starts from.</summary>
public enum ClearMode
{
    /// <summary>The scene's sky, or the background colour when there is none.</summary>
    Sky,

    /// <summary>The background colour, which may be transparent in a target texture.</summary>
    Color,

    /// <summary>Whatever was drawn before.</summary>
    Nothing,
}

/// <summary>Films the scene along its object's forward direction, onto the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The layer of effects that stand in UI space and are drawn above the UI.</summary>
    public const int OverUiLayer = 31;

    private static readonly List<Camera> EnabledCameras = [];

    /// <summary>The enabled cameras, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> All => EnabledCameras;

    /// <summary>The first enabled camera that <see cref="IsMain"/>, or null.</summary>
    public static Camera? Main => EnabledCameras.Find(static camera => camera.IsMain);

    public bool IsMain { get; set; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>When set, the view has no perspective and is this many units high.</summary>
    public float? OrthographicHeight { get; set; }

    public float NearPlane { get; set; } = 0.1f;

    public float FarPlane { get; set; } = 300f;

    /// <summary>Cameras draw from the lowest depth up.</summary>
    public int Depth { get; set; }

    public ClearMode ClearMode { get; set; }

    public Color BackgroundColor { get; set; } = Color.Hex(0x1B1D3F);

    /// <summary>One bit for each <see cref="SceneObject.Layer"/> that it sees.</summary>
    public int LayerMask { get; set; } = ~(1 << OverUiLayer);

    /// <summary>The part of the screen it fills, from 0 to 1 from the bottom left. A target texture is filled whole.</summary>
    public Rect Viewport { get; set; } = new(0f, 0f, 1f, 1f);

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Draws after the UI instead of before it.</summary>
    public bool DrawsOverUi { get; set; }

    /// <summary>Width over height.</summary>
    public float Aspect =>
        TargetTexture is { } target ? (float)target.Width / target.Height : ScreenArea.Width / ScreenArea.Height;

    /// <summary>Into the camera's own space: x right, y up, z forward. Its scale is ignored.</summary>
    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From view space to x and y in -1..1 and a depth in 0..1.</summary>
    public Matrix4x4 Projection =>
        OrthographicHeight is { } height
            ? Matrix4x4.CreateOrthographicLeftHanded(height * Aspect, height, NearPlane, FarPlane)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                float.DegreesToRadians(Math.Clamp(FieldOfView, 1f, 179f)),
                Aspect,
                NearPlane,
                FarPlane
            );

    private Rect ScreenArea => new(Viewport.Min * Screen.UiSpace.Size, Viewport.Size * Screen.UiSpace.Size);

    /// <summary>
    /// Builds the camera for <see cref="OverUiLayer"/>. To it a world unit is a unit of UI space, so an effect that is
    /// a child of a UI element appears on that element.
    /// </summary>
    public static Camera BuildOverUi()
    {
        var size = Screen.UiSpace.Height;
        var holder = new SceneObject("OverUiCamera");
        holder.Transform.Position = new(Screen.UiSpace.Center, -size);
        return holder.Add(
            new Camera
            {
                OrthographicHeight = size,
                FarPlane = 2f * size,
                ClearMode = ClearMode.Nothing,
                LayerMask = 1 << OverUiLayer,
                DrawsOverUi = true,
            }
        );
    }

    /// <summary>Where a point appears in UI space; z is its distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var inViewport = WorldToViewport(world);
        return new(ScreenArea.Min + inViewport.XY() * ScreenArea.Size, inViewport.Z);
    }

    /// <summary>Where a point appears from 0 to 1 across the view; z is its distance ahead.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var inView = Vector3.Transform(world, WorldToView);
        var clip = Vector4.Transform(inView, Projection);
        var centred = clip.W == 0f ? Vector2.Zero : new Vector2(clip.X, clip.Y) / clip.W;
        return new((centred + Vector2.One) / 2f, inView.Z);
    }

    /// <summary>A point of UI space, from 0 to 1 across the view.</summary>
    public Vector2 ScreenToViewport(Vector2 point) => (point - ScreenArea.Min) / ScreenArea.Size;

    /// <summary>The line of sight through a point of UI space.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenRay(Vector2 point)
    {
        var projection = Projection;
        var across = (ScreenToViewport(point) * 2f - Vector2.One) / new Vector2(projection.M11, projection.M22);
        return OrthographicHeight is null
            ? (Transform.Position, Transform.Rotation.Rotate(Vector3.Normalize(new(across, 1f))))
            : (Transform.Position + Transform.Rotation.Rotate(new(across, 0f)), Transform.Forward);
    }

    protected override void OnEnabled() => EnabledCameras.Add(this);

    protected override void OnDisabled() => EnabledCameras.Remove(this);
}
