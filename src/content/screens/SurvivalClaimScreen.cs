/*
 * Lays out a page whose texts and pictures are fixed here; the claim button is the only piece
 * SurvivalRewardClaimUiController receives. The wave count is written into the text, so it must be
 * kept in step by hand with the last entry of SurvivalLeagueScreen.RewardWaves, which is 50.
 */
using _game.Scripts.Survival;
using Ringside.Content.Kit;
using Ringside.Content.Theme;

namespace Ringside.Content.Screens;

/// <summary>The end of a completed run: the 50 waves beaten, the league risen, and the claim that leads home.</summary>
public static class SurvivalClaimScreen
{
    public static SurvivalRewardClaimUiController Build()
    {
        var screen = Elements.NewScreen("SurvivalClaim");
        screen.AddImage(At.Fill(), null, Palette.Backdrop);
        screen.AddSunburst(At.Center(1400f, 1400f).Up(160f), Palette.Gold.WithAlpha(0.35f));
        screen.AddLabel(At.AcrossTop(160f, margin: 40f).Down(330f), "SURVIVED!", Typography.Hero);
        screen.AddLabel(
            At.AcrossTop(70f, margin: 80f).Down(500f),
            "All 50 waves beaten",
            Typography.Heading.In(Palette.Mist)
        );
        // Centred 120 up and 460 tall, it ends 110 below the middle; the league line starts at 165
        // below, so 55 stays free between them.
        var trophy = screen.AddShowcase(At.Center(520f, 460f).Up(120f), Palette.Gold);
        trophy.AddIcon(At.Fill(60f), Icons.Trophy);
        screen.AddLabel(
            At.AcrossMiddle(70f, margin: 80f).Down(200f),
            "Your league rises, with bigger rewards!",
            Typography.Body.In(Palette.Gold)
        );
        var claim = screen.AddButton(At.Bottom(560f, 170f).Up(260f), Sprites.GreenButton, "CLAIM");
        return screen.Add(new SurvivalRewardClaimUiController { m_claimButton = claim.Button });
    }
}
