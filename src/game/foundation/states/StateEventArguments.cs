using _game.WyrPackages.EventSystem;

namespace _game.Scripts.States;

public sealed class StateEventArguments(IGameState gameState) : EventArguments
{
    /// <summary>The state that was just entered.</summary>
    public readonly IGameState GameState = gameState;
}
