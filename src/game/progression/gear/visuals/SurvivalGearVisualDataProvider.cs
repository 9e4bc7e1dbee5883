namespace _game.Scripts.Progression;

/// <summary>Dresses a survival enemy in a random gear set, drawn anew on every call.</summary>
public sealed class SurvivalGearVisualDataProvider : IGearVisualProvider
{
    private SurvivalModeGearSetDatabaseSo? _database;

    public event Action<GearSerializable>? GearEquipped
    {
        add { }
        remove { }
    }

    public event Action<GearSerializable>? GearUnEquipped
    {
        add { }
        remove { }
    }

    public void Initialize() => _database = GearFactory.Instance.SurvivalModeGearSetDatabaseSo;

    public List<GearSerializable> GetEquippedGears() => _database!.GetRandomSet().GearSerializables;
}
