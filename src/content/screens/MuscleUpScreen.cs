using _game.Scripts.Progression;
using Ringside.Content.Kit;
using Ringside.Content.Stages;
using Ringside.Content.Theme;

namespace Ringside.Content.Screens;

/// <summary>The title over the boxer while it shows off its new body, and the stand it turns on.</summary>
public static class MuscleUpScreen
{
    public static MuscleUpgradeUiController Build()
    {
        var screen = Elements.NewScreen("MuscleUp");
        var banner = screen.AddBox(At.AcrossTop(300f).Down(110f), "Banner");
        banner.AddSunburst(At.Center(900f, 900f), Palette.Gold);
        banner.AddRibbon(At.Center(820f, 190f), "NEW BODY!", Palette.Orange);

        return screen.Add(
            new MuscleUpgradeUiController
            {
                RotationCurve = Curve.Smooth((0f, 0f), (0.6f, 0.8f), (1f, 1f)),
                Platform = Rooms.PosingPlatform.Build(),
                StandPosition = StageLayout.PosingPosition,
            }
        );
    }
}
