/*
 * Builds the shop popup's window, the bag content shown in it and the controller that holds the
 * bag texts and colours. The frame and the content are separate templates: the frame exposes an
 * empty body as m_popupContentParent, and the bag content is laid out to fill its parent. The
 * content in turn carries two line templates, one for items and one for blueprints, and the table
 * of rarities they serve. Widths depend on one another through the window's size and the insets.
 */
using _game.Scripts.Progression;
using _game.Scripts.Shop;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;
using static _game.InventoryView.UserItemView;

namespace Ringside.Content.Shop;

/// <summary>The shop popup's frame, and the bag content that lists the chance of each rarity.</summary>
public static class ShopPopups
{
    private const float WindowWidth = 860f;
    private const float WindowHeight = 1000f;
    private const float LineHeight = 104f;

    public static Template<PopupView> Frame { get; } = new(BuildFrame);

    public static Template<BagPopupContentView> BagContent { get; } = new(BuildBagContent);

    /// <summary>
    /// Makes a new controller on each call, while the BagContent template is shared. Each bag type
    /// has one entry, found by its string, with the title and the colours of text and frame.
    /// </summary>
    public static ShopPopupContentController NewContentController() =>
        new()
        {
            m_bagPopupContentViewTemplate = BagContent,
            m_boxTypeInfos =
            [
                BoxInfo(BoxType.SmallBag, "SMALL BAG", Palette.Mist, Palette.Blue),
                BoxInfo(BoxType.GiantBag, "GIANT BAG", Palette.Gold, Palette.Purple),
                BoxInfo(BoxType.SurvivalBag, "SURVIVAL BAG", Palette.Gold, Palette.Red),
                BoxInfo(BoxType.TutorialBag, "STARTER BAG", Palette.Mist, Palette.Green),
            ],
        };

    private static ShopPopupContentController.BoxTypeInfo BoxInfo(string bag, string title, Color text, Color frame) =>
        new()
        {
            m_bagType = bag,
            m_title = title,
            m_titleColor = text,
            m_frameColor = frame,
        };

    private static PopupView BuildFrame()
    {
        var root = Elements.NewRoot("Popup", At.Fill());
        var window = root.AddBox(At.Center(WindowWidth, WindowHeight), "Window");
        // The plate starts 22 units below the window's top and reaches 10 below its bottom, so it
        // shows only under the card that is added over it.
        var shadow = window.AddImage(At.Fill(0f, 22f, 0f, -10f), Sprites.Card);
        var frame = window.AddCard(At.Fill(), Color.White);
        // The inset of 40 on each side leaves a body of 780 by 920 for the content.
        var body = frame.RectTransform.AddWell(At.Fill(40f));
        // Hangs on the window, not on the body, so that it can stick out 24 units to the right and
        // 34 above, and so that it stays apart from the content.
        var close = window.AddCloseButton(At.TopRight(112f, 118f).Up(34f).Right(24f));
        var frameView = window.Add(new FrameView { m_frameGraphics = [frame], m_frameShadowGraphics = [shadow] });
        return root.Add(
            new PopupView
            {
                m_frameView = frameView,
                m_closeButton = close.Button,
                m_popupContentParent = body,
            }
        );
    }

    private static BagPopupContentView BuildBagContent()
    {
        var root = Elements.NewRoot("BagContent", At.Fill());
        var title = root.AddLabel(At.AcrossTop(110f, margin: 40f).Down(40f), "", Typography.Title);
        var description = root.AddLabel(
            At.AcrossTop(64f, margin: 40f).Down(150f),
            "",
            Typography.Body.In(Palette.Mist)
        );
        // The title ends at 150 and the description at 214, so the lines start at 250. The side
        // insets of 40 make the column 700 wide.
        var lines = root.AddColumn(At.Fill(40f, 250f, 40f, 40f), spacing: 16f);
        return root.Add(
            new BagPopupContentView
            {
                m_dropInfoList =
                [
                    DropInfo("common", ViewType.Common, false),
                    DropInfo("rare", ViewType.Rare, false),
                    DropInfo("epic", ViewType.Epic, false),
                    DropInfo("legendary", ViewType.Legendary, false),
                    DropInfo("legendary_blueprint", ViewType.Legendary, true),
                    DropInfo("ultimate", ViewType.Ultimate, false),
                    DropInfo("ultimate_blueprint", ViewType.Ultimate, true),
                ],
                m_titleText = title,
                m_descriptionText = description,
                m_itemDropViewTemplate = new(() => BuildDropLine(isBlueprint: false)),
                m_blueprintDropViewTemplate = new(() => BuildDropLine(isBlueprint: true)),
                m_itemDropViewParent = lines,
            }
        );
    }

    /// <summary>
    /// Ties a rarity's string to its look. Legendary and ultimate come twice with the same look,
    /// and only the string and the blueprint flag tell the two entries apart.
    /// </summary>
    private static BagPopupContentView.ItemDropInfo DropInfo(string rarity, ViewType look, bool isBlueprint) =>
        new()
        {
            m_rarity = rarity,
            m_viewType = look,
            m_isBlueprint = isBlueprint,
        };

    /// <summary>
    /// The flag is fixed by the template that calls this, so a finished line never changes from
    /// item to blueprint.
    /// </summary>
    private static ItemDropView BuildDropLine(bool isBlueprint)
    {
        // The window less 40 on both sides for the body and again for the column: 860 - 160 = 700.
        // A change to either inset must be made here too.
        const float Width = WindowWidth - 160f;
        var root = Elements.NewRoot("Drop", At.Size(Width, LineHeight));
        root.Add(new LayoutElement { PreferredWidth = Width, PreferredHeight = LineHeight });
        var shadow = root.AddImage(At.Fill(0f, 10f, 0f, 0f), Sprites.Card);
        var frame = root.AddCard(At.Fill(0f, 0f, 0f, 10f), Color.White);
        var face = frame.RectTransform;
        if (isBlueprint)
            face.AddImage(At.Left(96f, 86f).Right(20f), Sprites.Blueprint);
        // A blueprint's picture ends at 116, so its text starts at 130 instead of 36. The 200 on
        // the right is the room of the chance label, 170 wide and 30 from the edge.
        var rarity = face.AddLabel(At.Fill(isBlueprint ? 130f : 36f, 12f, 200f, 12f), "", Typography.Heading.Left);
        var chance = face.AddLabel(At.Right(170f, 80f).Left(30f), "", Typography.Heading.Right.In(Palette.Gold));
        var frameView = root.Add(new FrameView { m_frameGraphics = [frame], m_frameShadowGraphics = [shadow] });
        return root.Add(
            new ItemDropView
            {
                m_frameView = frameView,
                m_rarityText = rarity,
                m_dropChanceText = chance,
            }
        );
    }
}
