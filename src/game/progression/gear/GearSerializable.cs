namespace _game.Scripts.Progression;

/// <summary>
/// One worn piece of gear: the item that decides its look, and the buffs it gives. Records are told apart by identity,
/// never by their contents, so two equal records worn one after the other are two different records.
/// </summary>
public sealed class GearSerializable
{
    /// <summary>The item's id in the catalogue, which is also the key of its look.</summary>
    public string _gearId = "";
    public GearSlotType _gearSlotType;

    /// <summary>Carried in the tables; nothing reads it.</summary>
    public int _gearLevel;

    /// <summary>Carried in the tables; nothing reads it.</summary>
    public float _gearExp;

    /// <summary>Null for gear that gives no buff, such as a starter item.</summary>
    public List<BuffSerializable>? _buffSerializable;

    public GearSerializable() { }

    public GearSerializable(string gearId, GearSlotType gearSlotType) =>
        (_gearId, _gearSlotType) = (gearId, gearSlotType);

    public GearSerializable(string gearId, GearSlotType gearSlotType, List<BuffSerializable>? buffSerializable)
        : this(gearId, gearSlotType) => _buffSerializable = buffSerializable;

    public string GearId => _gearId;

    public GearSlotType GearSlotType => _gearSlotType;

    public int GearLevel => _gearLevel;

    public float GearExp => _gearExp;

    public List<BuffSerializable>? BuffSerializable => _buffSerializable;
}
