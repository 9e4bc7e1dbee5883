using _game.Scripts.Fight;
using _game.Scripts.Utility;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Json;

namespace _game.Scripts.Progression;

/// <summary>
/// Dresses the campaign's enemies. At the first match of every block it draws four different fighter sets and a boss
/// set from the bundle of that level and saves the draw; the n-th match of the block wears the n-th set.
/// </summary>
public sealed class EnemyGearSetDatabaseSo
{
    public const string ACTIVE_ENEMY_SETS = "ACTIVE_ENEMY_SETS";

    /// <summary>Four fighters and a boss.</summary>
    public const int DrawSize = 5;

    public List<GearSetBundleSerializable> _gearSetPools = [];

    /// <summary>The pool that stands when the remote one is missing or of no use.</summary>
    public string _setData = "";

    /// <summary>The current draw; null when there is none.</summary>
    public GearSetListSerializable? _activeEnemyData;

    public void InitDatabase()
    {
        var remote = RemoteConfigUtility.GetInstance().GetRemoteWithKey(RemoteKey.ENEMY_GEAR_POOL, _setData);
        _activeEnemyData = ReadActiveDraw();
        _gearSetPools = ParsePool(remote, "remote") ?? ParsePool(_setData, "built-in") ?? [];
    }

    /// <param name="level">Counted from 0.</param>
    public GearSetSerializable GetSetByLevel(int level)
    {
        CheckAvailableBundle(level + 1);
        var sets = _activeEnemyData!.GearSets;
        return sets[MatchManager.Instance.GetLevelIndex() % sets.Count];
    }

    /// <param name="level">Counted from 1.</param>
    private void CheckAvailableBundle(int level)
    {
        if (_activeEnemyData is not null && MatchManager.Instance.GetLevelIndex() != 0)
            return;
        var bundle = FindBundle(level);
        _activeEnemyData = new GearSetListSerializable { GearSets = GenerateEnemyDataFromBundle(bundle) };
        ZorvPrefAdapter.Instance.SetString(ACTIVE_ENEMY_SETS, RecordJson.Write(_activeEnemyData));
    }

    private GearSetBundleSerializable FindBundle(int level)
    {
        foreach (var bundle in _gearSetPools)
        {
            if (bundle.TargetStartLevelIndex == level)
                return bundle;
        }
        var covering = _gearSetPools.FindAll(bundle => bundle.StartLevel <= level && level <= bundle.EndLevel);
        if (covering.Count > 0)
            return covering[Rng.Rules.Range(0, covering.Count)];

        Log.Error($"[GearSets] No enemy gear bundle covers level {level}; the last bundle dresses it.");
        return _gearSetPools[^1];
    }

    private static List<GearSetSerializable> GenerateEnemyDataFromBundle(GearSetBundleSerializable bundle)
    {
        var fighters = new List<GearSetSerializable>(bundle.FigtherGearSets);
        var sets = new List<GearSetSerializable>(DrawSize);
        for (var i = 0; i < DrawSize - 1 && fighters.Count > 0; i++)
        {
            var index = Rng.Rules.Range(0, fighters.Count);
            sets.Add(fighters[index]);
            // By position, which is by identity: two equal sets are still two entries.
            fighters.RemoveAt(index);
        }
        if (bundle.BossGearSets.Count > 0)
            sets.Add(bundle.BossGearSets[Rng.Rules.Range(0, bundle.BossGearSets.Count)]);
        return sets;
    }

    // A draw that cannot be read, or one too short to dress a whole block, is as good as none: a new one is made.
    private static GearSetListSerializable? ReadActiveDraw()
    {
        var text = ZorvPrefAdapter.Instance.GetString(ACTIVE_ENEMY_SETS);
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            if (RecordJson.Read<GearSetListSerializable>(text) is { GearSets.Count: >= DrawSize } draw)
                return draw;
            Log.Error(
                $"[GearSets] The saved enemy gear draw holds fewer than {DrawSize} sets; a new one will be made."
            );
        }
        catch (Exception exception)
        {
            Log.Error(
                $"[GearSets] The saved enemy gear draw cannot be read; a new one will be made. {exception.Message}"
            );
        }
        return null;
    }

    private static List<GearSetBundleSerializable>? ParsePool(string text, string origin)
    {
        try
        {
            if (RecordJson.Read<GearBundlePool>(text) is { GearBundles.Count: > 0 } pool)
                return pool.GearBundles;
            Log.Error($"[GearSets] The {origin} enemy gear pool is empty.");
        }
        catch (Exception exception)
        {
            Log.Error($"[GearSets] The {origin} enemy gear pool cannot be read: {exception.Message}");
        }
        return null;
    }
}
