using _game.Scripts.Survival;
using Ringside.Content.Kit;

namespace Ringside.Content.Screens;

/// <summary>The invitation to the survival mode after a fight.</summary>
public static class SurvivalInvitation
{
    public static SurvivalModeOfferCanvasController Build()
    {
        var screen = Elements.NewScreen("SurvivalInvitation");
        return screen.Add(new SurvivalModeOfferCanvasController());
    }
}
