namespace _game.Scripts.Shop;

/// <summary>Frames a content and shows it over the shop.</summary>
public interface IPopupController
{
    void ShowPopup(PopupInfo popupInfo);
}

public interface IPopupUser
{
    void InitializePopupController(IPopupController popupController);
}
