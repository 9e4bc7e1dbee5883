namespace Ringside.Engine.Rendering;

/// <summary>Draws a ribbon through points, turned to the camera. Its texture's x runs from the first to the last.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>In world space.</summary>
    public List<Vector3> Points { get; init; } = [];

    public float StartWidth { get; set; } = 0.05f;

    public float EndWidth { get; set; } = 0.05f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;
}
