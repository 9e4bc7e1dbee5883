namespace _game.Scripts.Progression;

/// <summary>Every bundle of enemy gear sets, in the order they are searched.</summary>
public sealed class GearBundlePool
{
    public List<GearSetBundleSerializable> GearBundles = [];
}
