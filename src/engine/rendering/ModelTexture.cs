namespace Ringside.Engine.Rendering;

/// <summary>
/// A still picture of a model on a transparent background, framed to fit and lit as in a studio. The model is built
/// when the picture is first drawn, and never enters the scene.
/// </summary>
public sealed class ModelTexture(int width, int height, Func<SceneObject> buildModel) : RenderTexture(width, height)
{
    /// <summary>The camera's Euler angles. The default looks at the +z side, a little from above and aside.</summary>
    public Vector3 ViewAngles { get; init; } = new(12f, 205f, 0f);

    /// <summary>The share of the picture that the model spans; above 1 crops it.</summary>
    public float Fill { get; init; } = 0.9f;

    /// <summary>Outlines are at least this share of the picture's height, so that they match the drawn icons'.</summary>
    public float MinOutline { get; init; } = 0.012f;

    public SceneObject BuildModel() => buildModel();
}
