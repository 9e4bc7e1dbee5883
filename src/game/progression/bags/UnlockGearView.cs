using _game.InventoryView;
using _game.WyrPackages.com.zorvane.customcomponents;
using _game.ZorvInventory;
using _game.ZorvInventory.Attributes.ItemAttributes;

namespace _game.Scripts.Progression;

/// <summary>The card of a piece of gear that a bag dealt: its icon in a frame of its rarity, and the rarity's name.</summary>
public sealed class UnlockGearView : UnlockItemView
{
    public required ZorvImage[] m_frameImageList;
    public required ZorvImage m_gearImage;
    public required ZorvText m_gearNameText;

    public void SetGear(string gearId)
    {
        var rarity = InventoryFactory.Instance.IM?.GetItem(gearId)?.GetAtr<RarityAttribute>()?.id;
        var viewType = ViewUtility.GetRarityViewType(rarity);
        var color = ViewUtility.GetThemeColor(viewType);
        foreach (var frame in m_frameImageList)
            frame.Color = color;
        m_gearImage.SetSprite(GearViewDatabaseSo.Instance.GetGearSoData(gearId)?.GearIcon);
        m_gearNameText.Text = ViewUtility.GetRarityText(viewType);
    }
}
