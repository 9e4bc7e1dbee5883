/*
 * Builds the cells of the shop list as templates, each wrapping a method that makes one fresh
 * element tree. The builders share helpers for the card, the contents, the info button, the prices
 * and the tag, and NewView gathers the resulting parts into one ShopElementView. Texts and icons
 * start empty, and the views hold the references through which they can be filled. A row is only a
 * container: it carries the RowOffer template and the parent for its offers. Positions are worked
 * out by hand from the size constants, so a changed size has to be followed through the builder
 * that uses it.
 */
using _game.Scripts.Shop;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Shop;

/// <summary>
/// The shop list's four cells: a category header, an offer of one item, a bundle, and a row of offers side by side.
/// An offer's card takes its frame colour; the plate under it is a shade darker.
/// </summary>
public static class ShopCells
{
    public const float Width = 960f;
    public const float HeaderHeight = 130f;
    public const float OfferHeight = 330f;
    public const float BundleHeight = 540f;
    public const float RowHeight = 520f;

    /// <summary>
    /// How far the darker plate shows below a card. The card loses the same height, so an offer 330
    /// high has a face of 314.
    /// </summary>
    private const float Lift = 16f;
    private const float RowSpacing = 24f;

    public static Template<ShopElementController> Header { get; } = new(BuildHeader);

    public static Template<ShopElementController> Offer { get; } = new(BuildOffer);

    public static Template<ShopElementController> Bundle { get; } = new(BuildBundle);

    public static Template<ShopElementController> Row { get; } = new(BuildRow);

    /// <summary>One offer of a row.</summary>
    public static Template<ShopElementView> RowOffer { get; } = new(BuildRowOffer);

    private static Template<ContentView> BigContent { get; } = new(() => BuildContent(210f));

    /// <summary>
    /// Smaller than the other content because the bundle's well is 210 high and loses 10 at top and
    /// bottom, which leaves 190 for a cell of 170.
    /// </summary>
    private static Template<ContentView> BundleContent { get; } = new(() => BuildContent(170f));

    /// <summary>
    /// The header has its own view type and no card, price or tag. View and controller share the
    /// root, and the controller is given no reference to the view here.
    /// </summary>
    private static ShopElementController BuildHeader()
    {
        var root = Elements.NewRoot("Header", At.Size(Width, HeaderHeight));
        var line = root.AddBox(At.Fill(20f, 20f, 20f, 10f), "Line");
        var icon = line.AddIcon(At.Left(90f, 90f), null);
        var title = line.AddLabel(At.Fill(116f, 0f, 0f, 0f), "", Typography.Heading.Left.In(Palette.Gold));
        // Moved down by its own height, the rule lies just under the line box. The box ends 10
        // above the cell's bottom, so 4 units stay free below the rule.
        line.AddImage(At.AcrossBottom(6f).Down(6f), null, Palette.Gold.WithAlpha(0.5f));
        var content = line.Add(new ContentView { m_text = title, m_image = icon });
        root.Add(new ShopCategoryHeaderView { _contentView = content });
        return root.Add(new ShopCategoryHeaderController());
    }

    private static ShopElementController BuildOffer()
    {
        var root = Elements.NewRoot("Offer", At.Size(Width, OfferHeight));
        var (face, frame, shadow) = AddCard(root);
        // The well is 262 high in a face of 314, which would leave 26 above and below; raising it
        // by half the lift makes that 18 and 34.
        var showcase = face.AddWell(At.Left(262f, 262f).Right(30f).Up(Lift / 2f));
        var contents = AddContents(showcase, At.Fill(12f), BigContent);
        var info = AddInfoButton(showcase, At.TopRight(84f, 84f).Right(26f).Up(26f));

        var title = face.AddLabel(At.TopLeft(590f, 90f).Right(326f).Down(34f), "", Typography.Heading.Left);
        // The insets run left, top, right, bottom. The left one clears the well, which ends at
        // 292, the top one clears the title, which ends at 124, and the right one clears the
        // prices, which take 270 plus 36.
        var description = face.AddLabel(At.Fill(326f, 130f, 330f, 40f), "", Typography.Paragraph.Left);
        var prices = AddPrices(face, At.BottomRight(ShopPriceButtons.Size.X, 130f).Left(36f).Up(40f));
        var tag = AddTag(root, At.TopLeft(150f, 150f).Left(20f).Up(30f));

        root.Add(NewView(contents, frame, shadow, title, description, tag, prices, info));
        return root.Add(new ShopPurchaseElementController());
    }

