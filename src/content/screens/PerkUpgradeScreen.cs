/*
 * Stacks a title, the perk's card, a line with the old and new level, and two answers, then wires
 * them to SelectedPerkUpgradeUiController. The card isn't pickable, since here the player answers
 * with the buttons alone. The card and both level labels go to the controller, so it can fill them
 * for the perk at hand.
 */
using _game.Scripts.Survival;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Content.Widgets;

namespace Ringside.Content.Screens;

/// <summary>The prompt to raise the perk just chosen by two more levels for a video: its card, and the levels it goes between.</summary>
public static class PerkUpgradeScreen
{
    public static SelectedPerkUpgradeUiController Build()
    {
        var screen = Elements.NewScreen("PerkUpgrade");
        screen.AddImage(At.Fill(), null, Palette.Backdrop);
        screen.AddRibbon(At.AcrossTop(170f, margin: 150f).Down(300f), "DOUBLE UP!", Palette.Purple);
        var card = screen.AddPerkCard(At.Center(360f, 560f).Up(120f), pickable: false);
        var levels = screen.AddBox(At.AcrossMiddle(90f, margin: 120f).Down(250f), "Levels");
        // The two labels agree with the claim button's "+2 LEVELS": 1 + 2 = 3. A change to that
        // step has to reach all three texts.
        var old = levels.AddLabel(At.Left(340f, 90f), "LEVEL 1", Typography.Heading.In(Palette.Mist));
        levels.AddIcon(At.Center(80f, 80f), Icons.Arrow);
        var next = levels.AddLabel(At.Right(340f, 90f), "LEVEL 3", Typography.Heading.In(Palette.Green));
        var claim = screen
            .AddButton(At.Bottom(600f, 170f).Up(420f), Sprites.PurpleButton, "+2 LEVELS", Icons.Video)
            .CoverUntilAdReady();
        // Reaches from 260 to 380 above the bottom edge, which leaves 40 under the claim button at
        // 420.
        var skip = screen.AddButton(At.Bottom(380f, 120f).Up(260f), Sprites.GrayButton, "NO, THANKS");
        return screen.Add(
            new SelectedPerkUpgradeUiController
            {
                m_claim = claim.Button,
                m_skip = skip.Button,
                m_perkItem = card,
                m_oldText = old,
                m_newText = next,
            }
        );
    }
}
