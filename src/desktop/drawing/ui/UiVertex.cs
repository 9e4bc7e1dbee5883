namespace Ringside.Desktop.Drawing.Ui;

/// <summary>A corner of a quad, as ui.glsl reads it. Distances are in pixels, positive inside.</summary>
/// <param name="Position">In pixels from the bottom left of the picture.</param>
/// <param name="Color">Premultiplied.</param>
/// <param name="Edges">The distances to the four edges that are to be softened.</param>
/// <param name="Sector">The distances to a sector's two sides, and 1 if both must hold or 0 if either will do.</param>
/// <param name="Field">Scale and bias from a texel's mean to coverage, and 1 if that replaces the texel.</param>
internal readonly record struct UiVertex(
    Vector2 Position,
    Vector2 Uv,
    Vector4 Color,
    Vector4 Edges,
    Vector3 Sector,
    Vector3 Field
);
