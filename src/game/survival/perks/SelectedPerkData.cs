using _game.Scripts.Fight;

namespace _game.Scripts.Survival;

/// <summary>A perk that is held in the current run.</summary>
public sealed class SelectedPerkData
{
    /// <summary>Its level, counted from 0.</summary>
    public int currentIndex;
    public required Perk perk;

    public bool maxLevelReached => currentIndex + 1 >= perk.GetMaxLevel();

    public int leftLevels => perk.GetMaxLevel() - currentIndex - 1;

    public void SetPerkLevel(int level, BoxerAttributeController attributes)
    {
        currentIndex = level;
        PerkManager.PerkLevelChanged(this, attributes);
    }
}
