using _game.Scripts.Utility;

namespace _game.Scripts.Survival;

/// <summary>The survival mode: a run of waves, one enemy after another.</summary>
public sealed class SurvivalManager : SceneSingleton<SurvivalManager>
{
    /// <summary>The wave, from 1; 0 until a run has started.</summary>
    public int EnemyLevel { get; set; }
}
