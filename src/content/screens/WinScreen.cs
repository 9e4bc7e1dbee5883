/*
 * Builds the win screen's element tree and returns the SuccessCanvasController that runs it. Build
 * lays down the backdrop, then the header, then two panels at the bottom, Offer and Onward. The
 * tree comes first because the controller is handed direct references to its labels, buttons and
 * panels at the end.
 */
using _game.Scripts.Ui;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Content.Widgets;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>
/// The end of a won fight: the title and the gems above the rank ladder, and under it the multiplier offer or the way
/// on. The ladder's own screen fills the middle.
/// </summary>
public static class WinScreen
{
    public static SuccessCanvasController Build()
    {
        var screen = Elements.NewScreen("Win");
        screen.AddImage(At.Fill(), null, Palette.Backdrop);
        screen.AddConfetti();

        var header = screen.AddBox(At.AcrossTop(520f).Down(40f), "Header");
        header.AddSunburst(At.Center(820f, 820f).Up(40f), Palette.Gold.WithAlpha(0.6f));
        var bossWin = header.AddBox(At.Top(180f, 150f), "BossWin");
        bossWin.AddIcon(At.Fill(), Icons.Trophy);
        var title = header.AddLabel(At.AcrossMiddle(170f, margin: 60f).Up(20f), "YOU WIN!", Typography.Hero);
        var gems = header.AddCounter(At.Bottom(280f, 90f).Up(30f), Icons.Gem, "0");

        // The offer and the way on sit above the banner, which takes the bottom of the screen while it shows.
        var room = screen.AddRoomAboveBanner();
        // Offer and Onward fill the same 393 units at the bottom of the room, so they overlap if
        // both are active. Each is a single box so that one scene object switches all its content.
        var offer = room.AddBox(At.AcrossBottom(393f), "Offer");
        var dial = offer.AddWinMultiplier(At.BottomLeft(760f, 380f).Right(24f).Up(8f).Pivoted(0f, 0f));
        // The pivot is the bottom left corner, so the dial shrinks towards it and its offsets
        // still hold: 760 by 380 becomes about 517 by 258.
        dial.Transform.LocalScale = new(0.68f);
        var amount = offer.AddLabel(
            At.BottomRight(470f, 84f).Left(30f).Up(300f),
            "",
            Typography.Title.In(Palette.Cash)
        );
        // This column is stacked by hand: the refusal spans 24 to 124, this button 136 to 296, and
        // the amount starts at 300. A change of one height means moving what lies above it.
        var rewarded = offer
            .AddButton(At.BottomRight(470f, 160f).Left(30f).Up(136f), Sprites.PurpleButton, "CLAIM", Icons.Video)
            .CoverUntilAdReady();
        var multiplier = rewarded.Root.AddBadge(At.TopRight(120f, 76f).Right(16f).Up(26f), "x2", Palette.Red);
        var get = offer.AddButton(At.BottomRight(330f, 100f).Left(100f).Up(24f), Sprites.BlueButton, "NO, THANKS");

        var onward = room.AddBox(At.AcrossBottom(393f), "Onward");
        var strip = onward.AddLevelStrip(At.AcrossTop(110f, margin: 90f).Down(10f));
        var back = onward.AddButton(At.BottomLeft(400f, 170f).Right(70f).Up(50f), Sprites.BlueButton, "TRAINING");
        var next = onward.AddButton(At.BottomRight(460f, 190f).Left(70f).Up(40f), Sprites.OrangeButton, "NEXT FIGHT");

        return screen.Add(
            new SuccessCanvasController
            {
                m_progressBarController = strip,
                m_backToTrainingView = onward.SceneObject,
                m_offerView = offer.SceneObject,
                m_nextFight = next.Button,
                m_backToTraining = back.Button,
                m_rewardedButton = rewarded.Button,
                m_getButton = get.Button,
                m_levelEndMiniGameManager = dial,
                m_rewardedMultiplierText = multiplier.Label,
                m_rewardedAmountText = amount,
                m_bossWinUI = bossWin.SceneObject,
                m_rewardGemAmount = gems.Label,
                m_title = title,
            }
        );
    }
}
