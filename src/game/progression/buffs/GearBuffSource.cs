/*
 * Turns each entry in a worn piece's BuffSerializable into a GearPerkBuff and reports it to
 * CharacterBuffManager. The manager calls InitSource, then reads the gear already worn through
 * GetBuffs, and from there on follows the two events. Both paths record the buffs they create, so
 * that taking a piece off can hand back the same objects.
 */
namespace _game.Scripts.Progression;

/// <summary>The buffs of the gear that the player wears: one for each perk of a piece, and one for its income.</summary>
public sealed class GearBuffSource : IBuffSource
{
    /// <summary>
    /// Keyed by instance, so pieces with equal data keep separate entries. The lists hold the very
    /// objects handed out, because the manager removes buffs by reference and would ignore fresh
    /// copies.
    /// </summary>
    private readonly Dictionary<GearSerializable, List<IBuff>> _gearDictionary = new(
        ReferenceEqualityComparer.Instance
    );

    public event Action<IBuff>? OnBuffAdded;

    public event Action<IBuff>? OnBuffRemoved;

    public void InitSource()
    {
        GearManager.Instance.OnGearEquipped += OnGearEquipped;
        GearManager.Instance.OnGearUnEquipped += OnGearUnEquipped;
    }

    /// <summary>Once, when the buff manager starts; later changes arrive as events.</summary>
    public List<IBuff> GetBuffs()
    {
        var buffs = new List<IBuff>();
        foreach (var gear in GearManager.Instance.EquippedGears)
        {
            var gearBuffs = GetGearBuffs(gear);
            _gearDictionary[gear] = gearBuffs;
            buffs.AddRange(gearBuffs);
        }
        return buffs;
    }

    private void OnGearEquipped(GearSerializable gear)
    {
        var buffs = GetGearBuffs(gear);
        _gearDictionary[gear] = buffs;
        foreach (var buff in buffs)
            OnBuffAdded?.Invoke(buff);
    }

    private void OnGearUnEquipped(GearSerializable gear)
    {
        // Removing the entry along with the lookup makes a second unequip, or one for unrecorded
        // gear, raise nothing.
        if (!_gearDictionary.Remove(gear, out var buffs))
            return;
        foreach (var buff in buffs)
            OnBuffRemoved?.Invoke(buff);
    }

    private static List<IBuff> GetGearBuffs(GearSerializable gear)
    {
        var buffs = new List<IBuff>();
        foreach (var serialized in gear.BuffSerializable ?? [])
        {
            var buff = new GearPerkBuff();
            buff.SetBuffData(serialized.BuffType, serialized.BuffAmount, serialized.BuffPercentage);
            buffs.Add(buff);
        }
        return buffs;
    }
}
