/*
 * Turns an owned item into the texts and flags of its card, and carries out the card's presses on
 * the equipment slots. Show works out the values and hooks the buttons; Wear and Remove then
 * change a slot and hide the card. An upgrade comes back through OnRefresh, which runs Show again
 * without reopening the card and then tells whoever opened it.
 */
using System.Globalization;
using _game.Scripts.Progression;
using _game.Scripts.Ui;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.ItemAttributes;
using _game.ZorvInventory.Attributes.PrefAttributes;

namespace _game.InventoryView;

/// <summary>The card of one owned item, from which it is worn, taken off or upgraded.</summary>
public sealed class ItemInfoViewController : UiController
{
    public const string TITLE = "Gear";

    /// <summary>
    /// Looked up by perk id with exact case. A perk whose id is not listed gets no line on the
    /// card.
    /// </summary>
    private static readonly Dictionary<string, string> PerkLines = new(StringComparer.Ordinal)
    {
        ["CriticChange"] = "Critic Change increased {0}%",
        ["Damage"] = "Damage increased {0}%",
        ["LifeSteal"] = "Life Steal increased {0}%",
        ["Dexterity"] = "Dexterity increased {0}%",
        ["MaxHealth"] = "Max Health increased {0}%",
        ["Stun"] = "Stun increased {0}%",
        ["DamageReduce"] = "Damage Reduce increased {0}%",
        ["Dodge"] = "Dodge increased {0}%",
    };

    public required CharItemUpgradeViewController m_upgradeViewController;
    public required ItemInfoView m_itemInfoView;

    private UserItem? _userItem;
    private bool _buttonGroup;
    private Action<UserItem>? _onRefresh;

    public UserItem? ShownItem => _userItem;

    public void Show(UserItem item, bool buttonGroup, Action<UserItem>? onRefresh, bool showAgain)
    {
        // A refresh passes false, because the card is already open and only needs filling again.
        if (showAgain)
            Show();
        (_userItem, _onRefresh, _buttonGroup) = (item, onRefresh, buttonGroup);

        var view = m_itemInfoView;
        view.AddCloseButtonListener(OnCloseButton);
        view.AddWearButtonListener(OnWearButton);
        view.AddRemoveButtonListener(OnRemoveButton);

        var look = ViewUtility.GetRarityViewType(item);
        var worn = InventoryUtility.IsUserItemInSlot(item.m_userItemId);
        var icon = GearViewDatabaseSo.Instance.GetGearSoData(item.m_item.m_itemId)?.GearIcon;
        var level = item.GetPrefAtr<UpgradePrefAttribute>().level;
        // At the maximum level itself the Upgrade button is already hidden.
        var upgradable = level < InventoryFactory.MAX_ITEM_UPGRADE_LEVEL;
        view.Initialize(look, TITLE, level, icon, worn, buttonGroup, upgradable);

        if (item.GetItemAtr<GearAttribute>() is { id: GearAttribute.PROFIT } gear)
        {
            // The fraction is cut before the zero check, so a profit of 0.8 counts as none and
            // shows the starter text.
            var profit = (int)gear.GetLeveledValue(item, 0);
            view.SetAttribute(
                profit != 0
                    ? string.Format(CultureInfo.InvariantCulture, "+{0}% Income", profit)
                    : "Starter item has no effect."
            );
        }
        // Has to follow view.Initialize, which stores the button flag that the window height
        // depends on.
        view.SetPerks(GetPerkLines(item));
        view.AddUpgradeButtonListener(() => m_upgradeViewController.Initialize(item, OnRefresh, showAgain: true));
    }

    /// <summary>Fills the card again in place after an upgrade, and passes the item on.</summary>
    public void OnRefresh(UserItem item)
    {
        // Hands the stored flag and callback back in, because Show overwrites both fields with its
        // arguments.
        Show(item, _buttonGroup, _onRefresh, showAgain: false);
        _onRefresh?.Invoke(item);
    }

    public void OnWearButton()
    {
        if (_userItem is not null)
            InventoryFactory.Instance.SM?.Drop(_userItem);
        Hide();
    }

    public void OnRemoveButton()
    {
        // If no slot is found for the item, nothing is emptied and the card still closes.
        if (_userItem is not null)
            InventoryFactory.Instance.SM?.GetSlotByUserItemId(_userItem.m_userItemId)?.Empty();
        Hide();
    }

    public void OnCloseButton() => Hide();

    /// <summary>
    /// Keeps the order of the item's perk list, and gives an empty list for an item without perks.
    /// </summary>
    private static List<string> GetPerkLines(UserItem item)
    {
        List<string> lines = [];
        foreach (var perk in item.GetItemAtr<PerkAttribute>()?.perkDefinitionList ?? [])
        {
            // A Damage perk of 12.5 becomes "Damage increased 12.5%". G7 limits the number to
            // seven significant digits.
            if (PerkLines.TryGetValue(perk.id, out var line))
                lines.Add(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        line,
                        perk.value.ToString("G7", CultureInfo.InvariantCulture)
                    )
                );
        }
        return lines;
    }
}
