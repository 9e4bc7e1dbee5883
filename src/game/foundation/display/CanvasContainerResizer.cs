using Ringside.Engine.Ui;

namespace CommonPackageFiles.Scripts.Utility;

/// <summary>Insets a container that is stretched over its parent, for as long as the banner shows.</summary>
public sealed class CanvasContainerResizer : UiComponent
{
    /// <summary>How far the top edge moves up; negative moves it down.</summary>
    public float OffsetTop;

    /// <summary>How far the bottom edge moves up.</summary>
    public float OffsetBottom = 120f;

    public void UpdateCanvasScale(bool state)
    {
        var rect = RectTransform;
        var (bottom, top) = state ? (OffsetBottom, OffsetTop) : (0f, 0f);
        rect.SetOffsets(rect.OffsetMin with { Y = bottom }, rect.OffsetMax with { Y = top });
    }

    protected override void OnFirstFrame() => CanvasContainerResizerManager.Instance?.RegisterCanvasResizer(this);

    protected override void OnDestroyed() => CanvasContainerResizerManager.Instance?.UnRegisterCanvasResizer(this);
}
