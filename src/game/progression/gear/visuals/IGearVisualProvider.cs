namespace _game.Scripts.Progression;

/// <summary>Where a boxer model takes the gear it wears.</summary>
public interface IGearVisualProvider
{
    void Initialize();

    event Action<GearSerializable>? GearEquipped;

    event Action<GearSerializable>? GearUnEquipped;

    List<GearSerializable> GetEquippedGears();
}
