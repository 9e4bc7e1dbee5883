/*
 * Builds one popup that can present any of three offers, and hands its changing pieces to
 * OfferUiController. The pictures for income, booster and bag are boxes stacked in the same
 * showcase, and the controller gets the scene object of each so that it can choose between them.
 * The caption and the bag's multiplier start as empty text, to be written through the references
 * passed on. Build only lays out and wires.
 */
using _game.Scripts.Progression;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Content.Widgets;

namespace Ringside.Content.Screens;

/// <summary>The popup that offers a new bag or a booster for an ad. Its close button is the skip, shown late.</summary>
public static class OfferScreen
{
    public static OfferUiController Build()
    {
        var screen = Elements.NewScreen("Offer");
        var popup = screen.AddPopup(At.Center(900f, 1040f), "FREE BOOST", Palette.Purple);
        var body = popup.Body;
        var caption = body.AddLabel(At.AcrossTop(190f, margin: 20f), "", Typography.Title.In(Palette.Gold));

        var stage = body.AddShowcase(At.Top(560f, 500f).Down(200f), Palette.Purple);
        // This box and the two after it fill the same stage, so they would lie over one another if
        // shown together.
        var income = stage.AddBox(At.Fill(), "Income");
        income.AddIcon(At.Fill(80f), Icons.Income);
        income.AddSeal(At.TopRight(190f, 190f).Right(10f).Up(10f), "x2", Palette.Green);
        var booster = stage.AddBox(At.Fill(), "Booster");
        var boosterIcon = booster.AddIcon(At.Fill(50f), Icons.StaminaOffer);
        var bag = stage.AddBox(At.Fill(), "PunchBag");
        // Starts without a sprite. It sits in the group passed as m_offerType3, yet its field is
        // m_offerType1Icon: the numbers of the icon fields don't follow those of the groups.
        var bagIcon = bag.AddIcon(At.Fill(40f), null);
        var multiplier = bag.AddSeal(At.TopRight(210f, 210f).Right(20f).Down(16f), "", Palette.Green).Label;
        bag.AddLabel(At.AcrossBottom(60f).Down(20f), "MORE CASH A PUNCH", Typography.Caption);

        var claim = body.AddButton(At.Bottom(560f, 170f).Up(20f), Sprites.PurpleButton, "CLAIM", Icons.Video)
            .CoverUntilAdReady();

        return screen.Add(
            new OfferUiController
            {
                m_offerType1 = income.SceneObject,
                m_offerType2 = booster.SceneObject,
                m_offerType3 = bag.SceneObject,
                m_offerText = caption,
                m_multiplier = multiplier,
                m_offerType1Icon = bagIcon,
                m_offerType2Icon = boosterIcon,
                m_claimButton = claim.Button.Button,
                m_skipButton = popup.Close.Button,
            }
        );
    }
}
