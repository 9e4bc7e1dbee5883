/*
 * Builds the inventory in two steps: first a camera that films a preview boxer into a texture,
 * then the screen that shows this texture between four slots for worn gear. Under the slots come
 * the tabs and a scrolling grid. The camera must exist before the screen, because the picture
 * wraps its texture, and both steps share the boxer's spot and the picture's size. One item card
 * serves the slots and the grid's holder alike, so an item opens in the same popup from either
 * place.
 */
using _game.InventoryView;
using _game.Scripts.Fight;
using _game.Scripts.Progression;
using _game.Scripts.Shop;
using _game.WyrPackages.EventSystem;
using Ringside.Content.Boxers;
using Ringside.Content.Inventory;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>
/// The inventory: the player's name, the four worn items around the boxer, a tab for each kind of gear and the grid of
/// what the player owns of it. The top bar stays visible above it.
/// </summary>
public static class InventoryScreen
{
    /// <summary>
    /// Height left free at the top of the screen. The other vertical offsets are measured inside
    /// the room, which starts below it.
    /// </summary>
    private const float TopBarHeight = 190f;

    /// <summary>
    /// The tag becomes the tab's view type, the icon is a gear id looked up in the gear database,
    /// and the event drives the tab's badge. These tags are not the slot ids used further down: a
    /// tab says "clothes" where a slot says "short".
    /// </summary>
    private static readonly (string Tag, string Icon, EventId Badge)[] TabList =
    [
        ("gloves", "gloves_red_bomber", EventId.notify_tab_button_gloves),
        ("helmet", "helmet_blue_defender", EventId.notify_tab_button_helmet),
        ("clothes", "shorts_red_satin", EventId.notify_tab_button_clothes),
        ("shoes", "shoes_red_boxing_boots", EventId.notify_tab_button_shoes),
    ];

    /// <summary>Where the preview boxer stands, far below the rooms, so that no other camera sees him.</summary>
    private static readonly Vector3 PreviewSpot = new(0f, -50f, 0f);

    /// <summary>
    /// Used for both the texture and the picture on screen, so the boxer is shown at the texture's
    /// own proportions. Changing it in only one of the two places would stretch him.
    /// </summary>
    private static readonly Vector2 PreviewSize = new(640f, 670f);

    /// <summary>Films the preview boxer from the front, into a picture of his own that the screen shows beneath its tiles.</summary>
    public static Camera PreviewCamera()
    {
        // The clear background leaves the texture transparent around the boxer, so the blue
        // showcase behind the picture shows through.
        var camera = new SceneObject("PreviewCamera").Add(
            new Camera
            {
                FieldOfView = 34f,
                ClearMode = ClearMode.Color,
                BackgroundColor = Color.Clear,
                TargetTexture = new RenderTexture((int)PreviewSize.X, (int)PreviewSize.Y),
            }
        );
        // The eye is at height 1.05 and looks at 0.92 from 3.9 away, a downward tilt of about 2
        // degrees. Both points are offsets from the preview spot, so moving the spot moves the
        // whole shot with it.
        var eye = PreviewSpot + new Vector3(0f, 1.05f, 3.9f);
        camera.Transform.Position = eye;
        camera.Transform.Rotation = Rotations.Look(PreviewSpot + new Vector3(0f, 0.92f, 0f) - eye);
        // The camera starts switched off, so it films nothing until it is activated; the character
        // view creator receives it for that.
        camera.SceneObject.Active = false;
        return camera;
    }

    // The shape of what an empty slot takes.
    private static readonly Dictionary<string, string> SlotPictures = new()
    {
        ["helmet"] = "helmet_blue_defender",
        ["glove"] = "gloves_red_bomber",
        ["short"] = "shorts_red_satin",
        ["shoe"] = "shoes_red_boxing_boots",
    };

