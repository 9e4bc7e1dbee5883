/*
 * Holds two states of one screen, Revive and Failed, as full-size groups over a shared backdrop
 * and header. SurvivalFailCanvasController gets the scene object of each group to switch between
 * them, and the buttons, texts and ring to work them. Header and info text start empty.
 */
using _game.Scripts.Survival;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Content.Widgets;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>
/// A knock-out in a run. The revive panel has the countdown ring and the video button with the give-up under it; the
/// failed panel only the way back.
/// </summary>
public static class SurvivalFailScreen
{
    public static SurvivalFailCanvasController Build()
    {
        var screen = Elements.NewScreen("SurvivalFail");
        screen.AddImage(At.Fill(), null, Palette.Backdrop);
        screen.AddImage(At.Center(1000f, 560f).Up(560f), Sprites.Glow, Palette.Red.WithAlpha(0.45f));
        var header = screen.AddLabel(At.AcrossTop(150f, margin: 50f).Down(360f), "", Typography.Hero.In(Palette.Red));

        // Both groups are left active by Build and cover the same area, so showing one calls for
        // hiding the other.
        var revive = screen.AddBox(At.Fill(), "Revive");
        var clock = revive.AddBox(At.Center(380f, 380f).Up(80f), "Countdown");
        clock.AddImage(At.Fill(), Sprites.Circle, Palette.Ink);
        var fill = clock.AddImage(At.Fill(18f), Sprites.Ring, Palette.Gold);
        // The ring has to be of the Filled type for a fill amount to cut it; with a radial fill
        // from the top it can then run like a clock face while the controller changes the amount.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = FillOrigin.Top;
        var time = clock.AddLabel(At.Fill(), "10", Typography.Hero.In(Color.White));
        // Its label is handed over along with the button, so the controller can change the wording
        // as well as react to the tap.
        var claim = revive
            .AddButton(At.Bottom(600f, 170f).Up(420f), Sprites.PurpleButton, "REVIVE", Icons.Video)
            .CoverUntilAdReady();
        var reject = revive.AddButton(At.Bottom(380f, 120f).Up(260f), Sprites.GrayButton, "GIVE UP");

        var failed = screen.AddBox(At.Fill(), "Failed");
        // Sits at the same height as the countdown, 80 above the middle, so the picture keeps its
        // place when the panels change.
        failed.AddImage(At.Center(420f, 420f).Up(80f), Sprites.Circle, Palette.Ink);
        failed.AddIcon(At.Center(260f, 260f).Up(80f), Icons.Skull);
        var info = failed.AddLabel(At.AcrossMiddle(80f, margin: 80f).Down(220f), "", Typography.Title.In(Palette.Mist));
        var back = failed.AddButton(At.Bottom(560f, 170f).Up(300f), Sprites.BlueButton, "TRAINING");

        return screen.Add(
            new SurvivalFailCanvasController
            {
                m_claimButton = claim.Button,
                m_rejectButton = reject.Button,
                m_backToTrainButton = back.Button,
                m_headerText = header,
                m_infoBoxText = info,
                m_claimText = claim.Label,
                m_timeText = time,
                m_filledTimeImage = fill,
                m_reviveGroup = revive.SceneObject,
                m_failedGroup = failed.SceneObject,
            }
        );
    }
}
