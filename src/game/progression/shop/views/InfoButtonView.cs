using _game.Scripts.Analytics;
using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;
using HalvexSDK;

namespace _game.Scripts.Shop;

/// <summary>
/// The button that opens a popup about an offer. Only bags have a popup, so the button shows for them alone; the
/// component's own object stays active, so that a recycled cell keeps being served its popup screen.
/// </summary>
public sealed class InfoButtonView : Component, IPopupUser
{
    public required ZorvButton m_button;

    private IPopupController? _popupController;

    public void Initialize(InfoType infoType, string infoData)
    {
        m_button.SceneObject.Active = infoType == InfoType.Box;
        m_button.AddListener(() =>
        {
            var content = ShopPopupContentController.Instance.GetPopupContent(infoType, infoData);
            (_popupController ?? SimpleUiFactory.Get<PopupController>()).ShowPopup(content);
            SendButtonEvent(infoType, infoData);
        });
    }

    public void SendButtonEvent(InfoType infoType, string infoData)
    {
        if (infoType == InfoType.Box)
            HalvexEventManager.SendEvent(EventKey.bag_info_pressed, Params.New().Set("bag_type", infoData));
    }

    public void InitializePopupController(IPopupController popupController) => _popupController = popupController;
}
