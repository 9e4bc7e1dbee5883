/*
 * Builds popup content from an offer's info type and data string. For a bag the string is the bag
 * type, which selects both the popup's look and its loot table. The filled view is returned with
 * its frame colour, for IPopupController.ShowPopup to place in a frame.
 */
using _game.Scripts.Progression;
using _game.Scripts.Utility;

namespace _game.Scripts.Shop;

/// <summary>Builds the content of an offer's info popup; bags are the only offers that have one.</summary>
public sealed class ShopPopupContentController : SceneSingleton<ShopPopupContentController>
{
    /// <summary>The look of one bag type's popup.</summary>
    public sealed class BoxTypeInfo
    {
        public string m_bagType = "";
        public string m_title = "";
        public Color m_titleColor = Color.White;
        public Color m_frameColor = Color.White;

        public string BagType => m_bagType;

        public string Title => m_title;

        public Color TitleColor => m_titleColor;

        public Color FrameColor => m_frameColor;
    }

    public required Template<BagPopupContentView> m_bagPopupContentViewTemplate;
    public BoxTypeInfo[] m_boxTypeInfos = [];

    /// <summary>
    /// Throws for any type but Box; InfoButtonView keeps its button inactive for the others.
    /// </summary>
    public PopupInfo GetPopupContent(InfoType infoType, string infoData) =>
        infoType switch
        {
            InfoType.Box => GetBagPopupContent(infoData),
            _ => throw new NotSupportedException($"Offers of info type {infoType} have no popup."),
        };

    public PopupInfo GetBagPopupContent(string bagType)
    {
        var view = m_bagPopupContentViewTemplate.Build();
        // A bag type without an entry still gets a popup, titled with its raw id, in white.
        var info =
            Array.Find(m_boxTypeInfos, each => each.BagType == bagType)
            ?? new BoxTypeInfo { m_bagType = bagType, m_title = bagType };
        // The popup describes the table's first pool only. A missing table, or one without pools,
        // falls back to a newly made pool.
        var pool = LootTableDatabase.Instance.GetLootTable(bagType)?.LootPools.FirstOrDefault() ?? new LootPool();
        view.SetBagInfo(info.Title, info.TitleColor, pool);
        return new PopupInfo(view.Transform, info.FrameColor);
    }
}
