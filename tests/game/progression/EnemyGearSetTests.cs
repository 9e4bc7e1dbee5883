/*
 * Checks how enemies get their gear. A pool of bundles covers ranges of levels; from the matching
 * bundle four fighter sets and one boss set are drawn, saved in a preference and used over a block
 * of levels. The helpers build small pools as JSON, load them into a database and read back the
 * set worn at the current level or the whole saved draw. The last test covers the survival pool,
 * which gives a random set on each request.
 */
using _game.Scripts.Fight;
using _game.Scripts.Progression;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Json;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Progression;

public sealed class EnemyGearSetTests
{
    private const string Key = EnemyGearSetDatabaseSo.ACTIVE_ENEMY_SETS;

    /// <summary>
    /// The gloves carry the plain name and come first, because Dressed and Saved identify a set by
    /// the GearId of its first piece.
    /// </summary>
    private static GearSetSerializable Set(string name) =>
        new() { GearSerializables = [new(name, GearSlotType.Gloves), new(name + "_helmet", GearSlotType.Helmet)] };

    /// <summary>
    /// A target of 0 leaves the choice to the level range. The bundle's name starts the id of its
    /// sets, so a test can tell which bundle was picked.
    /// </summary>
    private static GearSetBundleSerializable Bundle(
        string name,
        int start,
        int end,
        int fighters = 6,
        int target = 0
    ) =>
        new()
        {
            StartLevel = start,
            EndLevel = end,
            TargetStartLevelIndex = target,
            FigtherGearSets = [.. Enumerable.Range(0, fighters).Select(i => Set($"{name}_fighter{i}"))],
            BossGearSets = [Set($"{name}_boss")],
        };

    private static string Pool(params GearSetBundleSerializable[] bundles) =>
        RecordJson.Write(new GearBundlePool { GearBundles = [.. bundles] });

    /// <summary>
    /// The pool text must be set before InitDatabase reads it. A host has to be running, since the
    /// draw is kept in its preferences.
    /// </summary>
    private static EnemyGearSetDatabaseSo Database(string pool)
    {
        var database = new EnemyGearSetDatabaseSo { _setData = pool };
        database.InitDatabase();
        return database;
    }

    private static string Dressed(EnemyGearSetDatabaseSo database) =>
        database.GetSetByLevel(MatchManager.Instance.GetLevel()).GearSerializables[0].GearId;

    /// <summary>
    /// Expects a readable draw under Key; a missing or broken one makes this throw.
    /// </summary>
    private static List<string> Saved() =>
        [
            .. RecordJson
                .Read<GearSetListSerializable>(Preferences.GetString(Key))!
                .GearSets.Select(set => set.GearSerializables[0].GearId),
        ];

    [Fact]
    public void A_block_draws_four_different_fighters_and_a_boss_saves_them_and_keeps_them_over_a_restart()
    {
        var options = new HostOptions();
        // The early bundle has just four fighters, so a draw without repeats must contain them
        // all.
        var pool = Pool(Bundle("early", 1, 10, fighters: 4), Bundle("late", 11, 20));
        List<string> draw;
        using (var host = ShippedGame.Start(() => Preferences.SetInt("level", 2), options))
        {
            var dressed = Dressed(Database(pool));
            draw = Saved();
            // The stored level picks the place in the draw: 2 takes draw[2], and after the restart
            // 3 takes draw[3].
            Assert.Equal(draw[2], dressed);
            // Sorted before comparing because the order of the drawn fighters is not fixed; the
            // boss is always fifth.
            Assert.Equal(
                ["early_fighter0", "early_fighter1", "early_fighter2", "early_fighter3"],
                draw.Take(4).Order()
            );
            Assert.Equal("early_boss", draw[4]);
            // These two checks pin the saved field names and slot numbers, which must stay the
            // same for existing saves to be readable.
            Assert.StartsWith("""{"GearSets":[{"GearSerializables":[{"_gearId":"early_""", Preferences.GetString(Key));
            Assert.Contains(
                ""","_gearSlotType":1,"_gearLevel":0,"_gearExp":0,"_buffSerializable":[]}]}""",
                Preferences.GetString(Key)
            );
        }

        using (var host = ShippedGame.Start(() => Preferences.SetInt("level", 3), options))
        {
            Assert.Equal(draw[3], Dressed(Database(pool)));
            Assert.Equal(draw, Saved());
        }
    }

    [Fact]
    public void A_campaign_enemy_is_dressed_from_the_shipped_pool_in_all_four_slots()
    {
        using var host = ShippedGame.Start();
        var provider = new EnemyGearVisualDataProvider();
        provider.Initialize();

        var worn = provider.GetEquippedGears();

        // The comparison includes the order of the slots, not just their presence.
        Assert.Equal(
            [GearSlotType.Gloves, GearSlotType.Helmet, GearSlotType.Short, GearSlotType.Shoes],
            worn.Select(gear => gear.GearSlotType)
        );
        // An id without an entry in the view database would leave a slot with nothing to show.
        Assert.All(worn, gear => Assert.NotNull(GearViewDatabaseSo.Instance.GetGearSoData(gear.GearId)));
    }

