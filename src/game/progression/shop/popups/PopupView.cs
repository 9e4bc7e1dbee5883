/*
 * Puts ready-made content inside a coloured frame and passes a press of the close button to the
 * callback it was given, which has to hide and destroy the popup.
 */
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Ui;

namespace _game.Scripts.Shop;

/// <summary>The frame around a popup's content.</summary>
public sealed class PopupView : UiComponent
{
    public required FrameView m_frameView;
    public required ZorvButton m_closeButton;
    public required RectTransform m_popupContentParent;

    public void Initialize(PopupInfo popupInfo, Action onPopupClosed)
    {
        m_frameView.SetFrameColor(popupInfo.FrameColor);
        popupInfo.Content.SetParent(m_popupContentParent);
        // Set after the move, so the content has scale one under its new parent whatever it had
        // before.
        popupInfo.Content.LocalScale = Vector3.One;
        popupInfo.Content.SceneObject.Active = true;
        m_closeButton.AddListener(onPopupClosed, deactivateAfterClick: true);
    }
}
