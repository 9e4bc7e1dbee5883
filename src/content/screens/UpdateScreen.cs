/*
 * Builds the prompt to fetch a new version: a popup with a picture, a message and one button. The
 * controller returned gets that button along with the popup's close button and backdrop, so
 * whether the prompt can be dismissed is up to the controller.
 */
using _game.Scripts.Ui;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

public static class UpdateScreen
{
    private const string Message =
        "A <style=\"Color\">new version</style> is ready.\nGet it and step back into the ring!";

    public static ForceUpdateUIController Build()
    {
        var screen = Elements.NewScreen("Update", UiOrder.UpdatePrompt);
        var popup = screen.AddPopup(At.Center(940f, 1020f), "NEW VERSION", Palette.Green);

        var picture = popup.Body.AddShowcase(At.AcrossTop(400f).Down(10f), Palette.Gold);
        picture.AddIcon(At.Center(290f, 290f), Icons.Glove);
        picture.AddIcon(At.Center(150f, 150f).Right(140f).Down(84f), Icons.ArrowUp);
        picture.AddImage(At.Center(72f, 72f).Left(220f).Up(100f), Sprites.Sparkle);
        picture.AddImage(At.Center(48f, 48f).Right(230f).Up(70f), Sprites.Sparkle);

        // Fills 206 to 356 from the bottom of the body, while the button below ends at 176, so 30
        // stays clear between them. Move both if either grows.
        popup.Body.AddLabel(At.AcrossBottom(150f).Up(206f), Message, Typography.Paragraph);
        var update = popup.Body.AddButton(At.Bottom(500f, 160f).Up(16f), Sprites.GreenButton, "UPDATE");

        return screen.Add(
            new ForceUpdateUIController
            {
                updateButton = update.Button,
                BackgroundHideButton = popup.Backdrop,
                CloseButton = popup.Close,
            }
        );
    }
}
