namespace _game.Scripts.Progression;

/// <summary>A list of gear sets: the survival pool, or the saved draw of a block of campaign matches.</summary>
public sealed class GearSetListSerializable
{
    public List<GearSetSerializable> GearSets = [];
}
