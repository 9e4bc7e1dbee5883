using _game.InventoryView;
using _game.Scripts.Ui.IdSystem;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Inventory;

/// <summary>The item tile of the inventory's screens, and the grid row of five of them.</summary>
public static class ItemTiles
{
    public const float TileWidth = 164f;
    public const float TileHeight = 180f;
    public const float RowHeight = 198f;
    public const float RowWidth = 5 * TileWidth + 4 * RowGap;

    private const float RowGap = 12f;

    /// <summary>A row of the main grid opens the item; a row of the salvage grid ticks it, and keeps worn ones out.</summary>
    public static Template<ZorvScrollerCellView> Row(bool picker) =>
        new(() =>
        {
            var root = Elements.NewRoot("ItemRow", At.Size(RowWidth, RowHeight));
            var tiles = root.AddRow(At.Center(RowWidth, TileHeight), RowGap);
            tiles.Aligned(0f, 0.5f);
            List<GridUserItemViewController> slots = [];
            for (var i = 0; i < GridUserItemViewGroupController.ITEMS_PER_ROW; i++)
                slots.Add(tiles.AddItemTile(At.Size(TileWidth, TileHeight), forgeView: !picker, block: picker));

            // The onboarding points at the first item of the inventory, which the first row holds.
            if (!picker)
                slots[0].SceneObject.Add(new UiObject { _uiObjectId = UiObjectId.InventoryItemCard });
            return root.Add(
                new GridUserItemViewGroupController { m_controllerList = slots, m_flipFlopSelection = picker }
            );
        });

    /// <summary>Scales with the width of its place.</summary>
    public static GridUserItemViewController AddItemTile(
        this RectTransform parent,
        Place place,
        bool forgeView = true,
        bool block = false
    )
    {
        var button = parent.AddPressable(place, "ItemTile");
        return button.RectTransform.Add(
            new GridUserItemViewController
            {
                m_userItemView = button.RectTransform.AddItemView(button),
                m_isForgeViewEnabled = forgeView,
                m_blockViewEnabled = block,
            }
        );
    }

    /// <summary>A tile that only shows an item, and is never pressed.</summary>
    public static UserItemView AddItemPicture(this RectTransform parent, Place place)
    {
        var root = parent.AddBox(place, "ItemPicture");
        var button = root.AddTapArea(At.Fill(), "Face");
        button.TargetImage!.RaycastTarget = false;
        return root.AddItemView(button);
    }

    private static UserItemView AddItemView(
        this RectTransform root,
        _game.WyrPackages.com.zorvane.customcomponents.ZorvButton button
    )
    {
        var width = root.Rect.Width;
        var s = width / TileWidth;
        var tile = root.AddTile(At.Fill(), Color.White, null);
        var recess = tile.Icon.RectTransform.Parent as RectTransform;
        var background = recess!.AddImage(At.Fill(), Sprites.Rounded, Palette.Ink.WithAlpha(0.25f));
        background.Transform.SiblingIndex = 0;

        // A blueprint writes its rarity in the colour of its frame; a dark band under the words keeps them readable.
        ((RectTransform)tile.Blueprint.Transform).AddSliced(
            At.AcrossBottom(36f * s, margin: -12f * s).Down(32f * s),
            Sprites.Pill,
            36f * s / Sprites.Pill.Size.Y,
            Palette.Ink.WithAlpha(0.8f)
        );
        var type = tile.Root.AddLabel(At.AcrossBottom(40f * s).Up(2f * s), "", new(26f * s));
        var state = tile.Root.AddBox(At.AcrossTop(38f * s, margin: 16f * s).Down(112f * s), "State");
        state.AddSliced(At.Fill(), Sprites.Pill, 38f * s / Sprites.Pill.Size.Y, Palette.Ink.WithAlpha(0.8f));
        var stateText = state.AddLabel(
            At.Fill(10f * s, 2f * s, 10f * s, 4f * s),
            "",
            new TextLook(24f * s).In(Palette.Gold)
        );

        var level = tile.Root.AddBadge(At.TopLeft(58f * s, 44f * s).Right(8f * s).Down(8f * s), "1", Palette.Navy);

        var block = tile.Root.AddBox(At.Fill(), "Blocked");
        block.AddSliced(At.Fill(), Sprites.Tile, s, Palette.Ink.WithAlpha(0.55f));
        block.AddIcon(At.Center(64f * s, 64f * s).Up(10f * s), Icons.Lock);
        block.SceneObject.Active = false;

        var check = tile.Root.AddBox(At.TopRight(56f * s, 56f * s).Right(6f * s).Up(6f * s), "Check");
        check.AddImage(At.Fill(), Sprites.Circle, Palette.Green);
        check.AddIcon(At.Fill(10f * s), Icons.Tick);
        check.SceneObject.Active = false;

        var badge = tile.Root.AddBadge(At.TopRight(40f * s, 40f * s).Right(4f * s).Up(4f * s), "!", Palette.Red);
        badge.Root.SceneObject.Active = false;

        return root.Add(
            new UserItemView
            {
                m_bgParent = background.SceneObject,
                m_blueprintBgParent = tile.Blueprint,
                m_levelHolderParent = level.Root.SceneObject,
                m_icon = tile.Icon,
                m_levelText = level.Label,
                m_typeText = type,
                m_themeImageList = [tile.Frame],
                m_stateParent = state.SceneObject,
                m_stateText = stateText,
                m_zorvButton = button,
                m_checkHolder = check.SceneObject,
                m_blockViewHolder = block.SceneObject,
                m_notificationView = badge.Root.SceneObject,
            }
        );
    }
}
