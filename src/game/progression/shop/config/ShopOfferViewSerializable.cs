namespace _game.Scripts.Shop;

/// <summary>Where an offer is listed, and its title, description, badge and frame colour.</summary>
public struct ShopOfferViewSerializable
{
    public string m_categoryId;
    public Color m_frameColor;
    public ContentSerializable m_infoContent;
    public ContentSerializable m_description;
    public ShopTagSerializable m_tag;

    public readonly string CategoryId => m_categoryId ?? "";

    public readonly Color FrameColor => m_frameColor;

    public readonly ContentSerializable InfoContent => m_infoContent;

    public readonly ContentSerializable Description => m_description;

    public readonly ShopTagSerializable Tag => m_tag;
}
