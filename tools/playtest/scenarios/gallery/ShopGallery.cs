/*
 * Walks through the shop in a game that is already running: the top, the end of the list, a bag's
 * popup, a free purchase with its cooldown, and the shop with few gems left. The steps build on
 * each other, as the scroll position and the gems carry over from one to the next. At the end it
 * turns the ad switch off and hides the shop and the top bar, since the caller goes on with the
 * same game.
 */
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Shop;
using _game.Scripts.Ui;
using _game.Scripts.Utility;
using Ringside.Engine.Hosting;

namespace Ringside.Playtest;

/// <summary>The gallery's pictures of the shop, its bag popup and a purchase, pressed through in the running game.</summary>
internal static class ShopGallery
{
    private const float SettleSeconds = 0.6f;

    public static void Show(Playthrough run, HeadlessHost host)
    {
        ResourceManager.Instance.AddResource(120, ResourceType.Hard, SourceType.Default);
        ShopManager.Instance.OpenShop();
        SimpleUiFactory.Get<TopBarCanvasController>().Show();
        host.Run(SettleSeconds);
        run.Shots.Save("shop");

        var shop = SimpleUiFactory.Get<ShopCanvasController>();
        var list = shop.m_scroller;
        list.ScrollPosition = list.ScrollSize;
        host.Run(SettleSeconds);
        run.Shots.Save("shop-free");

        // The list can hold several info buttons, so this takes the first that can be tapped at
        // the present scroll position. First throws if there is none, which stops the gallery
        // here.
        var info = list.SceneObject.GetAllInChildren<InfoButtonView>().First(each => host.CanTap(each.m_button));
        host.Tap(info.m_button);
        host.Run(SettleSeconds);
        run.Shots.Save("shop-bag-popup");
        var popup = SimpleUiFactory.Get<PopupController>();
        host.Tap(popup.m_backgroundHideButton);
        host.Run(SettleSeconds);
        run.Expect(!popup.IsShown, "the bag popup closes on a tap beside it");

        // The debug switch that passes rewarded ads, since the gallery's game has none to show.
        ZorvPrefAdapter.Instance.SetInt("FreeRewarded", 1);
        var free = list.SceneObject.GetAllInChildren<RewardedButtonView>().First(each => host.CanTap(each.m_button));
        host.Tap(free.m_button);
        // A short wait catches the purchase while it is still showing, and the three seconds after
        // the picture let it finish before the cooldown is taken.
        host.Run(0.4f);
        run.Shots.Save("shop-purchase");
        host.Run(3f);
        list.ScrollPosition = list.ScrollSize;
        host.Run(SettleSeconds);
        run.Shots.Save("shop-cooldown");

        ZorvPrefAdapter.Instance.SetInt("FreeRewarded", 0);

        var store = ResourceManager.Instance;
        // Spends all but 40, whatever the earlier steps left: from 120 it would take 80.
        store.ConsumeResource(store.GetAmount(ResourceType.Hard) - 40, ResourceType.Hard, SourceType.Default);
        list.ScrollPosition = 0f;
        host.Run(SettleSeconds);
        run.Shots.Save("shop-too-few-gems");
        shop.Hide();
        SimpleUiFactory.Get<TopBarCanvasController>().Hide();
        host.Run(SettleSeconds);
    }
}
