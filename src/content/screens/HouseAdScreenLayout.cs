/*
 * Builds the full-screen ad shown in place of an outside one, on a canvas ordered as a full-screen
 * ad. It lays down a backdrop, then three advertiser cards that start hidden, and then the
 * controls and badges that belong to the different moments of the ad. All of these go to one
 * HouseAdScreen component, which is given the cards as an array and the rest as single references.
 */
using _game.Scripts.Ads;
using _game.Scripts.Ui;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>The full-screen house ad: an advertiser's card over a burst of light, with its countdown or its close.</summary>
public static class HouseAdScreenLayout
{
    public static HouseAdScreen Build()
    {
        var screen = Elements.NewScreen("HouseAd", UiOrder.FullScreenAd);
        // The backdrop spans the screen and comes first, so the buttons added later lie over it.
        // It takes the presses that miss them, and no handler is attached to it here.
        var backdrop = screen.AddTapArea(At.Fill(), "Backdrop");
        backdrop.TargetImage!.Color = Palette.Ink;
        screen.AddSunburst(At.Center(1700f, 1700f).Up(120f), Palette.Blue.WithAlpha(0.35f));

        screen.AddBadge(At.TopLeft(150f, 76f).Down(70f).Right(48f), "AD", Palette.Gold);
        // Skip and close share the top right corner and overlap, so they are meant as alternatives
        // and not as a pair.
        var skip = screen.AddButton(At.TopRight(236f, 104f).Down(56f).Left(40f), Sprites.BlueButton, "SKIP");
        var close = screen.AddCloseButton(At.TopRight(116f, 122f).Down(48f).Left(44f));

        SceneObject[] creatives =
        [
            Creative(screen, "IRONJAW GYMS", "Open all night.\nYour first week is free!", Icons.Glove, Palette.Orange),
            Creative(screen, "KNOCKOUT COLA", "Ice cold, ringside.\nThe drink of champions.", Icons.Power, Palette.Red),
            Creative(screen, "THUNDER GLOVES", "Hit harder.\nLook sharper.", Icons.Shield, Palette.Purple),
        ];

        // The countdown and the earned badge have the same size and place, so one can replace the
        // other without a shift. The pill is scaled by 132 over its sprite's height to make its
        // round ends fit the box.
        var countdown = screen.AddBox(At.Bottom(620f, 132f).Up(250f), "Countdown");
        countdown.AddSliced(At.Fill(), Sprites.Pill, 132f / Sprites.Pill.Size.Y);
        var seconds = countdown.AddLabel(At.Fill(40f, 0f, 40f, 0f), "Reward in 3", Typography.Heading.In(Palette.Gold));
        var earned = screen.AddBadge(At.Bottom(620f, 132f).Up(250f), "REWARD EARNED!", Palette.Green);

        return screen.Add(
            new HouseAdScreen
            {
                m_uiAnimator = screen.Add(new FadeUiAnimator { m_isInRealTime = true }),
                m_creatives = creatives,
                m_countdown = seconds,
                m_countdownBadge = countdown.SceneObject,
                m_earnedBadge = earned.Root.SceneObject,
                m_skipButton = skip.Button,
                m_closeButton = close.Button,
            }
        );
    }

    private static SceneObject Creative(RectTransform screen, string brand, string line, Sprite icon, Color color)
    {
        var card = screen.AddCard(At.Center(900f, 1180f).Up(90f), color).RectTransform;
        var picture = card.AddShowcase(At.AcrossTop(620f, margin: 48f).Down(60f), Palette.Gold);
        picture.AddIcon(At.Center(380f, 380f), icon);
        picture.AddImage(At.Center(76f, 76f).Left(250f).Up(180f), Sprites.Sparkle);
        picture.AddImage(At.Center(52f, 52f).Right(260f).Down(150f), Sprites.Sparkle);
        card.AddLabel(At.AcrossTop(110f, margin: 40f).Down(720f), brand, Typography.Title);
        card.AddLabel(At.AcrossTop(190f, margin: 60f).Down(850f), line, Typography.Paragraph.In(Palette.Mist));
        card.SceneObject.Active = false;
        return card.SceneObject;
    }
}
