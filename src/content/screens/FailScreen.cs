using _game.Scripts.Ui;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>
/// The end of a lost fight: the verdict and the level strip above the rank ladder, and under it the choice between
/// training to grow stronger and a rematch.
/// </summary>
public static class FailScreen
{
    public static FailCanvasController Build()
    {
        var screen = Elements.NewScreen("Fail");
        screen.AddImage(At.Fill(), null, Palette.Backdrop);

        var header = screen.AddBox(At.AcrossTop(540f).Down(30f), "Header");
        header.AddImage(At.Center(1000f, 560f), Sprites.Glow, Palette.Red.WithAlpha(0.45f));
        header.AddLabel(At.AcrossTop(150f, margin: 50f).Down(150f), "KNOCKED OUT", Typography.Hero.In(Palette.Red));
        header.AddLabel(
            At.AcrossTop(60f, margin: 80f).Down(310f),
            "Train harder and come back!",
            Typography.Body.In(Palette.Mist)
        );
        var strip = header.AddLevelStrip(At.AcrossBottom(110f, margin: 90f).Up(20f));

        var onward = screen.AddRoomAboveBanner().AddBox(At.AcrossBottom(200f), "Onward");
        var training = onward.AddButton(At.Left(440f, 160f).Right(60f), Sprites.GreenButton, "TRAIN", Icons.Power);
        var retry = onward.AddButton(At.Right(440f, 160f).Left(60f), Sprites.OrangeButton, "TRY AGAIN");

        return screen.Add(
            new FailCanvasController
            {
                m_progressBarController = strip,
                m_returnButton = training.Button,
                m_nextButton = retry.Button,
            }
        );
    }
}
