/*
 * Builds the popup for a single item and splits the work between two components. The view, on the
 * popup's window, holds the texts, images and buttons; the controller, on the screen, holds that
 * view and the upgrade screen passed in. Texts start blank or with a placeholder, because no item
 * is known at build time.
 */
using _game.InventoryView;
using _game.Scripts.Ui.IdSystem;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Content.Inventory;
using Ringside.Content.Kit;
using Ringside.Content.Theme;

namespace Ringside.Content.Screens;

/// <summary>The card of one item: its picture, rarity, level, income and perks, and what can be done with it.</summary>
public static class ItemInfoScreen
{
    /// <summary>
    /// Height of the popup without perk lines. With all five it is 780 + 5 × 62 = 1090; with two it
    /// would be 904. The view gets the same base and line height along with the window, so these
    /// constants must stay in step with the layout.
    /// </summary>
    private const int BaseHeight = 780;
    private const int PerkHeight = 62;
    private const int PerkLines = 5;

    public static ItemInfoViewController Build(CharItemUpgradeViewController upgrade)
    {
        var screen = Elements.NewScreen("ItemInfo");
        var popup = screen.AddPopup(At.Center(900f, BaseHeight + PerkLines * PerkHeight), "");
        var body = popup.Body;

        var picture = body.AddShowcase(At.TopLeft(300f, 300f), Palette.Blue);
        var icon = picture.AddIcon(At.Fill(30f), null);
        var rarity = body.AddRarityLabel(At.TopRight(400f, 70f).Down(10f), Typography.Heading.Left);
        var levelRow = body.AddBox(At.TopRight(400f, 70f).Down(100f), "Level");
        levelRow.AddLabel(At.Left(150f, 70f), "LEVEL", Typography.Body.Left.In(Palette.Mist));
        var level = levelRow.AddBadge(At.Left(110f, 70f).Right(160f), "1", Palette.Navy).Label;
        var attribute = body.AddLabel(At.AcrossTop(70f).Down(320f), "", Typography.Heading.In(Palette.Cash));

        // Lines are packed from the top, so unused ones leave their gap at the bottom, next to the
        // buttons, where a shorter window takes it up.
        var perks = body.AddColumn(At.AcrossTop(PerkLines * PerkHeight).Down(400f), spacing: 0f).Aligned(0.5f, 1f);
        List<ZorvText> perkTexts = [];
        for (var i = 0; i < PerkLines; i++)
            perkTexts.Add(perks.AddLabel(At.Size(760f, PerkHeight), "", Typography.Body.In(Palette.Gold)));

        // Anchored to the bottom edge, so the buttons follow when the window's height changes.
        var buttons = body.AddBox(At.AcrossBottom(150f), "Buttons");
        var wear = buttons.AddBox(At.Left(360f, 140f), "Wear").AddButton(At.Fill(), Sprites.GreenButton, "WEAR");
        wear.Root.Add(new UiObject { _uiObjectId = UiObjectId.InventoryWearButton });
        // Remove has exactly the place of Wear, each in a box of its own. They are alternatives:
        // with both visible, Remove would cover Wear.
        var remove = buttons.AddBox(At.Left(360f, 140f), "Remove").AddButton(At.Fill(), Sprites.RedButton, "REMOVE");
        var upgradeButton = buttons
            .AddBox(At.Right(360f, 140f), "Upgrade")
            .AddButton(At.Fill(), Sprites.OrangeButton, "UPGRADE", Icons.ArrowUp);

        var view = popup.Window.Add(
            new ItemInfoView
            {
                m_titleText = popup.Title.Label,
                m_rarityText = rarity,
                m_levelText = level,
                m_attributeText = attribute,
                m_icon = icon,
                m_upgradeButton = upgradeButton.Button,
                m_wearButton = wear.Button,
                m_closeButton = popup.Close,
                m_backgroundCloseButton = popup.Backdrop,
                m_removeButton = remove.Button,
                m_themeImageList = [popup.Title.Cloth],
                m_window = popup.Window,
                m_windowBaseHeight = BaseHeight,
                m_perkTextHeight = PerkHeight,
                m_perkTextList = perkTexts,
                m_buttonHolder = buttons.SceneObject,
            }
        );
        // The view has to be complete before this point, since the controller takes it as a
        // finished reference.
        return screen.Add(new ItemInfoViewController { m_upgradeViewController = upgrade, m_itemInfoView = view });
    }
}
