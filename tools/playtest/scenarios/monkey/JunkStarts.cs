using System.Text;
using System.Text.Json.Nodes;
using _game.Scripts.Fight;
using _game.Scripts.States;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Hosting;
using Ringside.Playtest.FirstFight;

namespace Ringside.Playtest.Monkey;

/// <summary>
/// Starts the game with one stored preference or one remote key at a time set to junk, and checks that it reaches
/// training and leaves the rest of the save as it was.
/// </summary>
/// <param name="thorough">Every junk for every key; otherwise one junk for each key, in turn.</param>
/// <param name="part">The share of the keys to try: every N-th, from the K-th.</param>
internal sealed class JunkStarts(Playthrough run, bool thorough, (int Index, int Count) part)
{
    private static readonly string[] Junk = ["", "{}", "-1", "NaN", "{\"ints\":{\"le"];
    private static readonly string[] Sections = ["ints", "floats", "strings"];

    // A flag that no longer reads as set does its work again, on the preferences that it guards: the price migration
    // rewrites the prices, and a version that is not this one counts as an update, with a new install time.
    private static readonly Dictionary<string, Func<string, bool>> Guards = new()
    {
        ["upgrade_logic_updated"] = key =>
            key.StartsWith("upgrade_", StringComparison.Ordinal) && key.EndsWith("_cost"),
        ["halvex_installed_version"] = key => key == "halvex_install_time",
    };

    public int Starts { get; private set; }

    public void Play()
    {
        var save = PlayedSave();
        var changedByAnyStart = Changes(save, StartOn(save, remoteConfig: null));
        var keys = Sections.SelectMany(section => ((JsonObject)save[section]!).Select(pair => pair.Key)).ToList();
        foreach (var (index, key) in keys.Index().Where(pair => InPart(pair.Index)))
        {
            foreach (var junk in JunkFor(index))
                Check($"the preference \"{key}\" set to \"{junk}\"", save, WithJunk(save, key, junk), null, key);
        }
        foreach (var (index, key) in Enum.GetNames<RemoteKey>().Index().Where(pair => InPart(keys.Count + pair.Index)))
        {
            foreach (var junk in JunkFor(index))
            {
                var name = key.ToLowerInvariant();
                var config = new JsonObject
                {
                    ["tag"] = "",
                    ["data"] = new JsonObject
                    {
                        ["keys"] = new JsonArray(name, $"{name}_v{Application.Version}"),
                        ["values"] = new JsonArray(junk, junk),
                    },
                };
                Check($"the remote key {name} set to \"{junk}\"", save, save, config.ToJsonString(), null);
            }
        }

        void Check(string what, JsonObject original, JsonObject start, string? remoteConfig, string? junkKey)
        {
            JsonObject? after;
            MonkeyScenario.Context = what;
            MonkeyScenario.JunkKey = junkKey;
            try
            {
                after = StartOn(start, remoteConfig);
            }
            catch (Exception exception)
            {
                run.Expect(false, $"the game starts with {what}, but it threw {exception}");
                return;
            }
            finally
            {
                MonkeyScenario.JunkKey = null;
            }
            run.Expect(after is not null, $"the game reaches training with {what}");
            if (after is null)
                return;
            foreach (var key in Changes(original, after))
            {
                if (key != junkKey && !changedByAnyStart.Contains(key) && !Guarded(junkKey, key))
                    run.Expect(false, $"with {what}, the preference \"{key}\" stays as it was");
            }
        }
    }

    private bool InPart(int index) => index % part.Count == part.Index;

    private static bool Guarded(string? flag, string key) =>
        flag is not null && Guards.TryGetValue(flag, out var guards) && guards(key);

    private IEnumerable<string> JunkFor(int index) => thorough ? Junk : [Junk[index % Junk.Length]];

    // A save with something in it: a middle save that has been played for a minute.
    private JsonObject PlayedSave()
    {
        var disk = Saves.Disk(Saves.All[1].Level, Saves.All[1].Cash, Saves.All[1].Gems);
        run.HostOptions = run.HostOptions with { Disk = disk };
        var host = MonkeyScenario.StartGame(run);
        var bot = new RoadBot(run, keepsUpgrading: true);
        bot.Attach(host);
        for (var i = 0; i < 240; i++)
        {
            bot.Act();
            host.Run(0.25f);
        }
        run.Start();
        return Read(disk)!;
    }

    /// <returns>The save after a start that reached training; null when the game did not get there.</returns>
    private JsonObject? StartOn(JsonObject save, string? remoteConfig)
    {
        Starts++;
        var disk = new MemoryDisk();
        disk.Write(Saves.FileName, Encoding.UTF8.GetBytes(save.ToJsonString()));
        if (remoteConfig is not null)
            disk.Write("remote_config.json", Encoding.UTF8.GetBytes(remoteConfig));
        run.HostOptions = run.HostOptions with { Disk = disk };
        run.ToleratesErrors = true;
        try
        {
            var host = MonkeyScenario.StartGame(run);
            host.Run(2f);
            var isTraining = GameStateManager.Instance.StateIs(TrainingManager.Instance);
            run.Start();
            return isTraining ? Read(disk) : null;
        }
        catch (TimeoutException)
        {
            return null;
        }
        finally
        {
            run.ToleratesErrors = false;
        }
    }

    private static JsonObject WithJunk(JsonObject save, string key, string junk)
    {
        var copy = (JsonObject)save.DeepClone();
        foreach (var section in Sections)
            ((JsonObject)copy[section]!).Remove(key);
        ((JsonObject)copy["strings"]!)[key] = junk;
        return copy;
    }

    private static HashSet<string> Changes(JsonObject before, JsonObject? after)
    {
        var changed = new HashSet<string>();
        foreach (var section in Sections)
        {
            var (old, now) = ((JsonObject)before[section]!, after?[section] as JsonObject);
            foreach (var (key, value) in old)
            {
                if (
                    now is null
                    || !now.TryGetPropertyValue(key, out var newValue)
                    || !JsonNode.DeepEquals(value, newValue)
                )
                    changed.Add(key);
            }
        }
        return changed;
    }

    private static JsonObject? Read(MemoryDisk disk) =>
        disk.Read(Saves.FileName) is { } bytes ? JsonNode.Parse(bytes) as JsonObject : null;
}
