/*
 * Adds up what the gear in the slots gives each time the button is pressed, then hands two
 * finished texts to the popup. Initialize hooks the press; OnClick walks the slot list afresh, so
 * no sum is kept between presses.
 */
using System.Globalization;
using System.Text;
using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.ItemAttributes;

namespace _game.InventoryView;

/// <summary>The inventory's total-boosts button: it sums the income and the perks of the worn gear.</summary>
public sealed class CharacterMainInfoButtonController : Component
{
    public required ZorvButton m_button;

    public void Initialize() => m_button.AddListener(OnClick);

    public void OnClick()
    {
        var total = 0f;
        // Keeps the perks in the order they are first met, so the popup's lines follow the slot
        // list.
        var sums = new OrderedDictionary<string, float>(StringComparer.Ordinal);
        foreach (var slot in InventoryFactory.Instance.SM?.GetSlotList() ?? [])
        {
            // An item without a GearAttribute is skipped whole, so its perks do not count either.
            if (slot.m_userSlotItem is not { } item || item.GetItemAtr<GearAttribute>() is not { } gear)
                continue;
            total += gear.GetLeveledValue(item, 0);
            foreach (var perk in item.GetItemAtr<PerkAttribute>()?.perkDefinitionList ?? [])
            {
                if (perk.value != 0f)
                    sums[perk.id] = sums.GetValueOrDefault(perk.id) + perk.value;
            }
        }

        var lines = new StringBuilder();
        foreach (var (id, value) in sums)
            lines.Append(
                CultureInfo.InvariantCulture,
                $"{id} +{value.ToString("G7", CultureInfo.InvariantCulture)}%\n"
            );

        var popup = SimpleUiFactory.Get<CharacterMainInfoView>();
        // The cast drops the fraction of the finished sum, not of each item: 2.6 and 2.6 show as
        // +5%.
        popup.SetTotalPerkText(string.Format(CultureInfo.InvariantCulture, "+{0}% Total Income", (int)total));
        popup.SetPerkLineText(lines.ToString());
        popup.Show();
    }
}
