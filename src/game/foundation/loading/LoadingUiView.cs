using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui.LoadingUiSystem;

/// <summary>A spinner that lies over another element while that waits for something.</summary>
public sealed class LoadingUiView : UiComponent
{
    public required ZorvImage m_backgroundImage;

    /// <summary>Gives the background the shape of what it covers.</summary>
    public required ZorvImage m_maskImage;

    public required LoadingBehavior m_loadingBehavior;

    public LayoutElement LayoutElement => SceneObject.Require<LayoutElement>();

    /// <summary>The handle by which the <see cref="LoadingUiManager"/> knows it.</summary>
    public int ID => SceneObject.GetHashCode();

    public void Show(bool showBackground)
    {
        SetBackground(showBackground);
        SceneObject.Active = true;
        m_loadingBehavior.OnShow();
    }

    /// <summary>Shows it in the shape of an image.</summary>
    public void Show(Image image, bool showBackground)
    {
        SetMask(image.Sprite, image.Type);
        m_maskImage.SliceScale = image.SliceScale;
        Show(showBackground);
    }

    public void Hide()
    {
        SceneObject.Active = false;
        m_loadingBehavior.OnHide();
    }

    public void SetMask(Sprite? sprite, ImageType type) => (m_maskImage.Sprite, m_maskImage.Type) = (sprite, type);

    private void SetBackground(bool showBackground) => m_backgroundImage.SceneObject.Active = showBackground;
}
