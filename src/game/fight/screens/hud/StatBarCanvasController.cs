/*
 * Creates, finds and removes the bars that belong to boxers, and works out where on the screen a
 * bar goes. InitializeStatBar makes a bar at the boxer's screen position, binds it to the boxer
 * and lists it; SpawnWithTween does the same and lets it bounce in. Removal unbinds a bar before
 * destroying it, since the boxer's events would otherwise still call it.
 */
using _game.Scripts.Utility;
using Ringside.Engine.Rendering;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Fight;

/// <summary>The canvas of the boxers' bars, each placed once above its boxer.</summary>
public sealed class StatBarCanvasController : SceneSingleton<StatBarCanvasController>
{
    public required CanvasGroup m_canvasGroup;
    public required Template<StatBarController> m_statBarController;

    /// <summary>Above the boxer's position, in metres.</summary>
    public Vector3 m_offset = new(0f, 2.2f, 0f);

    private readonly List<StatBarController> _statBars = [];
    private Camera? _camera;

    /// <summary>In the order they were made.</summary>
    public IReadOnlyList<StatBarController> StatBars => _statBars;

    public StatBarController InitializeStatBar(BoxerController boxer)
    {
        var bar = m_statBarController.Instantiate(GetScreenPos(boxer), Quaternion.Identity, Transform);
        bar.Initialize(boxer);
        _statBars.Add(bar);
        return bar;
    }

    public StatBarController SpawnWithTween(BoxerController boxer)
    {
        var bar = InitializeStatBar(boxer);
        bar.Transform.LocalScale = Vector3.Zero;
        bar.Transform.ScaleTo(1f, 0.75f).WithEase(Ease.OutBounce);
        return bar;
    }

    public void DeinitializeStatBar(BoxerController boxer)
    {
        var bar = _statBars.Find(each => each.BoxerController == boxer);
        // A boxer without a bar is passed over, so calling this twice does no harm.
        if (bar is null)
            return;
        bar.Deinitialize();
        _statBars.Remove(bar);
        bar.SceneObject.Destroy();
    }

    public void DeinitializeAllStatBars()
    {
        foreach (var bar in _statBars)
        {
            bar.Deinitialize();
            bar.SceneObject.Destroy();
        }
        // Cleared after the loop, because removing entries inside the foreach would make it throw.
        _statBars.Clear();
    }

    public void SetFade(float fade) => m_canvasGroup.Alpha = fade;

    /// <summary>Where the boxer's bar belongs on the screen, in UI pixels.</summary>
    public Vector3 GetScreenPos(BoxerController boxer)
    {
        // Looks again for the main camera if there was none when this object was created. While
        // there is still none, the result is the zero point.
        _camera ??= Camera.Main;
        var point = boxer.Transform.Position + m_offset;
        return _camera is null ? Vector3.Zero : _camera.WorldToScreen(point) with { Z = 0f };
    }

    protected override void OnCreated() => _camera = Camera.Main;
}