    private static ShopElementController BuildBundle()
    {
        var root = Elements.NewRoot("Bundle", At.Size(Width, BundleHeight));
        var (face, frame, shadow) = AddCard(root);
        var title = face.AddLabel(At.AcrossTop(84f, margin: 170f).Down(30f), "", Typography.Title);
        var showcase = face.AddWell(At.AcrossTop(210f, margin: 40f).Down(124f));
        // The well is 880 wide and leaves 860 for the row. Four cells need 4 × 170 + 3 × 14 = 722
        // units, while five would need 906.
        var contents = AddContents(showcase, At.Fill(10f), BundleContent);
        var info = AddInfoButton(showcase, At.TopRight(84f, 84f).Right(26f).Up(26f));

        var description = face.AddLabel(At.BottomLeft(560f, 120f).Right(48f).Up(40f), "", Typography.Paragraph.Left);
        var prices = AddPrices(face, At.BottomRight(ShopPriceButtons.Size.X, 130f).Left(44f).Up(44f));
        var tag = AddTag(root, At.TopLeft(170f, 170f).Left(20f).Up(36f));

        root.Add(NewView(contents, frame, shadow, title, description, tag, prices, info));
        return root.Add(new ShopPurchaseElementController());
    }

    /// <summary>
    /// Holds no offers itself. The group controller gets the template and the parent to put them
    /// under, and the parent's layout sets them side by side.
    /// </summary>
    private static ShopElementController BuildRow()
    {
        var root = Elements.NewRoot("Row", At.Size(Width, RowHeight));
        var row = root.AddRow(At.Fill(), spacing: RowSpacing);
        return root.Add(
            new ShopElementGroupController { m_shopElementViewTemplate = RowOffer, m_shopElementViewParent = row }
        );
    }

    private static ShopElementView BuildRowOffer()
    {
        // Two offers and the gap between them fill the row exactly: (960 - 24) / 2 = 468 each.
        var width = (Width - RowSpacing) / 2f;
        var root = Elements.NewRoot("RowOffer", At.Size(width, RowHeight - 10f));
        // The offer lies in a row layout, so its size is stated as a preferred size too, not only
        // on the root.
        root.Add(new LayoutElement { PreferredWidth = width, PreferredHeight = RowHeight - 10f });
        var (face, frame, shadow) = AddCard(root);
        var title = face.AddLabel(At.AcrossTop(74f, margin: 112f).Down(30f), "", Typography.Heading);
        var showcase = face.AddWell(At.Top(300f, 236f).Down(112f));
        var contents = AddContents(showcase, At.Fill(12f), BigContent);
        var info = AddInfoButton(showcase, At.TopRight(80f, 80f).Right(30f).Up(24f));
        var prices = AddPrices(face, At.Bottom(ShopPriceButtons.Size.X, 130f).Up(34f));
        var tag = AddTag(root, At.TopLeft(136f, 136f).Left(14f).Up(26f));
        // Unlike the other builders this returns the view and adds no controller, because the
        // row's group controller takes a template of views. Null stands for the description, which
        // has no place on the narrow card.
        return root.Add(NewView(contents, frame, shadow, title, null, tag, prices, info));
    }

