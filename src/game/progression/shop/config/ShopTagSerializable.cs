namespace _game.Scripts.Shop;

/// <summary>Every type but <see cref="None"/> shows the same badge.</summary>
public enum ShopTagType
{
    None = 0,
    New = 1,
    Hot = 2,
    Sale = 3,
}

/// <summary>The badge on an offer.</summary>
public struct ShopTagSerializable
{
    public ShopTagType m_tagType;
    public string m_tagContent;

    public readonly ShopTagType TagType => m_tagType;

    public readonly string TagContent => m_tagContent ?? "";
}
