namespace Ringside.Engine.Ui;

/// <summary>
/// Turns the graphics below its object into holes in the graphic on it: they are not drawn, and only their shapes
/// count, not their colours. The pointer ignores it.
/// </summary>
public sealed class Cutout : UiComponent;
