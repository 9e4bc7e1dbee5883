using _game.Scripts.Survival;
using _game.Scripts.Ui.IdSystem;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>The training screen's way into the survival mode, on the left above the upgrades, with the league.</summary>
public static class SurvivalPanel
{
    public static SurvivalCanvasController Build()
    {
        var screen = Elements.NewScreen("SurvivalPanel");
        var button = screen.AddButton(At.BottomLeft(260f, 140f).Right(30f).Up(720f), Sprites.RedButton, "SURVIVAL");
        button.Root.AddIcon(At.TopLeft(80f, 80f).Left(20f).Up(30f), Icons.Skull);
        button.Root.Add(new UiObject { _uiObjectId = UiObjectId.SurvivalButton });

        var league = screen.AddBadge(At.BottomLeft(200f, 48f).Right(80f).Up(838f), "", Palette.Ink);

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
