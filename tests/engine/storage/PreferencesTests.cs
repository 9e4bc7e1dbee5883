/*
 * Checks that Preferences survive restarts, damaged files and failing disks. The calls are static
 * and act on the running host, so a restart is played by disposing one host and starting another
 * on the same MemoryDisk. Tests look at the JSON on that disk or read the values back after a
 * restart. SaveOf builds saves whose two amounts are equal, so a half-applied save would show as a
 * mismatch.
 */
using Ringside.Engine.Storage;

namespace Ringside.Engine.Tests.Storage;

public sealed class PreferencesTests
{
    private const string Save = "preferences.json";
    private const string Backup = "preferences.json.bak";

    private readonly MemoryDisk _disk = new();

    [Fact]
    public void Values_outlast_a_restart_with_their_types()
    {
        // NaN and the infinities have no JSON number form, and the others show whether digits are
        // lost. Assert.Equal counts NaN as equal to NaN.
        float[] floats = [0.1f, 1e-30f, float.MaxValue, float.NaN, float.NegativeInfinity];
        // Nothing calls Save in this block, so disposing the host has to write the values.
        using (Start())
        {
            Preferences.SetString("level", "replaced");
            // A key holds one value of one type: the int replaces the string, and asking for
            // another type gives the caller's default.
            Preferences.SetInt("level", -7);
            Preferences.SetString("name \"é\"", "{\"a\":\"🥊\\\"}\n");
            // Half a surrogate pair has no valid UTF-8 form, so just the "a" before it is checked
            // after the restart.
            Preferences.SetString("cut short", "a\ud83e");
            Preferences.SetInt("gone", 1);
            Preferences.DeleteKey("gone");
            for (var i = 0; i < floats.Length; i++)
                Preferences.SetFloat($"f{i}", floats[i]);
        }

        using var host = Start();
        Assert.Equal(-7, Preferences.GetInt("level"));
        Assert.Equal(("none", 2f), (Preferences.GetString("level", "none"), Preferences.GetFloat("level", 2f)));
        Assert.Equal("{\"a\":\"🥊\\\"}\n", Preferences.GetString("name \"é\""));
        Assert.StartsWith("a", Preferences.GetString("cut short"), StringComparison.Ordinal);
        Assert.False(Preferences.HasKey("gone"));
        Assert.Equal(floats, floats.Select((_, i) => Preferences.GetFloat($"f{i}")));
    }

    [Fact]
    public void Only_a_change_reaches_the_disk()
    {
        using var host = Start();
        Preferences.SetFloat("odd", float.NaN);
        Preferences.SetInt("level", 3);
        // Losing focus is what triggers the write here.
        host.SetFocus(false);
        Assert.Equal("""{"ints":{"level":3},"floats":{"odd":"NaN"},"strings":{}}""", _disk[Save]);

        var changes = _disk.Changes;
        // NaN != NaN, so a plain comparison would take this for a change and write again.
        Preferences.SetFloat("odd", float.NaN);
        Preferences.SetInt("level", 3);
        Preferences.DeleteKey("absent");
        Preferences.SaveNow();
        Assert.Equal(changes, _disk.Changes);

        Preferences.DeleteAll();
        Preferences.Save();
        Assert.Equal("""{"ints":{},"floats":{},"strings":{}}""", _disk[Save]);
    }

