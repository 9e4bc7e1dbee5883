/*
 * Covers the screen with an unseen tap area, lays a hint with a finger over it, and hands
 * IntroSwipeToPlayCanvasController the area, the finger and the point it slides to.
 */
using _game.Scripts.Ui;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>A finger that slides to and fro over the action; a tap anywhere begins it.</summary>
public static class SwipeIntroScreen
{
    public static IntroSwipeToPlayCanvasController Build()
    {
        var screen = Elements.NewScreen("SwipeIntro");
        var area = screen.AddTapArea(At.Fill(), "TapAnywhere");
        // Made clear through its alpha and not switched off, so that it still takes taps.
        area.TargetImage!.Color = Color.White.WithAlpha(0f);

        var hint = screen.AddBox(At.Bottom(760f, 420f).Up(420f), "Hint");
        hint.AddImage(At.Top(700f, 160f), Sprites.Glow, Palette.Ink.WithAlpha(0.5f));
        hint.AddLabel(At.Top(700f, 130f).Down(10f), "SWIPE TO PLAY!", Typography.Title);
        // Starts 200 left of the middle; the target adds 400 to that, so it ends 200 right of it
        // and the slide is even on both sides.
        var finger = hint.AddIcon(At.Bottom(200f, 200f).Left(200f).Up(20f), Icons.Hand);

        return screen.Add(
            new IntroSwipeToPlayCanvasController
            {
                ActionButton = area,
                Finger = finger.RectTransform,
                FingerTargetPosition = finger.RectTransform.AnchoredPosition + new Vector2(400f, 0f),
            }
        );
    }
}
