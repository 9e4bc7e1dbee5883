using _game.Scripts.Survival;
using _game.Scripts.Ui.IdSystem;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>
/// The training screen's way into the survival mode, with the league: on the right above the upgrades, across from the
/// bag button, and raised with both when the banner comes, so that none of them lies over another.
/// </summary>
public static class SurvivalPanel
{
    public static SurvivalCanvasController Build()
    {
        var screen = Elements.NewScreen("SurvivalPanel");
        var room = screen.AddRoomAboveBanner();
        var button = room.AddButton(At.BottomRight(260f, 140f).Left(30f).Up(720f), Sprites.RedButton, "SURVIVAL");
        button.Root.AddIcon(At.TopRight(80f, 80f).Right(10f).Up(30f), Icons.Skull);
        button.Root.Add(new UiObject { _uiObjectId = UiObjectId.SurvivalButton });

        var league = room.AddBadge(At.BottomRight(200f, 48f).Left(110f).Up(838f), "", Palette.Ink);

        return screen.Add(
            new SurvivalCanvasController
            {
                m_survivalButton = button.Button,
                m_buttonLabel = button.Label,
                m_leagueText = league.Label,
            }
        );
    }
}
