/*
 * Builds the upgrade popup and returns its controller. The upper part shows the item, its texts
 * and a level bar; the lower part is a scrolling grid that allows several picks, with the upgrade
 * button under it. ItemProgressView holds the bar and level texts, ItemUpgradeAreaView holds that
 * view with the rest of the popup, and the controller joins the area to the grid. They are
 * therefore created in that order. LevelUpShow comes last, as it needs the controller and the two
 * celebration groups.
 */
using _game.InventoryView;
using Ringside.Content.Inventory;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Screens;

/// <summary>
/// Upgrade by salvage: the item with its level bar above, and below, the other items of its kind to tick for salvage.
/// Worn items are shown locked.
/// </summary>
public static class UpgradeScreen
{
    /// <summary>
    /// Not applied to the track, which stretches across the body. It only limits the fill, to 880 -
    /// 12 = 868, so it must be kept in step with the body's width.
    /// </summary>
    private const float BarWidth = 880f;
    private const float BarHeight = 56f;
    /// <summary>
    /// The narrowest fill: both fills start at this width, and it is the lower bound given to the
    /// progress view.
    /// </summary>
    private const float EmptyFill = 28f;

    /// <summary>Where the sparkles of an upgrade sit round the tile's middle, and how large each is.</summary>
    private static readonly (float X, float Y, float Size)[] Sparkles =
    [
        (-120f, 110f, 64f),
        (125f, 95f, 50f),
        (115f, -125f, 70f),
        (-105f, -120f, 44f),
    ];

    public static CharItemUpgradeViewController Build()
    {
        var screen = Elements.NewScreen("Upgrade");
        var popup = screen.AddRoomAboveBanner().AddPopup(At.Center(1040f, 1640f).Down(30f), "");
        var body = popup.Body;

        // Behind the tile, and shown only while an upgrade is celebrated.
        var burst = body.AddBox(At.TopLeft(210f, 230f), "Burst");
        burst.AddSunburst(At.Center(720f, 720f), Palette.Gold);
        burst.AddImage(At.Center(380f, 380f), Sprites.Glow, Color.White.WithAlpha(0.75f));
        // The box has the tile's own place and size, so offsets from its middle are offsets from
        // the tile's. A negative value turns the direction round: (-120, 110) lies 120 to the left
        // and 110 up.
        foreach (var (x, y, size) in Sparkles)
            burst.AddIcon(At.Center(size, size).Right(x).Up(y), Sprites.Sparkle);
        var tile = body.AddItemTile(At.TopLeft(210f, 230f), forgeView: false);
        var rarity = body.AddRarityLabel(At.TopRight(640f, 70f).Down(20f), Typography.Heading.Left);
        var profit = body.AddLabel(At.TopRight(640f, 60f).Down(100f), "", Typography.Body.Left.In(Palette.Cash));
        // Level, jump and gain share one line. Measured from the right edge, they take 340 to 640,
        // 200 to 340 and 0 to 180.
        var level = body.AddLabel(At.TopRight(300f, 60f).Down(170f).Left(340f), "", Typography.Body.Left);
        var jump = body.AddLabel(
            At.TopRight(140f, 60f).Down(170f).Left(200f),
            "",
            Typography.Body.Left.In(Palette.Green)
        );
        var gain = body.AddBox(At.TopRight(180f, 60f).Down(170f), "Gain");
        var gainText = gain.AddBadge(At.Fill(), "", Palette.Green).Label;

        var bar = body.AddImage(At.AcrossTop(BarHeight).Down(260f), Sprites.BarTrack).RectTransform;
        // Added before the gold fill and so drawn under it. Both start at the same left edge, so
        // only the part of the preview that is longer than the current progress shows, in green.
        var preview = AddFill(bar, Palette.Green.WithAlpha(0.85f));
        var current = AddFill(bar, Palette.Gold);

        // Where the preview's jump and gain showed, which an upgrade has just cleared.
        var cheer = body.AddBox(At.TopRight(330f, 76f).Down(162f), "LevelUp");
        cheer.AddLabel(At.Fill(), "LEVEL UP!", Typography.Heading.In(Palette.Gold));

        var salvage = body.AddLabel(At.AcrossTop(56f).Down(336f), "", Typography.Body.In(Palette.Mist));
        var well = body.AddWell(At.Fill(0f, 410f, 0f, 180f));
        var list = well.AddScrollList(At.Fill(0f, 12f, 0f, 12f), spacing: 4f, padding: 10f);
        // Multiple selection lets several items be ticked for one upgrade, to go with the picker
        // rows of the grid below.
        var scroller = list.RectTransform.Add(new ZorvScroller { ScrollList = list, m_isMultipleSelection = true });
        var grid = well.Add(new GridView { m_rowTemplate = ItemTiles.Row(picker: true), m_zorvScroller = scroller });

        // Two versions of the button in the same place, for the area view to switch between. The
        // grey one is made non-interactable, so it takes no press.
        var active = body.AddBox(At.Bottom(480f, 150f), "UpgradeActive");
        var upgrade = active.AddButton(At.Fill(), Sprites.GreenButton, "UPGRADE", Icons.ArrowUp);
        var passive = body.AddBox(At.Bottom(480f, 150f), "UpgradePassive");
        passive.AddButton(At.Fill(), Sprites.GrayButton, "UPGRADE", Icons.Lock).Button.SetInteractable(false);

        var progress = body.Add(
            new ItemProgressView
            {
                m_levelText = level,
                m_levelJumpText = jump,
                m_upgradeAttributeHolder = gain.SceneObject,
                m_upgradeAttributePercentage = gainText,
                m_baseProgressionImage = current,
                m_upgradeProgressionImage = preview,
                m_progressBarMinMax = new(EmptyFill, BarWidth - 12f),
            }
        );
        var area = body.Add(
            new ItemUpgradeAreaView
            {
                m_userItemViewController = tile,
                m_exitButton = popup.Close,
                m_upgradeButton = upgrade.Button,
                m_titleText = popup.Title.Label,
                m_subTitleText = rarity,
                m_gearAttributeText = profit,
                m_salvageText = salvage,
                m_activeUpgradeButton = active.SceneObject,
                m_passiveUpgradeButton = passive.SceneObject,
                m_themeImageList = [popup.Title.Cloth],
                m_itemProgressView = progress,
            }
        );
        var controller = screen.Add(new CharItemUpgradeViewController { m_gridView = grid, m_upgradeAreaView = area });
        screen.Add(
            new LevelUpShow
            {
                Screen = controller,
                Burst = burst.Add(new CanvasGroup()),
                Cheer = cheer.Add(new CanvasGroup()),
            }
        );
        return controller;
    }

    // Grows from the left edge of the track as its width is set.
    private static RectTransform AddFill(RectTransform track, Color color) =>
        track
            .AddImage(At.Left(EmptyFill, BarHeight - 12f).Right(6f).Pivoted(0f, 0.5f), Sprites.BarFill, color)
            .RectTransform;
}
