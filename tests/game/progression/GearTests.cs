using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Progression;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.PrefAttributes;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Progression;

public sealed class GearTests
{
    private static GearManager Gear => GearManager.Instance;

    private static CharacterBuffManager Buffs => CharacterBuffManager.Instance;

    private static UserItem Own(string itemId)
    {
        var inventory = InventoryFactory.Instance.UIM!;
        Assert.True(inventory.AddItem(itemId));
        return inventory.GetUserItemDict().Values.Last();
    }

    private static void Wear(UserItem item) => Assert.True(InventoryFactory.Instance.SM!.Drop(item));

    private static string Worn() =>
        string.Join(" ", Gear.EquippedGears.Select(gear => $"{gear.GearSlotType}:{gear.GearId}"));

    private static string BuffsOf(GearSerializable gear) =>
        string.Join(" ", (gear.BuffSerializable ?? []).Select(buff => $"{buff.BuffType}:{buff.BuffPercentage:0.###}"));

    private static GearSerializable WornIn(GearSlotType slot) =>
        Gear.EquippedGears.Single(gear => gear.GearSlotType == slot);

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
        Assert.Equal(44f, Buffs.GetTotalPercent(BuffType.Income));
        Assert.Equal(6f, new PlayerBuffDataProvider().GetTotalPercent(BuffType.Critical));
        Assert.Equal(
            (100f, 0f),
            (
                new EnemyBuffDataProvider().GetBuffedValue(BuffType.Damage, 100f),
                new EnemyBuffDataProvider().GetTotalPercent(BuffType.Income)
            )
        );
        Assert.Equal(116f, Buffs.GetBuffedValue(BuffType.Damage, 100f));
    }

    [Fact]
    public void A_slot_change_takes_the_old_record_off_before_the_new_one_goes_on()
    {
        using var host = ShippedGame.Start();
        List<string> heard = [];
        Gear.OnGearUnEquipped += gear => heard.Add($"off {gear.GearId}");
        Gear.OnGearEquipped += gear => heard.Add($"on {gear.GearId}");
        var stunned = new List<float>();
        Gear.OnGearEquipped += _ => stunned.Add(Buffs.GetTotalPercent(BuffType.Damage));

        Wear(Own("gloves_golden_champion"));
        Wear(Own("gloves_thunder_strike"));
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
        var (worn, wornBuff) = (WornIn(GearSlotType.Helmet), Buffs.GetBuffs(BuffType.MaxHealth)[^1]);
        Wear(Own("helmet_storm_guard"));

        var buffs = Buffs.GetBuffs(BuffType.MaxHealth);
        Assert.NotSame(worn, WornIn(GearSlotType.Helmet));
        Assert.Equal([1000f, 5f], buffs.Select(buff => buff.GetBuffPercentage()));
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

        var income = WornIn(GearSlotType.Shoes).BuffSerializable![^1].BuffPercentage;
        Assert.True(income > before);
        Assert.Equal(income, Buffs.GetTotalPercent(BuffType.Income));
        Assert.Single(Buffs.GetBuffs(BuffType.Income));
    }

    [Fact]
    public void Loot_won_becomes_worn_gear_that_changes_buffs_and_looks_and_all_of_it_survives_a_restart()
    {
        var options = new HostOptions();
        using (var host = ShippedGame.Start(options: options))
        {
            var dressed = new List<string>();
            var provider = new PlayerGearVisualDataProvider();
            provider.Initialize();
            provider.GearEquipped += gear => dressed.Add(gear.GearId);

            LootManager.Instance.UnlockDropList([new(LootType.Gear, "gloves_dragon_fist", 3)], SourceType.fight_loot);
            var won = InventoryFactory.Instance.UIM!.GetItem("gloves_dragon_fist")!;
            Wear(won);
            provider.Dispose();
            Wear(Own("gloves_viper_fang"));
            Wear(won);

            Assert.Equal(["gloves_dragon_fist"], dressed);
            Assert.Equal(10f, Buffs.GetTotalPercent(BuffType.Damage));
        }

        using (var host = ShippedGame.Start(options: options))
        {
            Assert.Equal("gloves_dragon_fist", WornIn(GearSlotType.Gloves).GearId);
            Assert.Equal(10f, Buffs.GetTotalPercent(BuffType.Damage));
            Assert.Equal(2, InventoryFactory.Instance.UIM!.GetUserItemDict().Count);
            var provider = new PlayerGearVisualDataProvider();
            provider.Initialize();
            Assert.Contains("gloves_dragon_fist", provider.GetEquippedGears().Select(gear => gear.GearId));
        }
    }

    [Fact]
    public void The_players_boxer_wears_what_he_is_given_and_stops_following_the_gear_once_he_is_gone()
    {
        using var host = ShippedGame.Start();
        var characters = _game.Scripts.Fight.CharacterManager.Instance;
        var player = characters.BoxerPlayer ?? characters.SpawnPlayer(Vector3.Zero);
        var provider = player.GearDataProvider!;
        var gloves = player.VisualEquipper.GearItemSlots.Single(slot => slot.GearSlotType == GearSlotType.Gloves);

        Wear(Own("gloves_viper_fang"));
        Assert.Same(GearViewDatabaseSo.Instance.GetGearSoData("gloves_viper_fang")!.GearMeshSo, gloves.ActiveGearMesh);
        characters.DestroyPlayer();
        Wear(Own("gloves_red_bomber"));

        Assert.Empty(provider.GetEquippedGears());
    }
}
