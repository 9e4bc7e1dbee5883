using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Ui;

namespace _game.Scripts.Shop;

/// <summary>The screen of the shop's info popups: it frames a content, shows it, and destroys it once closed.</summary>
public sealed class PopupController : UiController, IPopupController
{
    public required Template<PopupView> m_popupTemplate;
    public required RectTransform m_popupParent;
    public required ZorvButton m_backgroundHideButton;

    public void ShowPopup(PopupInfo popupInfo)
    {
        // One reopened during the last one's fade would otherwise leave that one behind it for good.
        foreach (var left in m_popupParent.Children.ToList())
            left.SceneObject.Destroy();
        var popup = m_popupTemplate.Instantiate(m_popupParent);
        popup.Initialize(popupInfo, () => HidePopup(popup));
        Show();
        m_backgroundHideButton.AddListener(() => HidePopup(popup), deactivateAfterClick: true);
    }

    /// <summary>A second close during the hide does nothing, since the screen is no longer shown.</summary>
    public void HidePopup(PopupView popup) => Hide(() => DestroyPopup(popup));

    public void DestroyPopup(PopupView popup) => popup.SceneObject.Destroy();
}
