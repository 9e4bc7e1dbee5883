using _game.Scripts.Utility;

namespace _game.Scripts.Fight;

/// <summary>Owns the boxers of the scene.</summary>
public sealed class CharacterManager : SceneSingleton<CharacterManager>
{
    /// <summary>Null while no player is spawned.</summary>
    public BoxerController? BoxerPlayer { get; set; }
}
