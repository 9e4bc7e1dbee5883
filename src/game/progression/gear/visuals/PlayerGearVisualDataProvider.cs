/*
 * Keeps a live list of the worn gear and passes the gear manager's changes on to its own
 * listeners. Initialize takes the current gear and subscribes; after that each manager event first
 * updates the list and then goes out through the matching event here. Dispose undoes both, and is
 * also reached when the last listener leaves.
 */
namespace _game.Scripts.Progression;

/// <summary>
/// Dresses the player's boxer in what the gear manager holds, and follows every later change. Once the boxer's dressing
/// stops listening, as it does when he is destroyed, the provider stops listening to the gear manager too.
/// </summary>
public sealed class PlayerGearVisualDataProvider : IGearVisualProvider, IDisposable
{
    private readonly List<GearSerializable> _equippedGears = [];
    private GearManager? _gearManager;

    private Action<GearSerializable>? _gearEquipped;
    private Action<GearSerializable>? _gearUnEquipped;
    /// <summary>
    /// True once a listener is added while the gear manager is held, so that removing a handler
    /// before the first subscription does not release the manager.
    /// </summary>
    private bool _isWatched;

    public event Action<GearSerializable>? GearEquipped
    {
        add => (_gearEquipped, _isWatched) = (_gearEquipped + value, _gearManager is not null);
        remove
        {
            _gearEquipped -= value;
            ReleaseWhenUnwatched();
        }
    }

    public event Action<GearSerializable>? GearUnEquipped
    {
        add => (_gearUnEquipped, _isWatched) = (_gearUnEquipped + value, _gearManager is not null);
        remove
        {
            _gearUnEquipped -= value;
            ReleaseWhenUnwatched();
        }
    }

    public void Initialize()
    {
        // Without this, a second call would list each gear twice and hear each change twice.
        Dispose();
        _gearManager = GearManager.Instance;
        _equippedGears.AddRange(_gearManager.EquippedGears);
        _gearManager.OnGearEquipped += OnGearEquipped;
        _gearManager.OnGearUnEquipped += OnGearUnEquipped;
    }

    /// <summary>
    /// The provider's own list, not a copy: it changes with later events, and Dispose empties it.
    /// </summary>
    public List<GearSerializable> GetEquippedGears() => _equippedGears;

    public void Dispose()
    {
        if (_gearManager is null)
            return;
        _gearManager.OnGearEquipped -= OnGearEquipped;
        _gearManager.OnGearUnEquipped -= OnGearUnEquipped;
        (_gearManager, _isWatched) = (null, false);
        _equippedGears.Clear();
    }

    private void ReleaseWhenUnwatched()
    {
        if (_isWatched && _gearEquipped is null && _gearUnEquipped is null)
            Dispose();
    }

    private void OnGearEquipped(GearSerializable gear)
    {
        // Listed before the event goes out, so a handler that calls GetEquippedGears already finds
        // the new gear.
        _equippedGears.Add(gear);
        _gearEquipped?.Invoke(gear);
    }

    private void OnGearUnEquipped(GearSerializable gear)
    {
        _equippedGears.Remove(gear);
        _gearUnEquipped?.Invoke(gear);
    }
}