    [Fact]
    public void A_change_reaches_the_disk_within_a_second_of_real_time_though_game_time_stands_still()
    {
        using var host = Start();
        Clock.TimeScale = 0f;
        Preferences.SetInt("cash", 5);
        Preferences.SetInt("gems", 5);
        // Both changes fall due one real second after they are made: 0.9 s is too early, 0.9 + 0.2
        // = 1.1 s is enough. The stopped game clock must not hold them back.
        host.Run(0.9f);
        Assert.Null(_disk.Read(Save));

        host.Run(0.2f);
        Assert.Equal(SaveOf(5), _disk[Save]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_each_disk_operation_failing_in_turn_a_save_is_wholly_old_or_wholly_new(bool startsDamaged)
    {
        List<int> loaded = [];
        // Each round lets one more disk change succeed before the rest fail, until the new value
        // gets through.
        for (var survivors = 0; !loaded.Contains(2); survivors++)
        {
            var disk = new MemoryDisk
            {
                [Save] = startsDamaged ? "{" : SaveOf(1),
                [Backup] = SaveOf(startsDamaged ? 1 : 0),
            };
            // Stays broken from this change on, as after a power cut, so the host can't recover
            // while it closes.
            disk.Fails = change => change >= survivors;
            using (new HeadlessHost(new HostOptions { Disk = disk }))
            {
                Preferences.SetInt("cash", 2);
                Preferences.SetInt("gems", 2);
            }

            // The disk works again before the restart, which may itself have to move a damaged
            // save aside.
            disk.Fails = _ => false;
            using var restarted = new HeadlessHost(new HostOptions { Disk = disk });
            // Both amounts were set together, so unequal ones would mean a mixed save.
            Assert.Equal(Preferences.GetInt("cash"), Preferences.GetInt("gems"));
            Assert.Equal(startsDamaged ? "{" : null, disk[Save + ".damaged-1"]);
            loaded.Add(Preferences.GetInt("cash"));
        }

        // With 0 to 3 changes let through the old amount loads, and with 4 the new one. The count
        // is the same when the old amount has to come from the backup.
        Assert.Equal([1, 1, 1, 1, 2], loaded);
    }

    /// <summary>
    /// Covers empty and zero-filled files, a cut-off one, a wrong type, a number too big for an
    /// int, missing sections and a wrong root.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"ints":{"cash":9,"ge""")]
    [InlineData("""{"ints":{"cash":"nine"},"floats":{},"strings":{}}""")]
    [InlineData("""{"ints":{"cash":1e99},"floats":{},"strings":{}}""")]
    [InlineData("{}")]
    [InlineData("[]")]
    public void A_damaged_save_is_set_aside_and_the_backup_loads(string damaged)
    {
        (_disk[Save], _disk[Backup], _disk[Save + ".damaged-1"]) = (damaged, SaveOf(5), "earlier");

        using (var host = Start())
        {
            Assert.Equal(5, Preferences.GetInt("cash"));
            Assert.Contains("damaged", Assert.Single(host.Logged).Message);
            Preferences.SetInt("cash", 6);
        }

        // The name ending in 1 was taken, so the damaged text goes to 2 and the earlier one is
        // kept.
        Assert.Equal(("earlier", damaged), (_disk[Save + ".damaged-1"], _disk[Save + ".damaged-2"]));
        // Saving 6 must not push the damaged file over the one good copy.
        Assert.Equal(SaveOf(5), _disk[Backup]);
    }

    [Fact]
    public void A_full_disk_is_logged_once_and_saving_resumes_when_there_is_room()
    {
        _disk[Save] = SaveOf(1);
        _disk.Fails = _ => true;
        using var host = Start();
        for (var second = 2; second <= 5; second++)
        {
            Preferences.SetInt("cash", second);
            Preferences.SetInt("gems", second);
            Preferences.Save();
            Assert.False(DataFolder.WriteText("note", "x"));
        }
        // Four rounds with two kinds of failing write still give one message.
        Assert.Single(host.Logged);
        Assert.Equal(SaveOf(1), _disk[Save]);

        _disk.Fails = _ => false;
        // No value is set again, so the failed saves must have left the change pending. The save
        // on disk, with 1, then becomes the backup.
        Preferences.Save();
        Assert.Equal((SaveOf(5), SaveOf(1)), (_disk[Save], _disk[Backup]));
    }

    /// <summary>
    /// With three dollar signs, three braces mark the inserted amount and shorter runs are plain
    /// JSON. The text is compared exactly, so key order and the lack of spaces matter.
    /// </summary>
    private static string SaveOf(int amount) =>
        $$$"""{"ints":{"cash":{{{amount}}},"gems":{{{amount}}}},"floats":{},"strings":{}}""";

    private HeadlessHost Start() => new(new HostOptions { Disk = _disk });
}
