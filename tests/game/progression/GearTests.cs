/*
 * Follows gear from ownership to effect in the running game: an item enters the inventory, is
 * dropped into its slot, and the gear manager, the buff totals and the boxer's mesh change with
 * it. The helpers wrap these steps and turn records into short strings for comparison. The
 * managers are static instances, so a host has to be started before a helper is used. Two tests go
 * further, one restarting the host with the same options, the other destroying the boxer.
 */
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Progression;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.PrefAttributes;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Progression;

public sealed class GearTests
{
    private static GearManager Gear => GearManager.Instance;

    private static CharacterBuffManager Buffs => CharacterBuffManager.Instance;

    /// <summary>
    /// Returns the last value of the user's items as the new one, which relies on the dictionary
    /// listing a fresh item at the end. Owning the same id twice gives two separate items.
    /// </summary>
    private static UserItem Own(string itemId)
    {
        var inventory = InventoryFactory.Instance.UIM!;
        Assert.True(inventory.AddItem(itemId));
        return inventory.GetUserItemDict().Values.Last();
    }

    /// <summary>
    /// Goes through the slot manager and not the gear manager, so the tests also cover the link
    /// between the two.
    /// </summary>
    private static void Wear(UserItem item) => Assert.True(InventoryFactory.Instance.SM!.Drop(item));

    private static string Worn() =>
        string.Join(" ", Gear.EquippedGears.Select(gear => $"{gear.GearSlotType}:{gear.GearId}"));

    /// <summary>
    /// A record without buffs gives an empty string. Buffs keep their stored order, so comparisons
    /// check the order too, as in "Stamina:10 Dodge:5 Income:12".
    /// </summary>
    private static string BuffsOf(GearSerializable gear) =>
        string.Join(" ", (gear.BuffSerializable ?? []).Select(buff => $"{buff.BuffType}:{buff.BuffPercentage:0.###}"));

    private static GearSerializable WornIn(GearSlotType slot) =>
        Gear.EquippedGears.Single(gear => gear.GearSlotType == slot);

    private static BoxerController Player() =>
        CharacterManager.Instance.BoxerPlayer ?? CharacterManager.Instance.SpawnPlayer(Vector3.Zero);

    private static GearItemSlot GlovesOf(BoxerController boxer) =>
        boxer.VisualEquipper.GearItemSlots.Single(slot => slot.GearSlotType == GearSlotType.Gloves);

    private static GearMeshSo? LookOf(string itemId) => GearViewDatabaseSo.Instance.GetGearSoData(itemId)!.GearMeshSo;

    [Fact]
    public void A_new_player_wears_the_starters_which_give_no_buffs()
    {
        using var host = ShippedGame.Start();

        Assert.Equal(
            "Helmet:helmet_foam_headguard Gloves:gloves_training_wraps Short:shorts_plain_trunks Shoes:shoes_canvas_sneakers",
            Worn()
        );
        Assert.All(Gear.EquippedGears, gear => Assert.Null(gear.BuffSerializable));
        Assert.Equal(100f, Buffs.GetBuffedValue(BuffType.Income, 100f));
    }

    [Fact]
    public void Each_perk_gives_the_buff_of_its_stat_and_the_income_comes_last()
    {
        using var host = ShippedGame.Start();

        Wear(Own("gloves_phoenix_flame"));
        Wear(Own("shorts_dragon_silk"));
        Wear(Own("helmet_samurai_kabuto"));

        Assert.Equal("Damage:16 LifeSteal:8 Critical:6 Income:20", BuffsOf(WornIn(GearSlotType.Gloves)));
        Assert.Equal("Stamina:10 Dodge:5 Income:12", BuffsOf(WornIn(GearSlotType.Short)));
        Assert.Equal("MaxHealth:10 Stun:5 Income:12", BuffsOf(WornIn(GearSlotType.Helmet)));
        // Percentages of one type are summed over the worn pieces: 20 from the gloves, 12 from the
        // shorts and 12 from the helmet make 44.
        Assert.Equal(44f, Buffs.GetTotalPercent(BuffType.Income));
        Assert.Equal(6f, new PlayerBuffDataProvider().GetTotalPercent(BuffType.Critical));
        // The enemy's provider must not pick up the player's gear: 100 damage stays 100 and its
        // income bonus is 0.
        Assert.Equal(
            (100f, 0f),
            (
                new EnemyBuffDataProvider().GetBuffedValue(BuffType.Damage, 100f),
                new EnemyBuffDataProvider().GetTotalPercent(BuffType.Income)
            )
        );
        // The gloves' 16 percent turns 100 into 116.
        Assert.Equal(116f, Buffs.GetBuffedValue(BuffType.Damage, 100f));
    }

    [Fact]
    public void A_slot_change_takes_the_old_record_off_before_the_new_one_goes_on()
    {
        using var host = ShippedGame.Start();
        List<string> heard = [];
        Gear.OnGearUnEquipped += gear => heard.Add($"off {gear.GearId}");
        Gear.OnGearEquipped += gear => heard.Add($"on {gear.GearId}");
        var damage = new List<float>();
        // Reads the total from inside the event, so the buffs must already be up to date when
        // listeners hear of the new piece. A total that still held the old gloves would give 12
        // instead of 4 at the second change.
        Gear.OnGearEquipped += _ => damage.Add(Buffs.GetTotalPercent(BuffType.Damage));

        Wear(Own("gloves_golden_champion"));
        Wear(Own("gloves_thunder_strike"));
        // Emptying the slot puts the starter gloves back on, which is why four pieces remain and
        // the last damage reading is 0.
        InventoryFactory.Instance.SM!.GetSlot("glove")!.Empty();

        Assert.Equal(
            [
                "off gloves_training_wraps",
                "on gloves_golden_champion",
                "off gloves_golden_champion",
                "on gloves_thunder_strike",
                "off gloves_thunder_strike",
                "on gloves_training_wraps",
            ],
            heard
        );
        Assert.Equal([8f, 4f, 0f], damage);
        Assert.Equal(4, Gear.EquippedGears.Count);
        Assert.Equal(0f, Buffs.GetTotalPercent(BuffType.Income));
    }

