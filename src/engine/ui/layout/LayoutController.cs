namespace Ringside.Engine.Ui;

/// <summary>A component that sizes or places rectangles in the layout pass.</summary>
public abstract class LayoutController : UiComponent
{
    private protected LayoutController() { }

    /// <summary>An override must call this.</summary>
    protected override void OnEnabled() => UiLayout.Controllers.Add(this);

    /// <summary>An override must call this.</summary>
    protected override void OnDisabled() => UiLayout.Controllers.Remove(this);
}
