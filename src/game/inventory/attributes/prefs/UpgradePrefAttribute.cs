using _game.ZorvInventory.Attributes.ItemAttributes;

namespace _game.ZorvInventory.Attributes.PrefAttributes;

/// <summary>An owned item's level and the experience it has gathered towards the next one.</summary>
public sealed class UpgradePrefAttribute : PrefAttribute
{
    public int level = 1;
    public float currentXp;

    private string Rarity => m_userItem?.GetItemAtr<RarityAttribute>()?.id ?? "";

    private static UpgradeSalvageDataBuilderSo Tables => InventoryFactory.Instance.UpgradeData;

    public void UpgradeLevel()
    {
        level++;
        OnUpdate();
    }

    public void SetLevel(int value)
    {
        level = value;
        OnUpdate();
    }

    public void SetXp(float value)
    {
        currentXp = value;
        OnUpdate();
    }

    /// <summary>The experience that level <paramref name="l"/> asks for.</summary>
    /// <exception cref="InvalidOperationException">The item's rarity has no row.</exception>
    public float GetRequiredXp(int l)
    {
        var row = Tables.GetXpRequirementData(Rarity) ?? throw GearAttribute.NoRow("experience", Rarity);
        return row.ValueAt(l - 1);
    }

    public float GetRequiredXp() => GetRequiredXp(level);

    /// <summary>How full the item's level bar is.</summary>
    public float GetProgression() => currentXp / GetRequiredXp(level + 1);

    public float GetProgression(int jumpLevel, float xp) => xp / GetRequiredXp(level + jumpLevel + 1);

    /// <summary>
    /// What adding the experience would do, changing nothing and with no cap. Each level passed costs what the
    /// current level asks for, while passing it is tested against that level's own demand.
    /// </summary>
    public UpgradeViewData GetUpgradeViewData(float totalXp)
    {
        var step = GetRequiredXp(level);
        var xp = currentXp + totalXp;
        // Without a positive step, or with an endless amount, the count would never end.
        if (!(step > 0f) || !float.IsFinite(xp))
        {
            Log.Error($"No levels can be gained with {totalXp} experience at a step of {step}.");
            return new() { jumpLevel = 0, currentXp = currentXp };
        }

        var jump = 0;
        while (xp >= GetRequiredXp(level + jump) && xp - step < xp)
        {
            xp -= step;
            jump++;
        }
        return new() { jumpLevel = jump, currentXp = xp };
    }

    /// <summary>Gains the levels that the experience gives, up to the highest, and saves.</summary>
    public void AddXp(float totalXp)
    {
        var view = GetUpgradeViewData(totalXp);
        currentXp = view.currentXp;
        level = Math.Clamp(level + view.jumpLevel, 1, InventoryFactory.MAX_ITEM_UPGRADE_LEVEL);
        if (level == InventoryFactory.MAX_ITEM_UPGRADE_LEVEL)
            currentXp = 0f;
        OnUpdate();
    }

    /// <summary>The experience that salvaging this item gives: its base worth and half of all its levels asked for.</summary>
    public float GetWorthXp()
    {
        var rarity = Rarity;
        if (m_userItem is { } item && item.IsUnforgedBlueprint())
            rarity += "_blueprint";
        var row = Tables.GetXpWorthData(rarity) ?? throw GearAttribute.NoRow("worth", rarity);

        var sum = 0f;
        for (var l = 1; l <= level; l++)
            sum += GetRequiredXp(l);
        return row.baseValue + (level == 1 ? 0f : sum * 0.5f);
    }
}
