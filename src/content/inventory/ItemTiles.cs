using _game.InventoryView;
using _game.Scripts.Ui.IdSystem;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Ui;

namespace Ringside.Content.Inventory;

/// <summary>The item tile of the inventory's screens, the grid row of five of them, and the rarity on its cards.</summary>
public static class ItemTiles
{
    public const float TileWidth = 164f;
    public const float TileHeight = 180f;
    public const float RowHeight = 198f;
    public const float RowWidth = 5 * TileWidth + 4 * RowGap;

    private const float RowGap = 12f;

    // Under a rarity's name.
    private static readonly Color Band = Palette.Ink.WithAlpha(0.85f);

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

    /// <summary>
    /// A rarity's name, which is written in its own colour: that may be close to the card's, so it lies on a dark band
    /// that keeps every rarity legible.
    /// </summary>
    public static ZorvText AddRarityLabel(this RectTransform parent, Place place, TextLook look) =>
        parent
            .AddSliced(place, Sprites.Pill, (place.OffsetMax.Y - place.OffsetMin.Y) / Sprites.Pill.Size.Y, Band)
            .RectTransform.AddLabel(At.Fill(28f, 0f, 28f, 0f), "", look);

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

        // A blueprint's type is written in its rarity's colour, which the frame also wears: a dark band keeps it legible.
        // The paper fills the recess, whose bottom lies 43 of the tile sprite's units above the tile's.
        var paper = (RectTransform)tile.Blueprint.Transform;
        paper.AddSliced(
            At.AcrossBottom(34f * s, margin: 2f * s).Down(43f * width / Sprites.Tile.Size.X - 5f * s),
            Sprites.Pill,
            34f * s / Sprites.Pill.Size.Y,
            Palette.Ink.WithAlpha(0.85f)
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

        // Over the picture, where neither the new-item badge nor the level hides it.
        var check = tile.Root.AddBox(At.Center(72f * s, 72f * s).Up(14f * s), "Check");
        check.AddImage(At.Fill(-4f * s), Sprites.Circle, Palette.Ink.WithAlpha(0.6f));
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
