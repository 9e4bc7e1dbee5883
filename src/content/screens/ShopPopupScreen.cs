using _game.Scripts.Shop;
using Ringside.Content.Kit;
using Ringside.Content.Shop;

namespace Ringside.Content.Screens;

/// <summary>The framed popup that tells what an offer holds, over the dimmed shop.</summary>
public static class ShopPopupScreen
{
    public static PopupController Build()
    {
        var screen = Elements.NewScreen("ShopPopup");
        var backdrop = screen.AddBackdrop();
        var popups = screen.AddBox(At.Fill(), "Popups");
        return screen.Add(
            new PopupController
            {
                m_popupTemplate = ShopPopups.Frame,
                m_popupParent = popups,
                m_backgroundHideButton = backdrop,
            }
        );
    }
}
