using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Utility;

namespace _game.Scripts.Progression;

/// <summary>Rolls loot tables and grants what they give. Rolling changes nothing; granting is a step of its own.</summary>
public sealed class LootManager : SceneSingleton<LootManager>
{
    /// <summary>Drops in pool order, and within a pool in draw order. An unknown table gives none.</summary>
    public IReadOnlyList<LootDrop> SelectDropFromLootTable(LootTable? lootTable)
    {
        var drops = new List<LootDrop>();
        foreach (var pool in lootTable?.LootPools ?? [])
        {
            for (var roll = 0; roll < pool.RollCount; roll++)
            {
                if (Choose(pool) is { } entry)
                    drops.Add(GetUnlockData(entry.Loot));
            }
        }
        return drops;
    }

    public void UnlockDropList(IEnumerable<LootDrop> dropList, string source)
    {
        foreach (var drop in dropList)
            UnlockDrop(drop, source);
    }

    public void UnlockDrop(LootDrop unlockData, string source)
    {
        if (unlockData.LootType == LootType.HardCurrency)
            ResourceManager.Instance.AddResource((ulong)Math.Max(0, unlockData.Amount), ResourceType.Hard, source);
        if (unlockData.LootType == LootType.Box)
            ResourceManager.Instance.AddResource((ulong)Math.Max(0, unlockData.Amount), unlockData.LootData, source);
    }

    // A draw on a boundary takes the earlier entry; with every weight 0 the first one is always taken.
    private static LootEntry? Choose(LootPool pool)
    {
        var sum = 0f;
        foreach (var entry in pool.LootEntries)
            sum += entry.Weight;
        var r = Rng.Rules.Range(0f, sum);
        foreach (var entry in pool.LootEntries)
        {
            if (r <= entry.Weight)
                return entry;
            r -= entry.Weight;
        }
        return null;
    }

    private LootDrop GetUnlockData(Loot loot)
    {
        var amount = Rng.Rules.Range(loot.Amount.x, loot.Amount.y + 1);
        return loot.LootType switch
        {
            LootType.HardCurrency => new(LootType.HardCurrency, "", amount),
            _ => new(loot.LootType, loot.LootData, amount),
        };
    }
}
