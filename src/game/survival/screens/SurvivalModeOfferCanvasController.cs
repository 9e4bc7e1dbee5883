using _game.Scripts.Ui;

namespace _game.Scripts.Survival;

/// <summary>The invitation to the survival mode that may follow a fight.</summary>
public sealed class SurvivalModeOfferCanvasController : UiController
{
    /// <summary>The mode has no waves to offer yet, so nothing invites the player to it.</summary>
    public bool ShouldShow() => false;
}
