/*
 * Places a single level strip near the top of its own screen and passes it to
 * ProgressBarUiController.
 */
using _game.Scripts.Ui;
using Ringside.Content.Kit;

namespace Ringside.Content.Screens;

public static class ProgressBarScreen
{
    public static ProgressBarUiController Build()
    {
        var screen = Elements.NewScreen("ProgressBar");
        var strip = screen.AddLevelStrip(At.Top(760f, 130f).Down(214f));
        return screen.Add(new ProgressBarUiController { m_progressBarController = strip });
    }
}
