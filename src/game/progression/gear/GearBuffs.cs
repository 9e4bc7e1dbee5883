using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.ItemAttributes;

namespace _game.Scripts.Progression;

/// <summary>The buffs that an owned piece of gear gives: one for each of its perks, then one for its income.</summary>
public static class GearBuffs
{
    /// <summary>
    /// Each perk raises the stat its item card advertises, by its value in percent. "Dexterity" is staying power, and
    /// "DamageReduce" is armor.
    /// </summary>
    public static BuffType? ForPerk(string perkId) =>
        perkId switch
        {
            PerkId.DAMAGE => BuffType.Damage,
            PerkId.LIFE_STEAL => BuffType.LifeSteal,
            PerkId.DEXTERITY => BuffType.Stamina,
            PerkId.MAX_HEALTH => BuffType.MaxHealth,
            PerkId.STUN => BuffType.Stun,
            PerkId.DAMAGE_REDUCE => BuffType.Armor,
            PerkId.CRITIC_CHANGE => BuffType.Critical,
            PerkId.DODGE => BuffType.Dodge,
            _ => null,
        };

    public static List<BuffSerializable> Of(UserItem item)
    {
        var buffs = new List<BuffSerializable>();
        foreach (var perk in item.GetItemAtr<PerkAttribute>()?.perkDefinitionList ?? [])
        {
            if (ForPerk(perk.id) is { } type)
                buffs.Add(new BuffSerializable(type, 0f, perk.value));
        }
        var income = item.GetItemAtr<GearAttribute>()?.GetLeveledValue(item, 0) ?? 0f;
        buffs.Add(new BuffSerializable(BuffType.Income, 0f, income));
        return buffs;
    }
}
