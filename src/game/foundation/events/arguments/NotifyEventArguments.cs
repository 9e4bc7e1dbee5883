namespace _game.WyrPackages.EventSystem.EventArgumentsImp;

public sealed class NotifyEventArguments : EventArguments
{
    /// <summary>Whether a notification badge gains an entry or loses one.</summary>
    public required bool State;
}
