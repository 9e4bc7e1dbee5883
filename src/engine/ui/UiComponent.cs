namespace Ringside.Engine.Ui;

/// <summary>A component of an object that was built with a <see cref="Ui.RectTransform"/>.</summary>
public abstract class UiComponent : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;
}
