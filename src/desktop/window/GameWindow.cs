using System.Diagnostics;
using Ringside.Desktop.Drawing;
using Ringside.Desktop.Drawing.Ui;
using Ringside.Engine.Input;
using Ringside.Engine.Rendering;
using Ringside.Engine.Storage;
using ConfigFlags = Raylib_cs.ConfigFlags;
using Raylib = Raylib_cs.Raylib;

namespace Ringside.Desktop.Window;

/// <summary>The resizable window in which the portrait picture is letterboxed. A process has one at most.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Ringside";
    private const float MaxShareOfMonitor = 0.9f;
    private const int SuspendedPollMilliseconds = 30;
    private const int SuspendedPollsPerRepaint = 20;
    private const int ResizeWaits = 100;

    private static readonly PixelSize DefaultSize = new(540, 960);
    private static readonly PixelSize MinimumSize = new(DefaultSize.Width / 4, DefaultSize.Height / 4);

    private readonly WindowInput _input = new();
    private readonly FrameRenderer _renderer = new();
    private readonly IDisk? _placementDisk;
    private volatile bool _isClosing;
    private long _suspendedPolls;
    private WindowPlacement? _placement;

    private GameWindow(IDisk? placementDisk) => _placementDisk = placementDisk;

    public IInputSource Input => _input;

    public IRenderer Renderer => _renderer;

    private static PixelSize RenderSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    private static bool HasFocus => Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();

    /// <summary>Opens the window, or says on the error stream why it cannot and returns null.</summary>
    /// <param name="size">By default 540 x 960, or as much of that as fits the monitor.</param>
    public static GameWindow? TryOpen(PixelSize? size = null) => TryOpen(size, placementDisk: null);

    /// <summary>Opens the window where it was when the player last closed it, as kept on the disk.</summary>
    public static GameWindow? TryOpen(IDisk placementDisk) => TryOpen(size: null, placementDisk);

    private static GameWindow? TryOpen(PixelSize? size, IDisk? placementDisk)
    {
        if (!Display.IsAvailable())
        {
            Console.Error.WriteLine("Ringside cannot open a window: there is no display.");
            return null;
        }

        TextureRasteriser.WarmUp();
        GlyphField.WarmUp();
        Display.WatchRaylib();
        DriverSettings.Apply();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint);
        var (width, height) = size ?? DefaultSize;
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinimumSize.Width, MinimumSize.Height);
        var window = new GameWindow(placementDisk);
        if (size is null && !window.TryRestorePlacement())
            FitMonitor();
        return window;
    }

    /// <summary>Runs frames until the window is closed, and none while it is out of focus.</summary>
    public void Run(GameLoop loop)
    {
        var clock = Stopwatch.StartNew();
        var (lastFrame, nextFrame) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!_isClosing)
        {
            loop.SetFocus(HasFocus);
            if (!HasFocus)
            {
                Suspend();
                lastFrame = clock.Elapsed;
                continue;
            }

            NotePlacement();
            var now = clock.Elapsed;
            loop.RunFrame((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;
            Poll();
            Present();

            // Counted from when the frame was due, so that oversleeping does not add up; a late one owes nothing.
            var period = TimeSpan.FromSeconds(Screen.TargetFrameRate > 0 ? 1.0 / Screen.TargetFrameRate : 0.0);
            nextFrame = (now - nextFrame < period ? nextFrame : now) + period;
            for (Poll(); clock.Elapsed < nextFrame; Poll())
                Thread.Sleep(1);
        }
    }

    /// <summary>Shows what the renderer has drawn.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>Ends <see cref="Run"/> after the current frame. Any thread may call it.</summary>
    public void Close() => _isClosing = true;

    /// <summary>Draws the game as it stands and returns the picture, without the bars beside it unless asked.</summary>
    public PixelTexture Capture(bool whole = false)
    {
        _renderer.DrawFrame();
        var picture = whole ? new PixelRect(RenderSize) : _renderer.Picture;
        var pixels = Framebuffer.Window.Read(picture);
        foreach (ref var pixel in pixels.AsSpan())
            pixel |= 0xFF000000;
        Present();
        return new(picture.Width, picture.Height, pixels);
    }

    public void SaveScreenshot(string path, bool whole = false) => Png.Save(Capture(whole), path);

    /// <summary>Asks for a new size, and waits a moment for the desktop to give it.</summary>
    /// <returns>Whether the window now has that size.</returns>
    public bool Resize(PixelSize size)
    {
        Raylib.SetWindowSize(size.Width, size.Height);
        for (var wait = 0; wait < ResizeWaits && RenderSize != size; wait++)
        {
            Thread.Sleep(SuspendedPollMilliseconds);
            Poll();
        }
        return RenderSize == size;
    }

    public void Dispose()
    {
        if (_placementDisk is not null)
            _placement?.Save(_placementDisk);
        _renderer.Dispose();
        Raylib.CloseWindow();
    }

    private bool TryRestorePlacement()
    {
        if (_placementDisk is null || WindowPlacement.Load(_placementDisk) is not { } saved)
            return false;
        if (saved.KeptWithin(Monitors(), MinimumSize) is not { } placement)
            return false;

        Raylib.SetWindowSize(placement.Width, placement.Height);
        Raylib.SetWindowPosition(placement.X, placement.Y);
        if (placement.IsMaximized)
            Raylib.MaximizeWindow();
        _placement = placement;
        return true;
    }

    // A maximised window keeps the place and size it had before, so that it comes back to them when restored.
    private void NotePlacement()
    {
        if (_placementDisk is null)
            return;
        var isMaximized = Raylib.IsWindowMaximized();
        if (isMaximized && _placement is not null)
        {
            _placement.IsMaximized = true;
            return;
        }
        var corner = Raylib.GetWindowPosition();
        (_placement ??= new()).X = (int)corner.X;
        _placement.Y = (int)corner.Y;
        _placement.Width = Raylib.GetScreenWidth();
        _placement.Height = Raylib.GetScreenHeight();
        _placement.IsMaximized = isMaximized;
    }

    private static List<PixelRect> Monitors()
    {
        var monitors = new List<PixelRect>();
        for (var monitor = 0; monitor < Raylib.GetMonitorCount(); monitor++)
        {
            var corner = Raylib.GetMonitorPosition(monitor);
            var (width, height) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            if (width > 0 && height > 0)
                monitors.Add(new((int)corner.X, (int)corner.Y, width, height));
        }
        return monitors;
    }

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (across, down) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var room = new PixelSize(across, (int)(down * MaxShareOfMonitor));
        if (down == 0 || room.Height >= DefaultSize.Height)
            return;

        var (width, height) = Letterbox.Fit(room).Size;
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X + (across - width) / 2, (int)corner.Y + (down - height) / 2);
    }

    private void Suspend()
    {
        Thread.Sleep(SuspendedPollMilliseconds);
        Poll();
        // Now and then too, since not every desktop keeps the picture of a window that was covered.
        var isDue = ++_suspendedPolls % SuspendedPollsPerRepaint == 0 || Raylib.IsWindowResized();
        if (!isDue || Raylib.IsWindowMinimized())
            return;
        _renderer.DrawFrame();
        Present();
    }

    private void Poll()
    {
        Raylib.PollInputEvents();
        _input.Collect();
        // Raylib forgets the request at its next poll.
        if (Raylib.WindowShouldClose())
            _isClosing = true;
    }
}
