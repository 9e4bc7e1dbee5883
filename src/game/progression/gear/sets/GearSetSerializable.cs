namespace _game.Scripts.Progression;

/// <summary>What one enemy wears: a record for each gear slot.</summary>
public sealed class GearSetSerializable
{
    public List<GearSerializable> GearSerializables = [];
}
