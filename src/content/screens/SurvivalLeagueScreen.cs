using _game.Scripts.Survival;
using _game.Scripts.Ui.RewardDisplaySystem;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Content.Widgets;

namespace Ringside.Content.Screens;

/// <summary>
/// The league at the start of a run: its name and its five wave rewards at the top, a way back to training at the
/// bottom. The middle is left to the tap that starts the run.
/// </summary>
public static class SurvivalLeagueScreen
{
    public static readonly int[] RewardWaves = [10, 20, 30, 40, 50];

    public static SurvivalMainCanvasController Build()
    {
        var screen = Elements.NewScreen("SurvivalLeague");
        var header = screen.AddBox(At.AcrossTop(560f).Down(40f), "Header");
        header.AddRibbon(At.AcrossTop(150f, margin: 140f), "SURVIVAL", Palette.Red);
        var league = header.AddLabel(At.AcrossTop(100f, margin: 60f).Down(160f), "", Typography.Title.In(Palette.Gold));

        var shelf = header.AddWell(At.AcrossBottom(280f, margin: 40f));
        var cells = new List<RewardDisplay>();
        for (var i = 0; i < RewardWaves.Length; i++)
        {
            var x = 30f + i * 196f;
            var cell = shelf.AddBox(At.TopLeft(180f, 250f).Right(x).Down(15f), "Reward");
            cells.Add(cell.AddRewardCell(At.Top(170f, 187f)));
            cell.AddLabel(At.AcrossBottom(50f), $"WAVE {RewardWaves[i]}", Typography.Caption.In(Palette.Mist));
        }

        // Clear of the banner, which takes the bottom of the screen while it shows.
        var back = screen.AddRoomAboveBanner().AddButton(At.Bottom(440f, 150f).Up(50f), Sprites.BlueButton, "TRAINING");
        return screen.Add(
            new SurvivalMainCanvasController
            {
                _rewardDisplays = cells,
                TrainingButton = back.Button,
                m_leagueText = league,
            }
        );
    }
}
