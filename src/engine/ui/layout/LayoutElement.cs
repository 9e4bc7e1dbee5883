namespace Ringside.Engine.Ui;

/// <summary>Overrides the room that its object asks of a layout. What is left unset comes from the content.</summary>
public sealed class LayoutElement : UiComponent
{
    /// <summary>The parent's layout group leaves this object alone, even while this element is disabled.</summary>
    public bool IgnoreLayout { get; set; }

    public float? MinWidth { get; set; }

    public float? MinHeight { get; set; }

    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }

    public float? FlexibleWidth { get; set; }

    public float? FlexibleHeight { get; set; }

    internal LayoutSize Override(LayoutSize size, Axis axis) =>
        axis == Axis.Horizontal
            ? new(MinWidth ?? size.Min, PreferredWidth ?? size.Preferred, FlexibleWidth ?? size.Flexible)
            : new(MinHeight ?? size.Min, PreferredHeight ?? size.Preferred, FlexibleHeight ?? size.Flexible);
}
