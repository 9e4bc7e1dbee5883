/*
 * Draws the blueprint card and passes its presses on. The controller fills the recipe tiles first,
 * through the list it gets here, then calls Initialize, which opens the popup and sets the rest,
 * and last adds the Forge and info listeners. OnShow hooks the two exits.
 */
using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;
using static _game.InventoryView.UserItemView;

namespace _game.InventoryView;

/// <summary>The blueprint card: the blueprint, the copies its recipe asks for, and the Forge button.</summary>
public sealed class ItemInfoCardForgeView : UiController
{
    public required ZorvButton m_exitButton;
    public required ZorvButton m_backgroundExitButton;
    public required ZorvButton m_itemInfoButton;

    /// <summary>Inside the enabled holder, so that it can be pressed only while that shows.</summary>
    public required ZorvButton m_forgeButton;

    public required ZorvText m_title;
    public required ZorvText m_subTitle;
    public List<Image> m_themeList = [];
    public required ZorvImage m_itemIcon;
    public required SceneObject m_forgeEnabledButtonHolder;
    public required SceneObject m_forgeDisabledButtonHolder;
    public List<ForgeItemViewController> m_forgeItemList = [];

    public void Initialize(ViewType look, string title, Sprite? icon, bool isForgeEnabled)
    {
        // Opens the popup as part of filling it, so the caller does not call Show itself.
        Show();
        SetTheme(look);
        m_title.Text = title;
        m_subTitle.Text = ViewUtility.GetRarityText(look) + " Blueprint";
        m_subTitle.Color = ViewUtility.GetThemeColor(look);
        m_itemIcon.SetSprite(icon);
        // The two holders are opposites, so one of them is on at a time.
        m_forgeEnabledButtonHolder.Active = isForgeEnabled;
        m_forgeDisabledButtonHolder.Active = !isForgeEnabled;
    }

    public void SetTheme(ViewType look)
    {
        var color = ViewUtility.GetThemeColor(look);
        foreach (var image in m_themeList)
            image.Color = color;
    }

    public void AddForgeButtonListener(Action action) =>
        m_forgeButton.AddListener(
            () =>
            {
                // The forging runs before the card hides, so an exception in it leaves the card
                // open.
                action();
                Hide();
            },
            deactivateAfterClick: true
        );

    public void AddListenerToItemInfoButton(Action action) => m_itemInfoButton.AddListener(action);

    /// <summary>
    /// Hands out the list itself; its length limits how many copies a recipe can show.
    /// </summary>
    public List<ForgeItemViewController> GetForgeItemViewControllers() => m_forgeItemList;

    protected override void OnShow()
    {
        m_exitButton.AddListener(Hide, deactivateAfterClick: true);
        m_backgroundExitButton.AddListener(Hide, deactivateAfterClick: true);
    }
}
