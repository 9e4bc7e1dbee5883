using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Utility;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.ItemAttributes;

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
        // One owned item whatever the amount; an id that the catalogue lacks gives nothing.
        if (unlockData.LootType == LootType.Gear)
            InventoryFactory.Instance.UIM?.AddItem(unlockData.LootData);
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
            LootType.GearRarity => GetRandomGearWithRarity(loot.LootData, amount),
            LootType.HardCurrency => new(LootType.HardCurrency, "", amount),
            _ => new(loot.LootType, loot.LootData, amount),
        };
    }

    // A rarity that no catalogue item has gives a gear drop without an id, which grants nothing.
    private static LootDrop GetRandomGearWithRarity(string rarityId, int amount)
    {
        var candidates = new List<Item>();
        foreach (var item in InventoryFactory.Instance.IM?.GetAllItems() ?? [])
        {
            if (item.GetAtr<RarityAttribute>()?.id == rarityId)
                candidates.Add(item);
        }
        if (candidates.Count == 0)
        {
            Log.Error($"[Loot] No catalogue item has the rarity \"{rarityId}\".");
            return new(LootType.Gear, "", amount);
        }
        return new(LootType.Gear, candidates[Rng.Rules.Range(0, candidates.Count)].GetItemId(), amount);
    }
}