    [Fact]
    public void Two_pieces_with_equal_buffs_each_take_away_only_their_own()
    {
        using var host = ShippedGame.Start();
        var first = new GearPerkBuff();
        first.SetBuffData(BuffType.MaxHealth, 1000f, 1000f);
        var twin = new GearPerkBuff();
        twin.SetBuffData(BuffType.MaxHealth, 1000f, 1000f);
        Buffs.AddBuff_Dev(first);
        Assert.Equal(12100f, Buffs.GetBuffedValue(BuffType.MaxHealth, 100f));

        Wear(Own("helmet_storm_guard"));
        // Keeps the record and buff object of the first helmet, because the second helmet has the
        // same id and equal values and could not be told apart by numbers.
        var (worn, wornBuff) = (WornIn(GearSlotType.Helmet), Buffs.GetBuffs(BuffType.MaxHealth)[^1]);
        Wear(Own("helmet_storm_guard"));

        var buffs = Buffs.GetBuffs(BuffType.MaxHealth);
        Assert.NotSame(worn, WornIn(GearSlotType.Helmet));
        Assert.Equal([1000f, 5f], buffs.Select(buff => buff.GetBuffPercentage()));
        // Reference checks show which object went: the buff added by hand stays at the front, and
        // the entry of 5 now belongs to the second helmet.
        Assert.Same(first, buffs[0]);
        Assert.NotSame(wornBuff, buffs[1]);
    }

    [Fact]
    public void Upgrading_a_worn_item_raises_its_income_buff_at_once()
    {
        using var host = ShippedGame.Start();
        var boots = Own("shoes_red_boxing_boots");
        Wear(boots);
        var before = Buffs.GetTotalPercent(BuffType.Income);

        boots.GetPrefAtr<UpgradePrefAttribute>().UpgradeLevel();
        boots.GetPrefAtr<UpgradePrefAttribute>().SetXp(3f);

        // Reads the last buff as the income, which holds because income is stored after the perk
        // buffs.
        var income = WornIn(GearSlotType.Shoes).BuffSerializable![^1].BuffPercentage;
        Assert.True(income > before);
        Assert.Equal(income, Buffs.GetTotalPercent(BuffType.Income));
        // The raised buff must replace the old one; leaving both in the list would count the
        // income twice.
        Assert.Single(Buffs.GetBuffs(BuffType.Income));
    }

    [Fact]
    public void Loot_won_becomes_worn_gear_that_changes_buffs_and_looks_and_all_of_it_survives_a_restart()
    {
        // Both hosts share this options object, which is how the second start finds what the first
        // one saved.
        var options = new HostOptions();
        float income;
        using (var host = ShippedGame.Start(options: options))
        {
            var loot = LootManager.Instance;
            // The tutorial loot leaves its bag unlocked and waiting; the gloves reach the
            // inventory only when that bag is opened below.
            loot.UnlockDropList(
                loot.SelectDropFromLootTable(LootTableDatabase.Instance.GetLootTable(LootId.TutorialLoot)),
                SourceType.fight_loot
            );
            Assert.Equal(BoxType.TutorialBag, BoxOrderController.Instance.UnlockedBoxType);
            BoxUnlockController.Instance.Unlock();
            // The boxer exists before the gloves are worn, so his mesh has to change in place.
            // After the restart he is spawned later and must be dressed from the loaded gear.
            var player = Player();

            Wear(InventoryFactory.Instance.UIM!.GetItem("gloves_red_bomber")!);

            income = Buffs.GetTotalPercent(BuffType.Income);
            Assert.True(income >= 1f);
            Assert.Equal(LookOf("gloves_red_bomber"), GlovesOf(player).ActiveGearMesh);
        }

        using (var host = ShippedGame.Start(options: options))
        {
            Assert.Equal("gloves_red_bomber", WornIn(GearSlotType.Gloves).GearId);
            Assert.Equal(income, Buffs.GetTotalPercent(BuffType.Income));
            // The opened bag must not come back with the save, or its loot could be claimed again.
            Assert.Null(BoxOrderController.Instance.UnlockedBoxType);
            Assert.Equal(LookOf("gloves_red_bomber"), GlovesOf(Player()).ActiveGearMesh);
        }
    }

    [Fact]
    public void The_players_boxer_wears_what_he_is_given_and_stops_following_the_gear_once_he_is_gone()
    {
        using var host = ShippedGame.Start();
        var player = Player();
        // Taken now because the boxer is destroyed before the provider is checked.
        var provider = player.GearDataProvider!;

        Wear(Own("gloves_viper_fang"));
        Assert.Same(LookOf("gloves_viper_fang"), GlovesOf(player).ActiveGearMesh);
        CharacterManager.Instance.DestroyPlayer();
        // A slot change after the boxer is gone must not refill his provider.
        Wear(Own("gloves_red_bomber"));

        Assert.Empty(provider.GetEquippedGears());
    }
}
