using _game.Scripts.Fight;

namespace _game.Scripts.Progression;

/// <summary>Dresses a campaign enemy in the gear set of the current level. The set never changes during a match.</summary>
public sealed class EnemyGearVisualDataProvider : IGearVisualProvider
{
    private EnemyGearSetDatabaseSo? _setDatabase;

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

    public void Initialize() => _setDatabase = GearFactory.Instance.EnemyGearSetDatabaseSo;

    public List<GearSerializable> GetEquippedGears() =>
        _setDatabase!.GetSetByLevel(MatchManager.Instance.GetLevel()).GearSerializables;
}
