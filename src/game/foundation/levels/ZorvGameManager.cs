using Ringside.Engine.Storage;

namespace Common.Runtime.Scripts;

/// <summary>The base of the component that keeps the player's level and announces how each attempt goes.</summary>
public abstract class ZorvGameManager : Component
{
    public const string LevelSaveString = "level";

    static ZorvGameManager() =>
        StaticState.OnEnd(Lifetime.Scene, () => (OnLevelStart, OnLevelFail, OnLevelComplete) = (null, null, null));

    public delegate void GameEvents();

    public static event GameEvents? OnLevelStart;

    public static event GameEvents? OnLevelFail;

    public static event GameEvents? OnLevelComplete;

    public abstract int GetLevel();

    /// <summary>Where the current level's data stands in the level list.</summary>
    public abstract int GetLevelIndex();

    /// <summary>The level as the player sees it.</summary>
    public abstract string GetLevelString();

    public abstract void PreviousLevel();

    public abstract void RestartLevel();

    public abstract void SkipLevel();

    public abstract void JumpToLevel(int targetLevel);

    /// <summary>Stores the level and starts writing it at once, without holding up the frame of the win.</summary>
    public virtual void SaveLevel(int targetLevel)
    {
        Preferences.SetInt(LevelSaveString, targetLevel);
        Preferences.Save();
    }

    public int GetSavedLevel() => Preferences.GetInt(LevelSaveString);

    public void LevelStart() => OnLevelStart?.Invoke();

    public void LevelFail() => OnLevelFail?.Invoke();

    public void LevelComplete() => OnLevelComplete?.Invoke();
}
