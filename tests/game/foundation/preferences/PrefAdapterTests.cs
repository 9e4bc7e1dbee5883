/*
 * Checks the adapter that stores preferences and also keeps an index of the keys used, with their
 * types and last values. The index is JSON under a key of its own; it is exported on demand, saved
 * when focus is lost, and reported at the start of a session. The tests look at it from both
 * sides, through the adapter and in the raw preferences. The last test covers the data manager,
 * which reads whole records.
 */
using System.Globalization;
using _game.Scripts.Utility;
using _game.Scripts.Utility.DataStore;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Storage;

namespace Ringside.Game.Tests.Foundation;

public class PrefAdapterTests
{
    private const string IndexKey = "zorv_all_pref_keys";

    private static ZorvPrefAdapter Prefs => ZorvPrefAdapter.Instance;

    [Fact]
    public void The_index_lists_each_key_once_in_order_of_first_use_whatever_the_culture()
    {
        using var host = new HeadlessHost();
        Preferences.SetString(IndexKey, """{"data":[{"prefKey":"old","prefType":"int","value":"1"}]}""");
        var culture = CultureInfo.CurrentCulture;
        // German writes 1.5 with a comma, so the point expected in the index shows that the
        // culture is not used.
        CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            Prefs.SetInt("retyped", 3);
            // Reading with a default records the key and that default in the index but does not
            // store it, hence the False for HasKey at the end. A read without a default adds no
            // entry.
            Assert.Equal(5, Prefs.GetInt("absent", 5));
            Prefs.SetFloat("speed", 1f);
            Prefs.SetFloat("speed", 1.5f);
            // A new type replaces the old one in place, so the entry keeps its position. Deleting
            // speed below leaves its entry and last value in the index.
            Prefs.SetString("retyped", "3");
            Prefs.GetString("unrecorded");
            Prefs.DeleteKey("speed");
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        var exported = Prefs.ExportPrefs(fromDebugConsole: true);

        Assert.Equal(
            """{"data":[{"prefKey":"old","prefType":"int","value":"1"},"""
                + """{"prefKey":"retyped","prefType":"string","value":"3"},"""
                + """{"prefKey":"absent","prefType":"int","value":"5"},"""
                + """{"prefKey":"speed","prefType":"float","value":"1.5"}]}""",
            exported
        );
        // An export asked for by the debug console is also copied to the clipboard.
        Assert.Equal(exported, host.Platform.ClipboardText);
        Assert.False(Prefs.HasKey("absent"));
    }

    [Fact]
    public void A_damaged_index_is_logged_once_kept_aside_and_begun_anew()
    {
        using var host = new HeadlessHost();
        Preferences.SetString(IndexKey, "{broken");

        Prefs.SetInt("cash", 7);
        Prefs.SetFloat("speed", 2f);
        Prefs.GetInt("cash");
        // Losing focus writes the index. The second save must not overwrite the damaged text set
        // aside by now with the good index, nor log the error again.
        Prefs.OnApplicationFocusLost();
        Prefs.SetInt("cash", 8);
        Prefs.OnApplicationFocusLost();

        Assert.Single(host.Errors);
        Assert.Equal(8, Prefs.GetInt("cash"));
        Assert.Equal("{broken", Preferences.GetString(ZorvPrefAdapter.DAMAGED_KEYS_PREF_KEY));
        Assert.Equal(
            """{"data":[{"prefKey":"cash","prefType":"int","value":"8"},"""
                + """{"prefKey":"speed","prefType":"float","value":"2"}]}""",
            Preferences.GetString(IndexKey)
        );
    }

    [Fact]
    public void Reading_an_unchanged_number_allocates_nothing()
    {
        using var host = new HeadlessHost();
        Prefs.SetInt("level", 12345);
        Prefs.SetFloat("speed", 1.25f);
        float Read() => Prefs.GetInt("level") + Prefs.GetFloat("speed");
        // The first read may allocate while things are set up, so it stays outside the
        // measurement.
        Read();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Read();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_number_that_changes_every_second_is_recorded_without_garbage_and_exported_at_its_last_value()
    {
        using var host = new HeadlessHost();
        // Two rounds first, so that the entries exist and one change has already been made before
        // memory is counted.
        for (var second = 1; second <= 2; second++)
        {
            Prefs.SetInt("time", second);
            Prefs.SetFloat("speed", second);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var second = 3; second <= 100; second++)
        {
            Prefs.SetInt("time", second);
            Prefs.SetFloat("speed", second + 0.5f);
        }
        // Taken before the string is written, as that step may allocate. Zero bytes over 98 rounds
        // means that no text is made for each new number; the last one, 100, still shows in the
        // export.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Prefs.SetString("speed", "fast");

        Assert.Equal(0, allocated);
        Assert.Equal(
            """{"data":[{"prefKey":"time","prefType":"int","value":"100"},"""
                + """{"prefKey":"speed","prefType":"string","value":"fast"}]}""",
            Prefs.ExportPrefs(fromDebugConsole: true)
        );
        // Going back from string to float must replace the text as well, or the record would still
        // say fast.
        Prefs.SetFloat("speed", 0.25f);
        Assert.Equal("0.25", Prefs.ReadStoredPrefData()["speed"].value);
    }

    [Fact]
    public void A_session_reports_the_index_that_the_last_one_saved_only_when_asked_to()
    {
        // Both sessions get the same options, which is how the second finds what the first one
        // saved.
        var options = new HostOptions();
        using (var first = ShippedGame.Start(options: options))
        {
            first.Step(2);
            Assert.Contains("time_manager_time", Preferences.GetString(IndexKey));
            // Set after the last step, so it reaches the report only because ending the session
            // saves the index. The quit time appears there for the same reason.
            Prefs.SetInt("from_first_session", 1);
        }

        using var second = ShippedGame.Start(() => ShippedGame.SetRemote(RemoteKey.IS_EXPORT_PREF, "true"), options);
        // Written before the report is sent and still missing from it: the report uses the index
        // as it was loaded.
        Prefs.SetInt("from_second_session", 1);
        second.Step(2);

        var report = Assert.Single(ShippedGame.Events("session_start_pref"));
        Assert.Contains("from_first_session", report);
        Assert.Contains("time_manager_quit_time", report);
        Assert.DoesNotContain("from_second_session", report);
    }

    [Fact]
    public void Records_come_from_the_preferences_the_remote_configuration_or_a_shipped_table()
    {
        using var host = new HeadlessHost();
        // With nothing stored the record is a new one with its field's default, 4.
        Assert.Equal(4, DataManager.GetPref<League>("league").tier);
        DataManager.SavePref("league", new League { tier = 9 });
        Assert.Equal(9, DataManager.GetPref<League>("league").tier);

        const string table = "HalvexResources/LogoEditorSettings";
        // The order of sources is the remote value, then the shipped table. Without a remote value
        // the table is read, with neither a FileNotFoundException is thrown, and once the remote
        // value is set its 2 wins over the same table.
        Assert.Equal(4, DataManager.InitSerializable<League>(RemoteKey.LEVEL_CONFIG, table).tier);
        Assert.Throws<FileNotFoundException>(() => DataManager.InitSerializable<League>("no_such_table"));
        ShippedGame.SetRemote(RemoteKey.LEVEL_CONFIG, """{"tier":2}""");
        Assert.Equal(2, DataManager.InitSerializable<League>(RemoteKey.LEVEL_CONFIG, table).tier);
    }

    public sealed class League
    {
        /// <summary>
        /// The default of 4 differs from the 9 and 2 used above, so each result tells which source
        /// it came from.
        /// </summary>
        public int tier = 4;
    }
}
