namespace Ringside.Engine.Ui;

/// <summary>
/// Shows what lies below its object only within the shape of the <see cref="Image"/> on it. Of nested masks the
/// nearest counts. The pointer ignores it.
/// </summary>
public sealed class ImageMask : UiComponent
{
    /// <summary>Whether the image is drawn too, besides lending its shape.</summary>
    public bool ShowsImage { get; set; }
}
