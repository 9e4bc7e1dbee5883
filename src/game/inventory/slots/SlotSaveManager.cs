using _game.Scripts.Utility;
using _game.Scripts.Utility.DataStore;

namespace _game.ZorvInventory;

/// <summary>Saves what each slot wears under a key of its own.</summary>
public sealed class SlotSaveManager
{
    public const string SLOT_PREF_PREFIX = "slot_";

    public static string GetSlotPrefKey(string slotId) => SLOT_PREF_PREFIX + slotId;

    public void Save(Slot slot) =>
        DataManager.SavePref(
            GetSlotPrefKey(slot.GetSlotId()),
            new SlotPref { slotId = slot.GetSlotId(), userItemId = slot.GetUserItem()?.GetUserItemId() ?? "" }
        );

    /// <summary>Null when nothing is saved, or when what is saved cannot be read (which is logged).</summary>
    public SlotPref? LoadSlot(string slotId)
    {
        var text = ZorvPrefAdapter.Instance.GetString(GetSlotPrefKey(slotId), "");
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            return DataManager.GetData<SlotPref>(text);
        }
        catch (Exception exception)
        {
            Log.Error("SlotPref parsing failed!");
            Log.Exception(exception);
            return null;
        }
    }
}
