using _game.Scripts.Ui;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>The moment the boss is shown: a banner and his name over the bottom of the picture.</summary>
public static class BossIntroScreen
{
    public static MatchIntroCanvasController Build()
    {
        var screen = Elements.NewScreen("BossIntro");
        var band = screen.AddBox(At.AcrossBottom(520f).Up(220f), "Band");
        band.AddImage(At.Fill(0f, -80f, 0f, -80f), Sprites.Glow, Palette.Red.WithAlpha(0.45f));
        band.AddRibbon(At.Top(760f, 190f), "BOSS FIGHT", Palette.Red);
        band.AddIcon(At.Top(120f, 120f).Down(196f), Icons.Skull);
        var name = band.AddLabel(At.AcrossBottom(150f, margin: 60f).Up(40f), "", Typography.Hero);

        return screen.Add(new MatchIntroCanvasController { BossName = name });
    }
}
