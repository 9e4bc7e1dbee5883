using _game.Scripts.Progression;
using _game.Scripts.Ui.IdSystem;
using Ringside.Content.Kit;
using Ringside.Content.Theme;

namespace Ringside.Content.Screens;

/// <summary>The training screen's bag button: the bag to open next, with a count of those waiting.</summary>
public static class BagButtonScreen
{
    public static BoxUnlockCanvasController Build()
    {
        var screen = Elements.NewScreen("BagButton");
        // Above the inventory button and the boosters, with room for its caption, and raised with them when the banner
        // comes, so that none covers another. The survival panel stands across from it, on the right.
        var holder = screen
            .AddRoomAboveBanner()
            .AddBox(At.BottomLeft(210f, 230f).Right(30f).Up(600f), "BagButtonHolder");
        holder.AddImage(At.Fill(-50f), Sprites.Glow, Palette.Gold.WithAlpha(0.5f));
        var button = holder.AddPressable(At.Fill(), "BagButton");
        button.RectTransform.Add(new UiObject { _uiObjectId = UiObjectId.BagButton });
        var bag = button.RectTransform.AddIcon(At.Fill(0f, 0f, 0f, 30f), Icons.BagSmall);
        button.RectTransform.AddLabel(At.AcrossBottom(50f).Down(8f), "OPEN", Typography.Caption);
        var count = button.RectTransform.AddBadge(At.TopRight(72f, 72f).Left(4f), "", Palette.Red);
        button.RectTransform.Add(new UiObject { _uiObjectId = UiObjectId.BagButton });

        return screen.Add(
            new BoxUnlockCanvasController
            {
                m_boxUnlockButton = button,
                m_boxUnlockImage = bag,
                m_notificationText = count.Label,
                m_boxSpritePairList =
                [
                    new(BoxType.SmallBag, Icons.BagSmall),
                    new(BoxType.GiantBag, Icons.BagGiant),
                    new(BoxType.SurvivalBag, Icons.BagSurvival),
                    new(BoxType.TutorialBag, Icons.BagTutorial),
                ],
            }
        );
    }
}
