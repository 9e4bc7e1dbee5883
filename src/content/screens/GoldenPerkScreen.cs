using _game.Scripts.Survival;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Content.Widgets;

namespace Ringside.Content.Screens;

/// <summary>
/// The golden boy's prize: up to three levels of the player's own perks, all of them for a video or the first one
/// free. The cards only show; the two buttons decide.
/// </summary>
public static class GoldenPerkScreen
{
    public static PerkRewardedCanvasController Build()
    {
        var screen = Elements.NewScreen("GoldenPerk");
        screen.AddImage(At.Fill(), null, Palette.Backdrop);
        screen.AddSunburst(At.Center(1500f, 1500f).Up(120f), Palette.Gold.WithAlpha(0.25f));
        screen.AddRibbon(At.AcrossTop(170f, margin: 150f).Down(400f), "GOLDEN BONUS", Palette.Orange);
        screen.AddLabel(
            At.AcrossTop(60f, margin: 80f).Down(580f),
            "Level up your perks!",
            Typography.Body.In(Palette.Gold)
        );
        var row = screen.AddBox(At.AcrossMiddle(560f, margin: 30f).Up(20f), "Cards");
        var cards = new List<PerkUIItem>();
        for (var i = 0; i < 3; i++)
            cards.Add(row.AddPerkCard(At.Left(320f, 540f).Right(10f + i * 340f), pickable: false));
        var all = screen
            .AddButton(At.Bottom(600f, 170f).Up(420f), Sprites.PurpleButton, "CLAIM ALL", Icons.Video)
            .CoverUntilAdReady();
        var one = screen.AddButton(At.Bottom(380f, 120f).Up(260f), Sprites.GrayButton, "CLAIM ONE");
        return screen.Add(
            new PerkRewardedCanvasController
            {
                UiItems = cards,
                m_claimAll = all.Button,
                m_claimOne = one.Button,
            }
        );
    }
}
