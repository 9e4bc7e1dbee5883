/*
 * Builds the popup for a blueprint with its texts and icon blank and a fixed set of recipe tiles.
 * The parts go to ItemInfoCardForgeView, and ItemInfoCardForgeViewController, on the same screen
 * object, ties that view to the item info controller passed to Build. What changes with the
 * blueprint is left to those two; this code only decides which parts exist and where they sit.
 */
using _game.InventoryView;
using Ringside.Content.Inventory;
using Ringside.Content.Kit;
using Ringside.Content.Theme;

namespace Ringside.Content.Screens;

/// <summary>A blueprint's card: the blueprint, a tile for every copy its recipe asks for, and the Forge button.</summary>
public static class ForgeScreen
{
    /// <summary>
    /// All tiles are made up front and handed over as one list, so this is the largest number of
    /// copies that a recipe can show without more tiles being built.
    /// </summary>
    private const int RecipeTiles = 8;

    public static ItemInfoCardForgeViewController Build(ItemInfoViewController card)
    {
        var screen = Elements.NewScreen("Forge");
        var popup = screen.AddPopup(At.Center(900f, 1240f), "");
        var body = popup.Body;

        var picture = body.AddShowcase(At.Top(320f, 320f), Palette.Purple);
        picture.AddImage(At.Fill(14f), Sprites.Blueprint, Color.White.WithAlpha(0.7f));
        var icon = picture.AddIcon(At.Fill(36f), null);
        var info = body.AddIconButton(At.TopRight(96f, 96f).Left(110f), Icons.Info);
        var subtitle = body.AddRarityLabel(At.Top(640f, 70f).Down(336f), Typography.Heading);
        body.AddLabel(At.AcrossTop(50f).Down(410f), "COLLECT TO FORGE", Typography.Caption.In(Palette.Mist));

        // The caption above ends at 410 + 50 = 460, so the well starts at 470 and reaches down to
        // 850. Moving one row of the body means moving those below it.
        var recipe = body.AddWell(At.AcrossTop(380f).Down(470f));
        var grid = recipe.AddGrid(At.Fill(16f), new(160f, 176f), spacing: 14f);
        List<ForgeItemViewController> tiles = [];
        for (var i = 0; i < RecipeTiles; i++)
        {
            var root = grid.AddBox(At.Size(160f, 176f), "RecipeTile");
            var face = root.AddItemPicture(At.Fill());
            // In the top corner, where the salvage grid ticks too, clear of the rarity along the bottom.
            var collected = root.AddBox(At.TopRight(56f, 56f).Right(6f).Up(6f), "Collected");
            collected.AddImage(At.Fill(), Sprites.Circle, Palette.Green);
            collected.AddIcon(At.Fill(10f), Icons.Tick);
            tiles.Add(
                root.Add(new ForgeItemViewController { m_userItemView = face, m_collectedView = collected.SceneObject })
            );
        }

        // The two holders share one place at the bottom of the body, so only one may show at a
        // time. Both are handed to the view as objects to switch between, and neither is hidden
        // here.
        var enabled = body.AddBox(At.Bottom(460f, 150f), "ForgeEnabled");
        var forge = enabled.AddButton(At.Fill(), Sprites.GreenButton, "FORGE");
        var disabled = body.AddBox(At.Bottom(460f, 150f), "ForgeDisabled");
        var locked = disabled.AddButton(At.Fill(), Sprites.GrayButton, "FORGE", Icons.Lock);
        // The grey button only shows that forging is locked: it takes no presses, and the view is
        // given the green one alone as its forge button.
        locked.Button.SetInteractable(false);

        // Added before the controller, which needs the finished view. The popup's close button and
        // its backdrop are both passed as exits, so a tap outside the card can close it too.
        var view = screen.Add(
            new ItemInfoCardForgeView
            {
                m_exitButton = popup.Close,
                m_backgroundExitButton = popup.Backdrop,
                m_itemInfoButton = info,
                m_forgeButton = forge.Button,
                m_title = popup.Title.Label,
                m_subTitle = subtitle,
                m_themeList = [popup.Title.Cloth],
                m_itemIcon = icon,
                m_forgeEnabledButtonHolder = enabled.SceneObject,
                m_forgeDisabledButtonHolder = disabled.SceneObject,
                m_forgeItemList = tiles,
            }
        );
        return screen.Add(new ItemInfoCardForgeViewController { m_forgeView = view, m_itemInfoViewController = card });
    }
}
