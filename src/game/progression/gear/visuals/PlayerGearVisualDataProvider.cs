namespace _game.Scripts.Progression;

/// <summary>
/// Dresses the player's boxer in what the gear manager holds, and follows every later change. Its boxer disposes of it,
/// so that a boxer that is gone stops listening.
/// </summary>
public sealed class PlayerGearVisualDataProvider : IGearVisualProvider, IDisposable
{
    private readonly List<GearSerializable> _equippedGears = [];
    private GearManager? _gearManager;

    public event Action<GearSerializable>? GearEquipped;

    public event Action<GearSerializable>? GearUnEquipped;

    public void Initialize()
    {
        Dispose();
        _gearManager = GearManager.Instance;
        _equippedGears.AddRange(_gearManager.EquippedGears);
        _gearManager.OnGearEquipped += OnGearEquipped;
        _gearManager.OnGearUnEquipped += OnGearUnEquipped;
    }

    public List<GearSerializable> GetEquippedGears() => _equippedGears;

    public void Dispose()
    {
        if (_gearManager is null)
            return;
        _gearManager.OnGearEquipped -= OnGearEquipped;
        _gearManager.OnGearUnEquipped -= OnGearUnEquipped;
        _gearManager = null;
        _equippedGears.Clear();
    }

    private void OnGearEquipped(GearSerializable gear)
    {
        _equippedGears.Add(gear);
        GearEquipped?.Invoke(gear);
    }

    private void OnGearUnEquipped(GearSerializable gear)
    {
        _equippedGears.Remove(gear);
        GearUnEquipped?.Invoke(gear);
    }
}
