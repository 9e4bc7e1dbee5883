namespace Ringside.Engine.Rendering;

public readonly record struct PixelSize(int Width, int Height);

/// <summary>The portrait picture that the player sees.</summary>
public static class Screen
{
    private const int DefaultFrameRate = 60;
    private const float MinRenderScale = 0.1f;
    private const float MaxRenderScale = 2f;

    static Screen() =>
        StaticState.OnEnd(
            Lifetime.Run,
            () => (RenderScale, TargetFrameRate, _neverSleeps) = (1f, DefaultFrameRate, false)
        );

    private static bool _neverSleeps;

    /// <summary>
    /// UI space, whatever the size of the window: reference pixels from the bottom left. The pointer, the world
    /// positions of UI elements and projected points are all given in it.
    /// </summary>
    public static Rect UiSpace => new(0f, 0f, 1080f, 1920f);

    /// <summary>The real pixels that the picture covers. The UI is always drawn at this size.</summary>
    public static PixelSize OutputSize => Application.Device.Renderer.OutputSize;

    /// <summary>The size at which the 3D scene is drawn before it is stretched to <see cref="OutputSize"/>.</summary>
    public static PixelSize Resolution => new(Scaled(OutputSize.Width), Scaled(OutputSize.Height));

    /// <summary><see cref="Resolution"/> over <see cref="OutputSize"/>, which a resized window keeps.</summary>
    public static float RenderScale { get; private set; } = 1f;

    /// <summary>Frames a second that a window aims for; 0 or less is as many as it can.</summary>
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>
    /// Keeps the system from blanking the screen while nobody touches it, as a game that plays itself needs. It holds
    /// only while the game has the focus: a player who has turned to something else gets his screen saver back.
    /// </summary>
    public static bool NeverSleeps
    {
        get => _neverSleeps;
        set
        {
            _neverSleeps = value;
            UpdateScreenSaver();
        }
    }

    internal static void UpdateScreenSaver() =>
        Application.Device.ScreenSaver?.Allow(!(_neverSleeps && Application.IsFocused));

    /// <summary>Changes how finely the 3D scene is drawn. The picture keeps its shape, and the window its size.</summary>
    public static void SetResolution(int width, int height)
    {
        var scale = MathF.Max((float)width / OutputSize.Width, (float)height / OutputSize.Height);
        RenderScale = Math.Clamp(scale, MinRenderScale, MaxRenderScale);
    }

    private static int Scaled(int pixels) => Math.Max(1, (int)MathF.Round(pixels * RenderScale));
}
