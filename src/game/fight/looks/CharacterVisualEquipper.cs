/*
 * Keeps the gear slots of a boxer's model in step with his gear provider and his body. Initialize
 * dresses him in what he wears and then subscribes; it needs the boxer's GearDataProvider to be
 * set. After that, an equip or unequip event changes the slot of its type, and a body change
 * passes the new weights to the slots. Destroy ends the subscriptions but leaves the gear on.
 */
using _game.Scripts.Progression;

namespace _game.Scripts.Fight;

/// <summary>Dresses a boxer's model in his worn gear, fitted to his body.</summary>
public sealed class CharacterVisualEquipper : Component
{
    /// <summary>The shipped one when none is set.</summary>
    public GearViewDatabaseSo? _gearViewDatabaseSo;
    public List<GearItemSlot> _gearItemSlots = [];

    private IGearVisualProvider? _gearDataProvider;
    private BoxerBodyController? _boxerBodyController;
    private bool _init;

    /// <summary>A slot was dressed, with the mesh, or emptied, with null.</summary>
    public event Action<GearMeshSo?, GearSlotType>? OnVisualEquipChange;

    public IReadOnlyList<GearItemSlot> GearItemSlots => _gearItemSlots;

    public void Initialize(BoxerController boxerController)
    {
        _gearDataProvider = boxerController.GearDataProvider!;
        _boxerBodyController = boxerController.BoxerBodyController;
        foreach (var gear in _gearDataProvider.GetEquippedGears())
            EquipSlot(gear);
        // With the same provider and body as before, this keeps a repeated Initialize from
        // handling each event twice. Removing a handler that was never added does nothing.
        Unsubscribe();
        _gearDataProvider.GearEquipped += EquipSlot;
        _gearDataProvider.GearUnEquipped += UnEquipSlot;
        _boxerBodyController.OnBodyBlendDataChange += OnBodyBlendDataChange;
        _init = true;
    }

    public new void Destroy()
    {
        if (!_init)
            return;
        Unsubscribe();
        _init = false;
    }

    public void EquipSlot(GearSerializable gear)
    {
        _gearViewDatabaseSo ??= GearViewDatabaseSo.Instance;
        // Gear that the database has no entry for gives a null mesh, which empties the slot
        // without raising the event.
        EquipSlot(_gearViewDatabaseSo.GetGearSoData(gear._gearId)?.GearMeshSo, gear._gearSlotType);
    }

    public void UnEquipSlot(GearSerializable gear)
    {
        SlotOf(gear._gearSlotType)?.UnEquipGear();
        // Raised even when the model has no slot of this type.
        OnVisualEquipChange?.Invoke(null, gear._gearSlotType);
    }

    /// <summary>Null empties the slot, silently.</summary>
    public void EquipSlot(GearMeshSo? gearView, GearSlotType gearSlotType)
    {
        var slot = SlotOf(gearSlotType);
        if (gearView is null)
        {
            slot?.UnEquipGear();
            return;
        }
        // New gear gets the body's present weights here, since the change event comes only when
        // damage applies a new stage. They are null before the first look.
        slot?.EquipGear(gearView, _boxerBodyController?.CurrentBlendData);
        OnVisualEquipChange?.Invoke(gearView, gearSlotType);
    }

    public void OnBodyBlendDataChange(BoxerBlendData? blendData)
    {
        if (blendData is null)
            return;
        foreach (var slot in _gearItemSlots)
            slot.UpdateBlendData(blendData);
    }

    /// <summary>
    /// The first slot of that type, or null, which callers skip.
    /// </summary>
    private GearItemSlot? SlotOf(GearSlotType type) => _gearItemSlots.Find(slot => slot.GearSlotType == type);

    private void Unsubscribe()
    {
        if (_gearDataProvider is not null)
        {
            _gearDataProvider.GearEquipped -= EquipSlot;
            _gearDataProvider.GearUnEquipped -= UnEquipSlot;
        }
        if (_boxerBodyController is not null)
            _boxerBodyController.OnBodyBlendDataChange -= OnBodyBlendDataChange;
    }
}
