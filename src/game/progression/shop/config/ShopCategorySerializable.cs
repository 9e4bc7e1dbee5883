namespace _game.Scripts.Shop;

/// <summary>A group of offers under one id, with an optional header.</summary>
public struct ShopCategorySerializable
{
    public string m_categoryId;
    public ContentSerializable m_categoryContent;
    public bool m_headerVisible;

    /// <summary>1 lists each offer in a cell of its own; any other count puts that many side by side in a row.</summary>
    public int m_itemCount;

    public readonly string CategoryId => m_categoryId ?? "";

    public readonly ContentSerializable CategoryContent => m_categoryContent;

    public readonly bool HeaderVisible => m_headerVisible;

    public readonly int ItemCount => m_itemCount;
}