    [Fact]
    public void A_targeted_bundle_wins_over_the_ranges_that_cover_its_level()
    {
        // The stored level counts from 0 and the bundles from 1, so 10 means level 11. Ranges a
        // and b both cover it, while the target bundle matches only by its target of 11.
        using var host = ShippedGame.Start(() => Preferences.SetInt("level", 10));
        var database = Database(Pool(Bundle("a", 1, 20), Bundle("b", 5, 15), Bundle("target", 100, 200, target: 11)));

        for (var i = 0; i < 10; i++)
        {
            // Without the delete, the first draw would be kept. Ten fresh draws make it unlikely
            // that a random pick hits the target bundle by luck.
            Preferences.DeleteKey(Key);
            database.InitDatabase();
            Assert.StartsWith("target_", Dressed(database));
        }
    }

    [Fact]
    public void Equal_sets_are_still_two_entries()
    {
        using var host = ShippedGame.Start(() => Preferences.SetInt("level", 0));
        // Four fighters with only two different contents: if sets were told apart by content, just
        // two could be drawn instead of the four a block needs.
        var twins = new GearSetBundleSerializable
        {
            StartLevel = 1,
            EndLevel = 1,
            FigtherGearSets = [Set("same"), Set("same"), Set("other"), Set("other")],
            BossGearSets = [Set("boss")],
        };

        Dressed(Database(Pool(twins)));

        Assert.Equal(["other", "other", "same", "same", "boss"], [.. Saved().Take(4).Order(), Saved()[4]]);
    }

    /// <summary>
    /// The first save is not valid JSON; the second is valid but holds one set where a draw needs
    /// five. Both must give one error and a complete new draw.
    /// </summary>
    [Theory]
    [InlineData("{broken", "[GearSets] The saved enemy gear draw cannot be read")]
    [InlineData(
        """{"GearSets":[{"GearSerializables":[]}]}""",
        "[GearSets] The saved enemy gear draw holds fewer than 5 sets"
    )]
    public void A_damaged_or_short_saved_draw_is_logged_and_replaced(string saved, string error)
    {
        using var host = ShippedGame.Start(() =>
        {
            Preferences.SetString(Key, saved);
            Preferences.SetInt("level", 1);
        });
        // Removes start-up messages, so Single counts only what the database logs.
        host.ClearLog();

        Assert.StartsWith("only_", Dressed(Database(Pool(Bundle("only", 1, 10)))));
        Assert.StartsWith(error, Assert.Single(host.Errors).Message);
        Assert.Equal(5, Saved().Count);
    }

    [Fact]
    public void A_useless_remote_pool_leaves_the_built_in_one_and_an_uncovered_level_is_dressed_from_the_last_bundle()
    {
        using var host = ShippedGame.Start(() =>
        {
            // A pool without bundles parses correctly but is of no use, so the pool passed to
            // Database stays in force.
            ShippedGame.SetRemote(RemoteKey.ENEMY_GEAR_POOL, """{"GearBundles":[]}""");
            Preferences.SetInt("level", 30);
        });
        host.ClearLog();

        // The stored 30 is level 31, beyond both ranges, so the last bundle is used instead of
        // leaving the enemy without gear.
        var dressed = Dressed(Database(Pool(Bundle("first", 1, 10), Bundle("last", 11, 20))));

        Assert.StartsWith("last_", dressed);
        Assert.Equal(
            [
                "[GearSets] The remote enemy gear pool is empty.",
                "[GearSets] No enemy gear bundle covers level 31; the last bundle dresses it.",
            ],
            host.Errors.Select(entry => entry.Message)
        );
    }

    [Fact]
    public void A_survival_enemy_wears_a_random_set_of_the_pool_and_a_broken_remote_pool_gives_the_built_in_one()
    {
        using var host = ShippedGame.Start(() => ShippedGame.SetRemote(RemoteKey.SURVIVAL_GEAR_POOL, "[1,"));
        var database = new SurvivalModeGearSetDatabaseSo
        {
            m_gearsSerializedData = RecordJson.Write(new GearSetListSerializable { GearSets = [Set("lone")] }),
        };
        database.InitDatabase();

        // The built-in pool has one set, so a random pick can only return "lone"; any other result
        // would mean the broken remote text was used.
        Assert.All(
            Enumerable.Range(0, 5),
            _ => Assert.Equal("lone", database.GetRandomSet().GearSerializables[0].GearId)
        );

        var shipped = GearFactory.Instance.SurvivalModeGearSetDatabaseSo;
        var provider = new SurvivalGearVisualDataProvider();
        provider.Initialize();
        // Thirty requests give the random choice from the shipped pool enough room to vary.
        var drawn = Enumerable.Range(0, 30).Select(_ => provider.GetEquippedGears()).Distinct().Count();
        Assert.True(drawn > 1 && shipped.m_gearSets.Count > 1);
    }
}
