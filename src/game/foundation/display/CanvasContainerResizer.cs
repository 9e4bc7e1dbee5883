using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace CommonPackageFiles.Scripts.Utility;

/// <summary>Insets a container that is stretched over its parent, for as long as the banner shows.</summary>
public sealed class CanvasContainerResizer : UiComponent
{
    /// <summary>How far the top edge moves up; negative moves it down.</summary>
    public float OffsetTop;

    /// <summary>How far the bottom edge moves up.</summary>
    public float OffsetBottom = 120f;

    /// <summary>How long the container takes to make room or to give it back, in real seconds.</summary>
    public float SlideSeconds = 0.3f;

    private bool _isPlaced;
    private float _share;
    private Tween? _slide;

    /// <summary>Makes room for the banner, or gives it back: at once the first time, and later by sliding.</summary>
    public void UpdateCanvasScale(bool state)
    {
        var share = state ? 1f : 0f;
        _slide?.Kill();
        _slide = null;
        if (!_isPlaced || SlideSeconds <= 0f)
        {
            _isPlaced = true;
            Place(share);
            return;
        }
        // In real time, since the banner may come while the game's clock stands still under a screen.
        _slide = Tween.Value(() => _share, share, SlideSeconds, Place).InRealTime().TiedTo(this);
    }

    protected override void OnFirstFrame() => CanvasContainerResizerManager.Instance?.RegisterCanvasResizer(this);

    protected override void OnDestroyed() => CanvasContainerResizerManager.Instance?.UnRegisterCanvasResizer(this);

    private void Place(float share)
    {
        _share = share;
        var rect = RectTransform;
        rect.SetOffsets(
            rect.OffsetMin with
            {
                Y = OffsetBottom * share,
            },
            rect.OffsetMax with
            {
                Y = OffsetTop * share,
            }
        );
    }
}
