/*
 * Builds a popup with a message, a stage of three reward cells and a collect button, and returns
 * the controller wired to them. The cells are made empty and hidden, and reach the controller as a
 * list in left-to-right order, so what they show is decided after the build.
 */
using _game.Scripts.Progression;
using _game.Scripts.Ui.RewardDisplaySystem;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Content.Widgets;

namespace Ringside.Content.Screens;

/// <summary>The once-only gift to a player who came from before gear and bags: gems, small bags and survival bags.</summary>
public static class UpdateGiftScreen
{
    public static MegaUpdateUiController Build()
    {
        var screen = Elements.NewScreen("UpdateGift", UiOrder.Popup);
        var popup = screen.AddPopup(At.Center(920f, 1000f), "NEW UPDATE!", Palette.Purple);
        var body = popup.Body;
        body.AddLabel(
            At.AcrossTop(170f, margin: 10f),
            "Gear and bags are here! A gift for how far you have come:",
            Typography.Paragraph
        );

        var stage = body.AddShowcase(At.AcrossTop(360f, margin: 10f).Down(200f), Palette.Purple);
        var row = stage.AddRow(At.Fill(20f), spacing: 30f);
        List<RewardDisplay> displays = [];
        // Three cells of 210 with two gaps of 30 take 690 across. Each is switched off, so that a
        // cell without a reward leaves no empty frame.
        for (var i = 0; i < 3; i++)
        {
            var cell = row.AddRewardCell(At.Size(210f, 231f));
            cell.SceneObject.Active = false;
            displays.Add(cell);
        }

        var collect = body.AddButton(At.Bottom(520f, 170f).Up(30f), Sprites.GreenButton, "COLLECT");
        return screen.Add(
            new MegaUpdateUiController
            {
                _rewardDisplays = displays,
                _collectButton = collect.Button,
                _closeButton = popup.Close,
            }
        );
    }
}
