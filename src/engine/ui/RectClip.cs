namespace Ringside.Engine.Ui;

/// <summary>Confines its object's tree to the upright bounds of its rectangle, for eye and pointer alike.</summary>
public sealed class RectClip : UiComponent;
