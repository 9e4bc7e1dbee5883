/*
 * Shows the item being upgraded with its texts, themed colours and buttons, and gives callers
 * access to the nested item and progress views. Initialize sets only the title, attribute text,
 * rarity text and theme colour. The salvage text, button state, listeners and progress bar are set
 * through separate calls, so a caller has to make those as well.
 */
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Ui;
using static _game.InventoryView.UserItemView;

namespace _game.InventoryView;

/// <summary>The upper area of the upgrade screen: the item, its profit, its bar and the Upgrade button.</summary>
public sealed class ItemUpgradeAreaView : UiComponent
{
    public required GridUserItemViewController m_userItemViewController;
    public required ZorvButton m_exitButton;

    /// <summary>Inside the active look, so that it can be pressed only while that shows.</summary>
    public required ZorvButton m_upgradeButton;

    public required ZorvText m_titleText;
    public required ZorvText m_subTitleText;
    public required ZorvText m_gearAttributeText;
    public required ZorvText m_salvageText;
    public required SceneObject m_activeUpgradeButton;
    public required SceneObject m_passiveUpgradeButton;
    /// <summary>
    /// Tinted together with the subtitle in Initialize; an empty list is fine.
    /// </summary>
    public List<Image> m_themeImageList = [];
    public required ItemProgressView m_itemProgressView;

    public void Initialize(ViewType look, string title, string gearAttributeText)
    {
        m_titleText.Text = title;
        m_gearAttributeText.Text = gearAttributeText;
        // One colour from the look serves both the images and the rarity text, so they match.
        var color = ViewUtility.GetThemeColor(look);
        foreach (var image in m_themeImageList)
            image.Color = color;
        m_subTitleText.Text = ViewUtility.GetRarityText(look);
        m_subTitleText.Color = color;
    }

    /// <summary>
    /// Asks the button to deactivate after a click, unlike the upgrade button, which is registered
    /// without that option.
    /// </summary>
    public void SetExitButtonListener(Action action) => m_exitButton.AddListener(action, deactivateAfterClick: true);

    public void SetUpgradeButtonListener(Action action) => m_upgradeButton.AddListener(action);

    public void SetSalvageText(string text) => m_salvageText.Text = text;

    /// <summary>
    /// Exactly one of the two looks is active after this call, and the pressable button goes with
    /// the active one.
    /// </summary>
    public void SetUpgradeButtonStatus(bool state)
    {
        m_activeUpgradeButton.Active = state;
        m_passiveUpgradeButton.Active = !state;
    }

    public GridUserItemViewController GetGridUserItemViewController() => m_userItemViewController;

    public ItemProgressView GetItemProgressView() => m_itemProgressView;
}
