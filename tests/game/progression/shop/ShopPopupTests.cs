/*
 * Checks the bag information popup that opens from an offer's info button in the shop. The
 * constructor opens the shop for each test, and the tests then tap a button, run the host long
 * enough for the fade, and read the popup's views. The popup controller comes from
 * SimpleUiFactory, so the tests and the shop work on the same one.
 */
using _game.Scripts.Shop;
using _game.Scripts.Ui;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Progression.Shop;

public sealed class ShopPopupTests : IDisposable
{
    private readonly ShopFixture _shop = new();

    /// <summary>
    /// The field initialiser has already built the fixture when this runs, so the shop can be
    /// opened here.
    /// </summary>
    public ShopPopupTests() => _shop.Open();

    private static PopupController Popup => SimpleUiFactory.Get<PopupController>();

    public void Dispose() => _shop.Dispose();

    [Theory]
    [InlineData("giant_bag_deal", true)]
    [InlineData("champion_bundle", false)]
    [InlineData("free_gems", false)]
    [InlineData("free_small_bag", true)]
    public void Only_an_offer_of_a_bag_shows_an_info_button(string offerId, bool shown) =>
        Assert.Equal(shown, _shop.ViewOf(offerId).m_infoButtonView!.m_button.SceneObject.Active);

    [Fact]
    public void A_bag_popup_lists_each_rarity_with_its_chance_and_closes_once()
    {
        _shop.Host.Tap(_shop.ViewOf("small_bag").m_infoButtonView!.m_button);
        // Half a second is enough for the popup to finish fading in or out, so the state read
        // afterwards is settled.
        _shop.Host.Run(0.5f);
        Assert.True(Popup.IsShown);
        var content = Popup.m_popupParent.SceneObject.GetInChildren<BagPopupContentView>()!;
        Assert.Equal("SMALL BAG", content.m_titleText.Text);
        Assert.Equal("2 items", content.m_descriptionText.Text);
        var lines = content.m_itemDropViewParent.SceneObject.GetAllInChildren<ItemDropView>();
        Assert.Equal(
            ["Common 70%", "Rare 25%", "Epic 5%"],
            lines.Select(line => $"{line.m_rarityText.Text} {line.m_dropChanceText.Text}")
        );
        Assert.Equal(["bag_info_pressed 0 small_bag"], ShippedGame.Events("bag_info"));

        // A tap beside it and one on its close button during the fade close it once.
        var frame = Popup.m_popupParent.SceneObject.GetInChildren<PopupView>()!;
        _shop.Host.Tap(Popup.m_backgroundHideButton);
        // The tap has already started the fade, so this second request reaches a popup that is on
        // its way out. The shop screen beneath must stay open.
        Popup.HidePopup(frame);
        _shop.Host.Run(0.5f);
        Assert.False(Popup.IsShown);
        Assert.False(frame.Exists());
        Assert.True(ShopFixture.Screen.IsShown);
    }

    [Fact]
    public void A_popup_opened_again_during_the_last_ones_fade_replaces_it()
    {
        _shop.Host.Tap(_shop.ViewOf("giant_bag").m_infoButtonView!.m_button);
        _shop.Host.Run(0.5f);
        _shop.Host.Tap(Popup.m_backgroundHideButton);
        _shop.Host.Run(0.1f);
        // Only a tenth of a second of the fade has run, so the old popup is still there. The end
        // of its fade must not take the new one with it, and a single child shows that the old
        // frame is gone.
        Popup.ShowPopup(ShopPopupContentController.Instance.GetPopupContent(InfoType.Box, "giant_bag"));
        _shop.Host.Run(0.5f);
        Assert.True(Popup.IsShown);
        Assert.Single(Popup.m_popupParent.Children);
        var lines = Popup.m_popupParent.SceneObject.GetAllInChildren<ItemDropView>();
        Assert.Equal(5, lines.Count);
        Assert.Equal("1%", lines[^1].m_dropChanceText.Text);
    }
}
