using Ringside.Engine.Ui;

namespace _game.Scripts.Ui;

/// <summary>
/// Asks a layout for one side of an image as long as the other, or as long as the sprite's proportions make it,
/// whenever the image's rectangle changes size.
/// </summary>
public sealed class ZorvLayoutElement : UiComponent
{
    public enum FixType
    {
        None = 0,
        WidthToHeight = 1,
        HeightToWidth = 2,
    }

    public FixType m_fixType;
    public bool m_preserverAspect;

    private Image? _image;
    private LayoutElement? _layoutElement;
    private RectTransform? _rectTransform;

    private Image? Image => _image ??= SceneObject.Get<Image>();

    private LayoutElement? Element => _layoutElement ??= SceneObject.Get<LayoutElement>();

    private RectTransform Rect => _rectTransform ??= RectTransform;

    public void UpdateLayout()
    {
        if (!IsActiveAndEnabled || Image?.Sprite?.Texture is not { } texture || Element is not { } element)
            return;
        var rect = Rect.Rect;
        switch (m_fixType)
        {
            case FixType.WidthToHeight:
                element.PreferredWidth = m_preserverAspect ? rect.Height * texture.Width / texture.Height : rect.Height;
                break;
            case FixType.HeightToWidth:
                element.PreferredHeight = m_preserverAspect ? rect.Width * texture.Height / texture.Width : rect.Width;
                break;
            case FixType.None:
                break;
        }
    }

    protected override void OnEnabled()
    {
        Rect.Resized += UpdateLayout;
        UpdateLayout();
    }

    protected override void OnDisabled() => Rect.Resized -= UpdateLayout;
}