    /// <summary>
    /// Puts the parts of a card into the fields of a view. The title and the description each get a
    /// ContentView on their own element; without a description none is made and m_descriptionView
    /// stays null. The result is not attached yet, so the caller must add it to its root.
    /// </summary>
    private static ShopElementView NewView(
        ContentGroupView contents,
        ZorvImage frame,
        ZorvImage shadow,
        ZorvText title,
        ZorvText? description,
        Badge tag,
        PurchaseButtonGroupView prices,
        InfoButtonView info
    ) =>
        new()
        {
            m_contentGroupView = contents,
            m_frameGraphics = [frame],
            m_frameShadowGraphics = [shadow],
            m_infoContentView = title.RectTransform.Add(new ContentView { m_text = title }),
            m_descriptionView = description?.RectTransform.Add(new ContentView { m_text = description }),
            m_tagObject = tag.Root.SceneObject,
            m_tagText = tag.Label,
            m_costButtonView = prices,
            m_infoButtonView = info,
        };

    /// <summary>
    /// Adds the plate before the frame so that the frame covers it. Both are 16 units shorter than
    /// the root, the plate pushed down and the frame pushed up, so only the plate's lowest 16 units
    /// show. Callers place their parts on the returned face, whose height is the root's less the
    /// lift.
    /// </summary>
    private static (RectTransform Face, ZorvImage Frame, ZorvImage Shadow) AddCard(RectTransform root)
    {
        var shadow = root.AddImage(At.Fill(0f, Lift, 0f, 0f), Sprites.Card);
        var frame = root.AddCard(At.Fill(0f, 0f, 0f, Lift), Color.White);
        return (frame.RectTransform, frame, shadow);
    }

    /// <summary>
    /// The row is both the home of the group view and the parent it is given for its cells, so
    /// cells made from the template fall under the row's layout.
    /// </summary>
    private static ContentGroupView AddContents(RectTransform parent, Place place, Template<ContentView> template)
    {
        var row = parent.AddRow(place, spacing: 14f);
        return row.Add(new ContentGroupView { m_contentTemplate = template, m_contentParent = row });
    }

    private static InfoButtonView AddInfoButton(RectTransform parent, Place place)
    {
        var holder = parent.AddBox(place, "Info");
        var button = holder.AddIconButton(At.Fill(), Icons.Info);
        return holder.Add(new InfoButtonView { m_button = button });
    }

    private static PurchaseButtonGroupView AddPrices(RectTransform parent, Place place)
    {
        var column = parent.AddColumn(place, spacing: 16f);
        return column.Add(
            new PurchaseButtonGroupView
            {
                m_costTypeViewPairList = ShopPriceButtons.Pairs(),
                m_purchaseButtonParent = column,
            }
        );
    }

    /// <summary>
    /// The tag starts switched off, so a cell shows none until its m_tagObject is activated. It
    /// hangs on the root and is added after the card, which keeps it above the face.
    /// </summary>
    private static Badge AddTag(RectTransform parent, Place place)
    {
        var tag = parent.AddSeal(place, "", Palette.Red);
        tag.Root.SceneObject.Active = false;
        return tag;
    }

    /// <summary>
    /// Every part scales with the size. At 210 the glow reaches about 25 units past each edge, the
    /// icon is inset by about 13, and the amount gets a box of 168 by 76 in the bottom right
    /// corner.
    /// </summary>
    private static ContentView BuildContent(float size)
    {
        var root = Elements.NewRoot("Content", At.Size(size, size));
        root.Add(new LayoutElement { PreferredWidth = size, PreferredHeight = size });
        root.AddImage(At.Fill(-size * 0.12f), Sprites.Glow, Color.White.WithAlpha(0.5f));
        var icon = root.AddIcon(At.Fill(size * 0.06f), null);
        var amount = root.AddLabel(At.BottomRight(size * 0.8f, size * 0.36f), "", Typography.Heading.Right);
        return root.Add(new ContentView { m_text = amount, m_image = icon });
    }
}
