/*
 * Turns a list of slot definitions into JSON text, and can replace that list with the shipped one.
 */
using _game.Scripts.Utility.DataStore;

namespace _game.ZorvInventory;

/// <summary>An authoring aid for the slot definitions.</summary>
public sealed class SlotJsonBuilderSo
{
    /// <summary>
    /// Named like the field in SlotDataSerializable, the type that the definitions are read back
    /// as.
    /// </summary>
    public List<SlotSerializable> slotList = [];

    public string BuildJson() => DataManager.ToJson(this);

    public void LoadJsonFromLocal() =>
        slotList = DataManager.InitSerializable<SlotDataSerializable>(SlotDataStore.SLOT_DATA_PATH).slotList;
}
