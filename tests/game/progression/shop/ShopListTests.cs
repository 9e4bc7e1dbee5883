/*
 * Checks how ShopManager turns a shop document into the flat list of cell models that the shop
 * screen shows. Each test builds a ShopSerializable from the Category and Offer helpers, passes it
 * with the factory to GetShopElementList, and reduces the result to a short string through
 * Describe, or to offer ids through OfferIds. The two static builders are internal because the
 * purchase tests make their remote documents with them.
 */
using _game.Scripts.Shop;
using Ringside.Content.Shop;

namespace Ringside.Game.Tests.Progression.Shop;

public sealed class ShopListTests
{
    private readonly ShopManager _manager = new();
    /// <summary>
    /// Describe tells the cells apart by comparing a model's controller with these same ShopCells
    /// objects, so a controller wired to the wrong field shows up as a wrong letter or a question
    /// mark.
    /// </summary>
    private readonly ShopModelFactory _factory = new()
    {
        m_categoryCategoryHeaderElementController = ShopCells.Header,
        m_horizontalElementController = ShopCells.Row,
        m_shopPurchaseElementController = ShopCells.Offer,
        m_bundleElementController = ShopCells.Bundle,
    };

    /// <summary>
    /// An item count of 1 gives a cell per offer; other counts give rows, and a count below 1 acts
    /// as rows of one. Three offers at a count of 2 fill one row and leave a last row of one: R2
    /// R1.
    /// </summary>
    public static TheoryData<int, bool, int, string> Layouts =>
        new()
        {
            // Item count, header visible, offers, then the models: H header, S single, B bundle, R row of n.
            { 1, true, 3, "H S B B" },
            { 1, false, 0, "" },
            { 2, true, 3, "H R2 R1" },
            { 3, false, 3, "R3" },
            { 0, false, 2, "R1 R1" },
            { -1, true, 1, "H R1" },
        };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_category_lists_its_offers_in_cells_or_in_rows(int itemCount, bool header, int offers, string models)
    {
        var category = Category("gems", itemCount, header);
        // The extra offer names a category the document lacks, so it must not appear in any
        // layout.
        var document = new ShopSerializable([category], Offers("gems", offers).Append(Offer("lost", "elsewhere", 1)));
        Assert.Equal(models, Describe(_manager.GetShopElementList(_factory, document)));
    }

    [Fact]
    public void An_offer_is_listed_under_every_category_of_its_id_in_document_order()
    {
        var document = new ShopSerializable(
            [Category("a", 1, false), Category("b", 1, true), Category("a", 2, false)],
            [Offer("one", "a", 1), Offer("two", "b", 2), Offer("three", "a", 0)]
        );
        var list = _manager.GetShopElementList(_factory, document);
        // Category a comes twice, first as cells and then as a row of two. Offer three has no
        // items and still becomes a bundle, since a plain offer cell needs exactly one item.
        Assert.Equal("S B H B R2", Describe(list));
        Assert.Equal(["one", "three", "two", "one", "three"], OfferIds(list));
    }

    internal static ShopCategorySerializable Category(string id, int itemCount, bool header) =>
        new()
        {
            m_categoryId = id,
            m_headerVisible = header,
            m_itemCount = itemCount,
            m_categoryContent = new(id.ToUpperInvariant(), ""),
        };

    /// <summary>
    /// The first offer holds one item and the rest two, which is why three offers at an item count
    /// of 1 read S B B.
    /// </summary>
    private static IEnumerable<ShopOfferSerializable> Offers(string category, int count) =>
        Enumerable.Range(0, count).Select(i => Offer($"{category}{i}", category, i == 0 ? 1 : 2));

    internal static ShopOfferSerializable Offer(string id, string category, int items) =>
        new()
        {
            m_offerID = id,
            m_view = new() { m_categoryId = category },
            m_itemList =
            [
                .. Enumerable.Repeat(
                    new ShopItemSerializable { m_itemType = ShopItemType.HardCurrency, m_amount = 5 },
                    items
                ),
            ],
            m_costList = [new() { m_costType = CostType.HardCurrency, m_costData = "10" }],
        };

    private static string Describe(IEnumerable<ShopElementData> list) =>
        string.Join(
            " ",
            list.Select(model =>
                model switch
                {
                    ShopCategoryData => "H",
                    ShopPurchaseData single when single.Controller == ShopCells.Offer => "S",
                    ShopPurchaseData bundle when bundle.Controller == ShopCells.Bundle => "B",
                    ShopPurchaseGroupData row when row.Controller == ShopCells.Row => $"R{row.ElementList.Count}",
                    _ => "?",
                }
            )
        );

    private static List<string> OfferIds(IEnumerable<ShopElementData> list) =>
        [
            .. list.SelectMany(model =>
                model switch
                {
                    ShopPurchaseData single => [single.Element.OfferID],
                    ShopPurchaseGroupData row => row.ElementList.Select(offer => offer.OfferID),
                    _ => Enumerable.Empty<string>(),
                }
            ),
        ];
}
