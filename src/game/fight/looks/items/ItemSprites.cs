namespace _game.Scripts.Fight;

/// <summary>The pictures of the cosmetic items.</summary>
public sealed class ItemSprites
{
    public List<ItemVisualData> ItemVisualDatas = [];

    /// <summary>The first entry of that item, or null.</summary>
    public ItemVisualData? GetItemData(ItemId itemId) => ItemVisualDatas.Find(data => data.ItemId == itemId);
}
