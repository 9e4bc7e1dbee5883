namespace _game.Scripts.Fight;

/// <summary>The bosses, taken in turn.</summary>
public sealed class VisualConfigListSo
{
    public List<VisualConfig> bossVisualList = [];

    /// <param name="level">The boss's index; the list repeats.</param>
    public VisualConfig GetBossConfig(int level) => bossVisualList[level % bossVisualList.Count];
}
