namespace Ringside.Engine.Ui;

/// <summary>Gives its own rectangle the size that its label, image or layout group prefers.</summary>
public sealed class ContentSizeFitter : LayoutController
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    /// <summary>Returns whether the size had to change.</summary>
    internal bool Fit(Axis axis)
    {
        if (!(axis == Axis.Horizontal ? FitWidth : FitHeight))
            return false;

        var before = RectTransform.Rect;
        RectTransform.SetSize(axis, UiLayout.SizeOf(RectTransform, axis).Preferred);
        return RectTransform.Rect != before;
    }
}
