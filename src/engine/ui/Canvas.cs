using Ringside.Engine.Rendering;

namespace Ringside.Engine.Ui;

/// <summary>
/// The root of a piece of UI: graphics show only beneath one. An outermost canvas always fills the screen. Disabling a
/// canvas hides its whole tree from eye and pointer, while the objects in it stay active.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>Higher orders draw on top; equal ones go by hierarchy.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// Lifts a nested canvas out of its siblings' order, and out of the clips and masks above it, to its own
    /// <see cref="SortingOrder"/>.
    /// </summary>
    public bool OverrideSorting { get; set; }

    public bool IsRoot => Transform.Parent?.SceneObject.GetInParents<Canvas>() is null;

    protected override void OnCreated() => FillScreen();

    protected override void OnEnabled() => UiLayout.UpdateShown(this);

    protected override void OnLateUpdate() => FillScreen();

    private void FillScreen()
    {
        if (!IsRoot)
            return;

        var scale = SceneObject.Get<CanvasScaler>() is { Enabled: true } scaler ? scaler.ScaleFactor : 1f;
        var rect = RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new(0.5f);
        rect.SizeDelta = Screen.UiSpace.Size / scale;

        // Only when it differs: every write makes the whole tree work out its matrices again.
        if (rect.LocalScale != new Vector3(scale))
            rect.LocalScale = new(scale);
        if (rect.Position.XY() != Screen.UiSpace.Center)
            rect.Position = new(Screen.UiSpace.Center, 0f);
    }
}
