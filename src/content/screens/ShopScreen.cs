using _game.Scripts.Shop;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Content.Widgets;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>The shop: a title, and one list of its categories and offers under the top bar.</summary>
public static class ShopScreen
{
    /// <summary>Where a new player's first visit scrolls to.</summary>
    public const string OnboardingCategory = "free";

    private const float TopBarHeight = 190f;

    public static ShopCanvasController Build()
    {
        var screen = Elements.NewScreen("Shop");
        var room = screen.AddImage(At.Fill(0f, TopBarHeight, 0f, 0f), null, Palette.Navy).RectTransform;
        // It takes the taps that its controls leave, which would otherwise reach the screens beneath.
        room.SceneObject.Require<Image>().RaycastTarget = true;
        room.AddImage(At.AcrossTop(8f), null, Palette.Ink);
        room.AddSunburst(At.Top(1400f, 1400f).Up(500f), Palette.Blue.WithAlpha(0.25f));

        var header = room.AddBox(At.AcrossTop(170f, margin: 36f).Down(20f), "Header");
        header.AddRibbon(At.Center(560f, 170f), "SHOP", Palette.Gold);
        var close = header.AddCloseButton(At.Right(112f, 118f).Down(6f));

        // The last offer must come clear of the banner when scrolled to the end.
        var well = room.AddRoomAboveBanner().AddWell(At.Fill(36f, 200f, 36f, 40f));
        var list = well.AddScrollList(At.Fill(16f), spacing: 18f, padding: 12f);
        var loading = well.AddLoadingCover(At.Fill());
        loading.SceneObject.Active = true;

        return screen.Add(
            new ShopCanvasController
            {
                m_loadingUiView = loading,
                m_closeButton = close.Button,
                m_scroller = list,
                m_onboardingCategoryId = OnboardingCategory,
            }
        );
    }
}
