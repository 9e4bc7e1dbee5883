using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Assets;
using Ringside.Engine.Json;

namespace _game.Scripts.Progression;

/// <summary>Holds the loot tables, read once at start-up.</summary>
public sealed class LootTableDatabase : Component
{
    public const string LOOT_TABLE_RESOURCE = "loot_table_dictionary";

    private static LootTableDatabase? _instance;

    private LootTableDictionary _lootTableDictionary = new();

    static LootTableDatabase() => StaticState.OnEnd(Lifetime.Scene, () => _instance = null);

    /// <summary>Null when the scene has none.</summary>
    public static LootTableDatabase Instance => _instance ??= Scene.Find<LootTableDatabase>(includeInactive: true)!;

    /// <summary>The shipped tables, unless remote configuration replaces them whole.</summary>
    public void Initialize()
    {
        var shipped = ReadShipped();
        _lootTableDictionary = RemoteConfigUtility
            .GetInstance()
            .GetRemoteJsonWithKey(RemoteKey.LOOT_TABLE_JSON, shipped);
    }

    /// <summary>Null, after an error, for an id that no table has.</summary>
    public LootTable? GetLootTable(string id)
    {
        var table = _lootTableDictionary.GetLootTable(id);
        if (table is null)
            Log.Error($"[Loot] There is no loot table \"{id}\".");
        return table;
    }

    private static LootTableDictionary ReadShipped()
    {
        try
        {
            return RecordJson.Read<LootTableDictionary>(Resources.LoadText(LOOT_TABLE_RESOURCE)) ?? new();
        }
        catch (Exception exception)
        {
            Log.Error($"[Loot] The shipped loot tables cannot be read: {exception.Message}");
            return new();
        }
    }
}
