/*
 * Builds a popup that describes the mode and gives two answers, which are the only pieces
 * SurvivalModeOfferCanvasController receives. The number of waves stands in two places, on the
 * seal and in the paragraph, and both must change together.
 */
using _game.Scripts.Survival;
using Ringside.Content.Kit;
using Ringside.Content.Theme;

namespace Ringside.Content.Screens;

/// <summary>The invitation to the survival mode: what a run holds, and the way in. "Later" comes a moment after.</summary>
public static class SurvivalInvitation
{
    public static SurvivalModeOfferCanvasController Build()
    {
        var screen = Elements.NewScreen("SurvivalInvitation");
        var popup = screen.AddPopup(At.Center(920f, 1180f), "SURVIVAL", Palette.Red);
        // AddPopup brings a close button of its own. It is hidden because this controller is given
        // only accept and reject, so the reject button serves as the way out.
        popup.Close.SceneObject.Active = false;
        var body = popup.Body;
        body.AddLabel(At.AcrossTop(90f, margin: 20f), "HOW LONG CAN YOU LAST?", Typography.Heading.In(Palette.Gold));

        var stage = body.AddShowcase(At.Top(480f, 360f).Down(100f), Palette.Red);
        stage.AddIcon(At.Fill(70f), Icons.Skull);
        stage.AddSeal(At.TopRight(180f, 180f).Right(20f).Up(10f), "50", Palette.Orange);

        body.AddLabel(
            At.AcrossTop(160f, margin: 30f).Down(475f),
            "Beat 50 waves in a row. Pick perks, win gems and bags!",
            Typography.Paragraph.In(Palette.Mist)
        );
        // Starts 140 above the bottom of the body, while the reject button ends at 10 + 110 = 120,
        // so 20 lies between them.
        var accept = body.AddButton(At.Bottom(560f, 170f).Up(140f), Sprites.GreenButton, "FIGHT!");
        var reject = body.AddButton(At.Bottom(320f, 110f).Up(10f), Sprites.GrayButton, "LATER");

        return screen.Add(
            new SurvivalModeOfferCanvasController { m_acceptButton = accept.Button, m_rejectButton = reject.Button }
        );
    }
}
