/*
 * Builds the popup that trades a piece of gear and two boosts for watching an ad, and hands its
 * controls to the offer's controller. The item's icon is a placeholder and the boost texts are
 * blank until then.
 */
using _game.Scripts.Fight;
using _game.Scripts.Progression;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Content.Widgets;

namespace Ringside.Content.Screens;

/// <summary>The popup that offers a cosmetic item and the boosts that come with it, for an ad.</summary>
public static class ItemOfferScreen
{
    public static ItemOfferCanvasController Build()
    {
        var screen = Elements.NewScreen("ItemOffer");
        var popup = screen.AddPopup(At.Center(900f, 1000f), "NEW GEAR", Palette.Blue);
        var body = popup.Body;
        var stage = body.AddShowcase(At.Top(520f, 440f), Palette.Blue);
        var item = stage.AddIcon(At.Fill(60f), Icons.Glove);
        var boosts = body.AddRow(At.AcrossTop(90f).Down(460f), spacing: 24f);
        var top = boosts.AddBadge(At.Size(300f, 84f), "", Palette.Red).Label;
        var bottom = boosts.AddBadge(At.Size(300f, 84f), "", Palette.Green).Label;
        // The cover wraps the button, so the pressable part sits one level deeper below, as
        // claim.Button.Button.
        var claim = body.AddButton(At.Bottom(560f, 170f).Up(10f), Sprites.PurpleButton, "CLAIM", Icons.Video)
            .CoverUntilAdReady();

        // The popup's own close button doubles as the way to decline the offer.
        return screen.Add(
            new ItemOfferCanvasController
            {
                m_rewardedButton = claim.Button.Button,
                m_skipButton = popup.Close.Button,
                m_topBoosterText = top,
                m_botBoosterText = bottom,
                m_item = item,
                m_itemSprites = new ItemSprites(),
            }
        );
    }
}
