using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using Common.Runtime.Scripts;

namespace _game.Scripts.Progression;

/// <summary>Pays the loot of every won fight, before the next level is saved.</summary>
public sealed class LootController : Component
{
    public string m_bossLootTableID = LootId.BossLoot;
    public string m_enemyLootTableID = LootId.EnemyLoot;
    public string m_tutorialLootTableID = LootId.TutorialLoot;

    protected override void OnEnabled() => ZorvGameManager.OnLevelComplete += GiveLevelReward;

    protected override void OnDisabled() => ZorvGameManager.OnLevelComplete -= GiveLevelReward;

    public void GiveLevelReward()
    {
        var drops = LootManager.Instance.SelectDropFromLootTable(
            LootTableDatabase.Instance.GetLootTable(GetTableId(MatchManager.Instance.IsBossLevel))
        );
        LootManager.Instance.UnlockDropList(drops, SourceType.fight_loot);
    }

    /// <summary>Until the player has opened his first bag, a boss pays the tutorial's loot.</summary>
    public string GetTableId(bool isBossLevel)
    {
        if (!isBossLevel)
            return m_enemyLootTableID;
        return FlowManager.Instance.IsFlowCompleted(FlowId.BagOpen) ? m_bossLootTableID : m_tutorialLootTableID;
    }
}
