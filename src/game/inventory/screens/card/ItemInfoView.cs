/*
 * Draws an item card from values its caller has already worked out, and passes presses back
 * through the listener methods. Initialize has to run before SetPerks, because the window height
 * depends on the button flag stored there. The same window is filled again after an upgrade, so
 * each fill must set the looks that an earlier one may have changed.
 */
using System.Globalization;
using _game.Scripts.Fight;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;
using static _game.InventoryView.UserItemView;

namespace _game.InventoryView;

/// <summary>The item card's window: rarity, title, level, income and perk lines, and the Wear, Remove and Upgrade buttons.</summary>
public sealed class ItemInfoView : UiComponent
{
    /// <summary>How much shorter the window is without its buttons.</summary>
    public const int BUTTONLESS_HEIGHT_CUT = 120;

    public required ZorvText m_titleText;
    public required ZorvText m_rarityText;
    public required ZorvText m_levelText;
    public required ZorvText m_attributeText;
    public required ZorvImage m_icon;

    // Each sits in a parent of its own, which is what is shown or hidden.
    public required ZorvButton m_upgradeButton;
    public required ZorvButton m_wearButton;
    public required ZorvButton m_closeButton;
    public required ZorvButton m_backgroundCloseButton;
    public required ZorvButton m_removeButton;

    public List<Image> m_themeImageList = [];
    public required RectTransform m_window;
    public int m_windowBaseHeight;
    public int m_perkTextHeight;
    public List<ZorvText> m_perkTextList = [];
    public required SceneObject m_buttonHolder;

    /// <summary>
    /// Kept from Initialize for SetPerks, which shortens the window when the buttons are hidden.
    /// </summary>
    private bool _buttonGroup;

    /// <summary>
    /// While the first bag's onboarding waits for an equip, a card with buttons can only be left by Wear or Remove.
    /// Every other card can always be closed.
    /// </summary>
    public void Initialize(
        ViewType look,
        string title,
        int level,
        Sprite? icon,
        bool isRemove,
        bool buttonGroup,
        bool isUpgradeAvailable
    )
    {
        _buttonGroup = buttonGroup;
        SetTheme(look);
        m_titleText.Text = title;
        m_rarityText.Text = ViewUtility.GetRarityText(look);
        m_rarityText.Color = ViewUtility.GetThemeColor(look);
        m_levelText.Text = level.ToString(CultureInfo.InvariantCulture);
        m_icon.SetSprite(icon);

        // Exactly one of Wear and Remove is active, whatever buttonGroup says; the holder is
        // switched separately.
        Parent(m_wearButton).Active = !isRemove;
        Parent(m_removeButton).Active = isRemove;
        m_buttonHolder.Active = buttonGroup;
        Parent(m_upgradeButton).Active = isUpgradeAvailable;
        // Brings back a close button that an earlier onboarding card had hidden.
        m_closeButton.SceneObject.Active = true;

        // Comes last because it overrides the Upgrade and close states just set.
        if (buttonGroup && !FlowManager.Instance.IsFlowCompleted(FlowId.BagOpen))
        {
            Parent(m_upgradeButton).Active = false;
            m_closeButton.SceneObject.Active = false;
            m_backgroundCloseButton.SetInteractable(false);
        }
    }

    public void SetTheme(ViewType look)
    {
        var color = ViewUtility.GetThemeColor(look);
        foreach (var image in m_themeImageList)
            image.Color = color;
    }

    public void SetPerks(List<string> lines)
    {
        // Counts the texts in use. Spare texts are hidden and lines beyond the last text are
        // dropped: three texts and two lines give 2.
        var shown = 0;
        for (var i = 0; i < m_perkTextList.Count; i++)
        {
            var text = m_perkTextList[i];
            text.SceneObject.Active = i < lines.Count;
            if (i < lines.Count)
            {
                text.Text = lines[i];
                shown++;
            }
        }
        // With a base of 600, a perk height of 40 and two perks shown, the window is 680 high with
        // buttons and 560 without.
        var height = m_windowBaseHeight + m_perkTextHeight * shown - (_buttonGroup ? 0 : BUTTONLESS_HEIGHT_CUT);
        m_window.SizeDelta = new(m_window.SizeDelta.X, height);
    }

    public void SetAttribute(string text) => m_attributeText.Text = text;

    public void AddCloseButtonListener(Action action)
    {
        m_closeButton.AddListener(action, deactivateAfterClick: true);
        m_backgroundCloseButton.AddListener(action, deactivateAfterClick: true);
    }

    public void AddWearButtonListener(Action action) => m_wearButton.AddListener(action, deactivateAfterClick: true);

    public void AddRemoveButtonListener(Action action) =>
        m_removeButton.AddListener(action, deactivateAfterClick: true);

    /// <summary>
    /// Leaves out deactivateAfterClick, unlike the listeners above, since an upgrade press opens
    /// another window while this card stays in use.
    /// </summary>
    public void AddUpgradeButtonListener(Action action) => m_upgradeButton.AddListener(action);

    /// <summary>
    /// The button must have a parent; one at the root of the scene would throw here.
    /// </summary>
    private static SceneObject Parent(ZorvButton button) => button.Transform.Parent!.SceneObject;
}
