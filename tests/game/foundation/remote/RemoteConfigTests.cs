/*
 * Tests the remote configuration at two levels. RemoteConfig loads a JSON text of parallel key and
 * value lists and reads single values with a default; RemoteConfigUtility sits on top and chooses
 * among the variants of a key by game version and platform. Both are reached through GetInstance,
 * and the tests start a headless host before using them. Some fill the variables directly to skip
 * loading.
 */
using CommonPackageFiles.Scripts.Utility;
using HalvexSDK;

namespace Ringside.Game.Tests.Foundation;

public sealed class RemoteConfigTests
{
    private static RemoteConfig Store => RemoteConfig.GetInstance();

    private static RemoteConfigUtility Remote => RemoteConfigUtility.GetInstance();

    // Each key is given by what follows the name, and holds just that.
    [Theory]
    [InlineData("1.0.0", true, "default", "")]
    [InlineData("1.0.0", false, "", "", "_v1.0.0")]
    [InlineData("1.0.0", false, "_os_android", "", "_os_android")]
    [InlineData("1.5.0", true, "_v1.2.0", "_v1.2.0", "_v1.0.0", "_v2.0.0")]
    [InlineData("1.10.0", true, "default", "_v1.9.0")]
    [InlineData("1.1.0", true, "_v1.0.0", "_v1.0.0_os_ios", "_v1.0.0")]
    [InlineData("1.1.0", true, "_v1.0.0_os_android", "_v1.0.0_os_android", "_v1.0.0")]
    [InlineData("1.2.0", true, "_v1.2.0_os_android", "_v1.2.0", "_v1.2.0_os_android")]
    [InlineData("1.2.0", true, "_v1.2.0", "_v1.2.0", "_v1.1.0_os_android")]
    public void A_read_picks_its_key(string version, bool isVersioned, string expected, params string[] endings)
    {
        using var host = new HeadlessHost(new GameDefinition("test", version, []));
        foreach (var ending in endings)
            Store.variables["boss_level_range" + ending] = ending;

        // The value read names the key it came from. Game 1.5.0 with keys for 1.0.0, 1.2.0 and
        // 2.0.0 gets 1.2.0. The version is decided before the platform, so a plain 1.2.0 beats
        // 1.1.0 for android; at equal versions the platform's key wins.
        Assert.Equal(expected, Remote.GetRemoteWithKey(RemoteKey.BOSS_LEVEL_RANGE, "default", isVersioned));
    }

    [Fact]
    public void A_value_of_no_use_gives_the_default_in_silence()
    {
        using var host = new HeadlessHost();
        Store.Load(
            """{"tag":"a","data":{"keys":["one","no","comma","point","nil"],"values":[1," False ","1,5","1.5",null]}}"""
        );

        // The second value differs from its default, which proves that " False " was read despite
        // its blanks and capital.
        Assert.Equal((true, false), (Store.GetBool("one", true), Store.GetBool("no", true)));
        // The comma does not act as a decimal sign: "1,5" reads as 15, while "1.5" is one and a
        // half.
        Assert.Equal((15f, 1.5), (Store.GetFloat("comma", 0f), Store.GetDouble("point", 0)));
        Assert.Equal((1, 9), (Store.GetInt("one", 9), Store.GetInt("point", 9)));
        // A null value is treated like a missing key.
        Assert.Equal(("x", "x"), (Store.Get("nil", "x"), Store.Get("absent", "x")));
        Assert.Empty(host.Logged);
    }

    [Theory]
    [InlineData("""{"tag":"new","data":{"keys":["kept","b"],"values":["changed"]}}""")]
    [InlineData("""{"tag":"new","data":{"keys":["kept",null],"values":["changed","x"]}}""")]
    [InlineData("""{"tag":"new","kept":"changed"}""")]
    [InlineData("""{"tag":"new","data":{"keys":["kept"],"values":[{"a":1}]}}""")]
    public void An_invalid_configuration_leaves_the_store_as_it_was(string json)
    {
        using var host = new HeadlessHost();
        // A repeated key is allowed and the last value wins, leaving one key.
        Store.Load("""{"tag":"old","data":{"keys":["kept","kept"],"values":["first","last"]}}""");

        Store.Load(json);

        // Tag and values must both be the old ones, so a text has to be checked in full before
        // anything is replaced.
        Assert.Equal(("old", "last", 1), (Store.GetTag(), Store.Get("kept", ""), Store.GetKeys().Count));
        Assert.Single(host.Errors);
    }

    [Theory]
    [InlineData("""{"Pivot":3}""", 3f, 0f, false)]
    [InlineData("", 1f, 2f, false)]
    [InlineData("{Pivot", 1f, 2f, true)]
    public void A_remote_record_replaces_the_default_whole(string json, float pivot, float halfRange, bool isLogged)
    {
        using var host = new HeadlessHost();
        Store.variables["charge_perfect_range_v1.0.0"] = json;

        var range = Remote.GetRemoteJsonWithKey(
            RemoteKey.CHARGE_PERFECT_RANGE,
            new Window { Pivot = 1, HalfRange = 2 }
        );

        // The record is not merged with the default: {"Pivot":3} leaves HalfRange at 0, not at the
        // default's 2.
        Assert.Equal((pivot, halfRange), (range.Pivot, range.HalfRange));
        const string Line =
            "[REMOTE_CONFIG_UTIL] Parsing remote key charge_perfect_range_v1.0.0 failed using default value 1~2.";
        // Empty text gives the default silently; only text that cannot be parsed is logged.
        Assert.Equal(isLogged ? [Line] : [], host.Errors.Select(error => error.Message));
    }

    private struct Window
    {
        public float Pivot;
        public float HalfRange;

        /// <summary>
        /// Supplies the "1~2" at the end of the expected log line.
        /// </summary>
        public override readonly string ToString() => $"{Pivot}~{HalfRange}";
    }
}
