using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Json;

namespace _game.Scripts.Progression;

/// <summary>The gear sets that survival enemies are dressed from.</summary>
public sealed class SurvivalModeGearSetDatabaseSo
{
    /// <summary>The pool that stands when the remote one is missing or of no use.</summary>
    public string m_gearsSerializedData = "";
    public List<GearSetSerializable> m_gearSets = [];

    public void InitDatabase()
    {
        var remote = RemoteConfigUtility
            .GetInstance()
            .GetRemoteWithKey(RemoteKey.SURVIVAL_GEAR_POOL, m_gearsSerializedData);
        m_gearSets = Parse(remote, "remote") ?? Parse(m_gearsSerializedData, "built-in") ?? [];
    }

    /// <summary>A new draw on every call.</summary>
    public GearSetSerializable GetRandomSet() => m_gearSets[Rng.Rules.Range(0, m_gearSets.Count)];

    private static List<GearSetSerializable>? Parse(string text, string origin)
    {
        try
        {
            if (RecordJson.Read<GearSetListSerializable>(text) is { GearSets.Count: > 0 } pool)
                return pool.GearSets;
            Log.Error($"[GearSets] The {origin} survival gear pool is empty.");
        }
        catch (Exception exception)
        {
            Log.Error($"[GearSets] The {origin} survival gear pool cannot be read: {exception.Message}");
        }
        return null;
    }
}