    /// <summary>
    /// The vertical plan inside the room, from its top: header 24 to 144, showcase 160 to 850, tabs
    /// 870 to 1040, grid from 1050. A change to one height means moving the offsets of everything
    /// below it.
    /// </summary>
    public static InventoryCanvas Build(
        ItemInfoViewController card,
        ItemInfoCardForgeViewController forge,
        Camera previewCamera
    )
    {
        var screen = Elements.NewScreen("Inventory");
        var room = screen.AddImage(At.Fill(0f, TopBarHeight, 0f, 0f), null, Palette.Navy).RectTransform;
        // It takes the taps that its controls leave, which would otherwise reach the screens beneath.
        room.SceneObject.Require<Image>().RaycastTarget = true;
        room.AddImage(At.AcrossTop(8f), null, Palette.Ink);

        var header = room.AddBox(At.AcrossTop(120f, margin: 36f).Down(24f), "Header");
        var name = header.AddTextField(At.Left(480f, 96f), "Your name");
        name.RectTransform.Add(new NameComponent { m_inputField = name });
        // Offsets count from the header's right edge: exit covers 0 to 112, boosts 136 to 376 and
        // shop 392 to 504. A wider button must push those to its left.
        var boosts = header.AddButton(At.Right(240f, 110f).Left(136f), Sprites.BlueButton, "BOOSTS", Icons.Info);
        var exit = header.AddCloseButton(At.Right(112f, 118f));
        var shop = header.AddButton(At.Right(112f, 110f).Left(392f), Sprites.YellowButton, icon: Icons.Gem);
        shop.Root.Add(new ShopButtonController { m_shopButton = shop.Button });

        var stage = room.AddShowcase(At.AcrossTop(690f, margin: 36f).Down(160f), Palette.Blue);
        stage.AddImage(At.Bottom(520f, 90f).Up(26f), Sprites.Glow, Palette.Ink.WithAlpha(0.45f));
        // The sprite wraps the camera's live texture and copies no pixels, so each new frame
        // appears by itself. A camera without a target texture would break here.
        var picture = new Sprite("preview boxer", previewCamera.TargetTexture!);
        stage.AddIcon(At.Bottom(PreviewSize.X, PreviewSize.Y).Up(8f), picture);
        var slots = new SlotGroupController
        {
            m_slotViewControllerList =
            [
                AddSlot(stage, At.TopLeft(200f, 220f).Right(24f).Down(40f), "helmet", card),
                AddSlot(stage, At.BottomLeft(200f, 220f).Right(24f).Up(60f), "glove", card),
                AddSlot(stage, At.TopRight(200f, 220f).Left(24f).Down(40f), "short", card),
                AddSlot(stage, At.BottomRight(200f, 220f).Left(24f).Up(60f), "shoe", card),
            ],
        };
        stage.Add(slots);

        // Tabs change size when selected, so the row's layout is handed to the tab manager along
        // with them. With one tab on and three off they take 240 + 3 × 200 + 3 × 18 = 894 across.
        var tabBar = room.AddRow(At.AcrossTop(170f, margin: 40f).Down(870f), spacing: 18f);
        List<TabButtonView> tabs = [];
        foreach (var (tag, icon, badge) in TabList)
            tabs.Add(AddTab(tabBar, tag, icon, badge));
        var tabManager = tabBar.Add(
            new TabManager { m_layoutGroup = tabBar.SceneObject.Require<RowLayout>(), m_viewList = tabs }
        );

        // The last row of the grid must come clear of the banner when scrolled to the end.
        var well = room.AddRoomAboveBanner().AddWell(At.Fill(36f, 1050f, 36f, 40f));
        var list = well.AddScrollList(At.Fill(0f, 14f, 0f, 14f), spacing: 6f, padding: 10f);
        var grid = well.Add(
            new GridView
            {
                m_rowTemplate = ItemTiles.Row(picker: false),
                m_zorvScroller = list.RectTransform.Add(new ZorvScroller { ScrollList = list }),
            }
        );

        // The holder, the character creator and the boosts controller are attached while this
        // initializer runs, so they are already in place when the canvas component itself is
        // added.
        return screen.Add(
            new InventoryCanvas
            {
                m_exitButton = exit.Button,
                m_customizationHolder = room.Add(
                    new CustomizationHolder
                    {
                        m_tabManager = tabManager,
                        m_gridView = grid,
                        m_infoViewController = card,
                        m_forgeViewController = forge,
                    }
                ),
                m_slotGroupController = slots,
                m_characterViewCreator = screen.Add(
                    new CharacterViewCreator
                    {
                        m_boxerController = BoxerTemplates.Player,
                        m_characterPosition = PreviewSpot,
                        m_renderCamera = previewCamera,
                    }
                ),
                m_characterMainInfoButtonController = boosts.Root.Add(
                    new CharacterMainInfoButtonController { m_button = boosts.Button }
                ),
            }
        );
    }

    /// <summary>
    /// Builds one slot as two layers in the same box: a well with a faint shape for the empty
    /// state, and over it the tile of the worn item. An id missing from SlotPictures throws, while
    /// a picture missing from the gear database only leaves the shape without an icon.
    /// </summary>
    private static SlotViewController AddSlot(
        RectTransform stage,
        Place place,
        string slotId,
        ItemInfoViewController card
    )
    {
        var root = stage.AddBox(place, $"Slot {slotId}");
        var empty = root.AddWell(At.Fill(0f, 0f, 0f, 20f));
        var shape = empty.AddIcon(
            At.Fill(34f),
            GearViewDatabaseSo.Instance.GetGearSoData(SlotPictures[slotId])?.GearIcon
        );
        shape.Color = Palette.Ink.WithAlpha(0.45f);
        var tile = root.AddItemTile(At.Fill(), forgeView: false);
        return root.Add(
            new SlotViewController
            {
                m_slotId = slotId,
                m_slotView = empty.Add(new SlotView()),
                m_userItemViewController = tile,
                m_itemInfoView = card,
            }
        );
    }

    /// <summary>
    /// Builds one tab with its looks for on and off. The 220 by 150 given here is only a starting
    /// size, between the 240 by 160 of a selected tab and the 200 by 136 of the others. The bar is
    /// 170 high, so a selected size above that would overflow it.
    /// </summary>
    private static TabButtonView AddTab(RectTransform bar, string tag, string iconId, EventId badgeEvent)
    {
        var button = bar.AddPressable(At.Size(220f, 150f), $"Tab {tag}");
        var root = button.RectTransform;
        var face = root.AddCard(At.Fill(), Palette.Blue);
        var icon = root.AddIcon(At.Center(100f, 100f), GearViewDatabaseSo.Instance.GetGearSoData(iconId)?.GearIcon);
        var dot = root.AddBadge(At.TopRight(52f, 52f).Right(8f).Up(8f), "", Palette.Red);
        root.Add(
            new NotificationComponent
            {
                m_eventList = [badgeEvent],
                m_notificationView = dot.Root.Add(new NotificationView { m_notificationCountText = dot.Label }),
            }
        );
        return root.Add(
            new TabButtonView
            {
                m_tabViewType = tag,
                m_tabOnData = new()
                {
                    IconSize = new(120f, 120f),
                    ButtonSize = new(240f, 160f),
                    ButtonColor = Palette.Orange,
                },
                m_tabOffData = new()
                {
                    IconSize = new(92f, 92f),
                    ButtonSize = new(200f, 136f),
                    ButtonColor = Palette.Blue,
                },
                m_icon = icon,
                m_buttonBg = face,
                m_selfButton = button,
            }
        );
    }
}
