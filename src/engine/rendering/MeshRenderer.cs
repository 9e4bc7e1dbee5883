namespace Ringside.Engine.Rendering;

/// <summary>Draws a rigid mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
}
