using Ringside.Desktop.Drawing.Ui;
using Ringside.Engine.Rendering;

namespace Ringside.Desktop.Drawing;

/// <summary>Composes a frame in the window: cameras into textures, cameras on the screen, the UI, cameras over it.</summary>
internal sealed class FrameRenderer : IRenderer, IDisposable
{
    private const int FramesBetweenSweeps = 120;

    private static readonly Color BarColor = Color.Hex(0x0B0C1A);

    private readonly TextureCache _textures = new();
    private readonly MeshCache _meshes = new();
    private readonly List<Camera> _cameras = [];
    private readonly ScenePainter _scene;
    private readonly UiPainter _ui;
    private readonly EdgeSmoother _smoother = new();
    private readonly Backdrop _backdrop = new();
    private readonly ShaderRehearsal _rehearsal = new();
    private SmoothTarget? _screenTarget;
    private long _frames;

    public FrameRenderer()
    {
        _scene = new(_textures, _meshes);
        _ui = new(_textures);
    }

    public PixelSize OutputSize => Picture.Size;

    /// <summary>Where the portrait picture lies in the window.</summary>
    public PixelRect Picture => Letterbox.Fit(WindowSize);

    private static PixelSize WindowSize => new(Raylib_cs.Raylib.GetRenderWidth(), Raylib_cs.Raylib.GetRenderHeight());

    public void DrawFrame()
    {
        if (++_frames % FramesBetweenSweeps == 0)
        {
            _textures.Sweep();
            _meshes.Sweep();
            NativeHeap.GiveBackFreePages();
        }

        _meshes.BeginFrame();
        SortCameras();
        do Compose();
        while (PhotographNewModels());
        // Only while the scene is empty and stays so, as behind the logo, so that no frame of play waits for it, and
        // after the first frame, which puts the logo up as soon as it can.
        if (Renderer.All.Count == 0 && !Scene.IsLoadDue && _frames > 1)
        {
            _ui.CompileShapes();
            _rehearsal.DrawNext(_scene, isSpare: false);
            NativeHeap.GiveBackFreePages();
        }
    }

    public void Prepare(Texture texture) => TextureRasteriser.Prepare(texture);

    public void Prepare(Mesh mesh) => GpuMesh.Prepare(mesh);

    /// <summary>Builds the shaders of one more kind of surface, and waits for the driver to have built them.</summary>
    public unsafe bool PrepareNext()
    {
        if (_rehearsal.IsOver)
            return false;
        _rehearsal.DrawNext(_scene, isSpare: true);
        Gl.Finish();
        NativeHeap.GiveBackFreePages();
        return true;
    }

    public PixelTexture ReadPixels(RenderTexture texture)
    {
        var target = _textures.TargetOf(texture);
        PhotographNewModels();
        var pixels = target.Resolved.Read(target.Area);
        return new(texture.Width, texture.Height, Array.ConvertAll(pixels, WithStraightAlpha));
    }

    public void Dispose()
    {
        _screenTarget?.Dispose();
        _rehearsal.Dispose();
        _smoother.Dispose();
        _backdrop.Dispose();
        _ui.Dispose();
        _scene.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
    }

    private static uint WithStraightAlpha(uint pixel)
    {
        var alpha = pixel >> 24;
        return alpha == 0 ? 0 : Part(0) | Part(8) | Part(16) | alpha << 24;

        uint Part(int shift) => Math.Min(((pixel >> shift & 0xFF) * 255 + alpha / 2) / alpha, 255) << shift;
    }

    private void Compose()
    {
        var picture = Picture;
        if (_frames == 1 && BareColor() is { } color)
        {
            Framebuffer.Window.Clear(new PixelRect(WindowSize), BarColor);
            Framebuffer.Window.Clear(picture, color);
            _ui.Paint(picture);
            return;
        }
        DrawTextureCameras();
        var hasScene = DrawScreenCameras();

        var window = new PixelRect(WindowSize);
        if (hasScene && window != picture)
            _backdrop.Draw(_screenTarget!.Resolved, _screenTarget.Texture.Size, window.Size);
        else if (!hasScene || window != picture)
            Framebuffer.Window.Clear(window, BarColor);
        if (hasScene)
            _smoother.Draw(_screenTarget!.Texture, Framebuffer.Window, picture);

        _ui.Paint(picture);

        foreach (var camera in _cameras)
        {
            if (camera is { TargetTexture: null, DrawsOverUi: true })
                _scene.Draw(camera, Framebuffer.Window, picture.Part(camera.Viewport));
        }
    }

    /// <summary>
    /// The colour of the whole picture when a single camera fills it with its colour and nothing else. The first frame
    /// shows that without the scene's passes, whose shaders would be built for it first: it puts the window's first
    /// picture up as soon as it can, and the passes follow from the next frame on, to the same pixels.
    /// </summary>
    private Color? BareColor() =>
        Renderer.All.Count == 0
        && _cameras is [{ TargetTexture: null, DrawsOverUi: false, ClearMode: ClearMode.Color } camera]
        && camera.Viewport == new Rect(0f, 0f, 1f, 1f)
            ? camera.BackgroundColor
            : null;

    private void DrawTextureCameras()
    {
        foreach (var camera in _cameras)
        {
            if (camera.TargetTexture is not { } texture)
                continue;
            var target = _textures.TargetOf(texture);
            _scene.Draw(camera, target.Samples, target.Area);
            target.Resolve();
        }
    }

    private bool DrawScreenCameras()
    {
        SmoothTarget? target = null;
        foreach (var camera in _cameras)
        {
            if (camera.TargetTexture is not null || camera.DrawsOverUi)
                continue;
            if (target is null)
            {
                target = ScreenTarget();
                if (camera.ClearMode == ClearMode.Nothing || target.Area.Part(camera.Viewport) != target.Area)
                    target.Samples.Clear(target.Area, BarColor);
            }
            _scene.Draw(camera, target.Samples, target.Area.Part(camera.Viewport));
        }
        target?.Resolve();
        return target is not null;
    }

    private bool PhotographNewModels()
    {
        var hasTakenAny = false;
        while (_textures.TakeUndrawnModel() is { } model)
        {
            ModelStudio.Photograph(model, _textures.TargetOf(model), _scene);
            hasTakenAny = true;
        }
        return hasTakenAny;
    }

    private SmoothTarget ScreenTarget()
    {
        if (_screenTarget?.Texture.Size == Screen.Resolution)
            return _screenTarget;
        _screenTarget?.Dispose();
        return _screenTarget = new(Screen.Resolution, isMultisampled: false);
    }

    // By insertion, so that cameras of equal depth keep their order.
    private void SortCameras()
    {
        _cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var place = _cameras.Count;
            while (place > 0 && _cameras[place - 1].Depth > Camera.All[i].Depth)
                place--;
            _cameras.Insert(place, Camera.All[i]);
        }
    }
}
