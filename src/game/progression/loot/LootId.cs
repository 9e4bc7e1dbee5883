namespace _game.Scripts.Progression;

/// <summary>The loot tables that pay a won fight. Each bag type names a table of its own.</summary>
public static class LootId
{
    public const string BossLoot = "boss_loot";
    public const string EnemyLoot = "enemy_loot";
    public const string TutorialLoot = "tutorial_loot";
}
