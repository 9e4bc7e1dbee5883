/*
 * Draws an item tile from plain values, without knowing the item behind them. Initialize sets
 * rarity, state, icon, level and badge together; SetViewState can later be called alone when an
 * item is put on or taken off. The check and block marks have their own setters and are left as
 * they are by Initialize.
 */
using System.Globalization;
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace _game.InventoryView;

/// <summary>The look of an item tile: its rarity, state, icon, level, badge, check and block marks.</summary>
public sealed class UserItemView : UiComponent
{
    public enum ViewType
    {
        Ultimate = 0,
        Legendary = 1,
        Epic = 2,
        Rare = 3,
        Common = 4,
    }

    public enum ViewState
    {
        None = 0,
        Equipped = 1,
        ForgeItem = 2,
        BluePrint = 3,
    }

    public required SceneObject m_bgParent;
    public required SceneObject m_blueprintBgParent;
    public required SceneObject m_levelHolderParent;
    public required ZorvImage m_icon;
    public required ZorvText m_levelText;
    public required ZorvText m_typeText;
    public List<Image> m_themeImageList = [];
    public required SceneObject m_stateParent;
    public required ZorvText m_stateText;
    public required ZorvButton m_zorvButton;
    public required SceneObject m_checkHolder;
    public required SceneObject m_blockViewHolder;
    public required SceneObject m_notificationView;

    /// <summary>
    /// Kept because SetViewState is given no rarity but needs its colour for a blueprint's type
    /// text.
    /// </summary>
    private ViewType _viewType;
    private ViewState _viewState;

    public ViewType CurrentViewType => _viewType;

    public ViewState CurrentViewState => _viewState;

    /// <summary>
    /// Both fields are stored before the setters run. Otherwise a blueprint's type text would take
    /// the colour of the rarity shown before.
    /// </summary>
    public void Initialize(ViewType viewType, ViewState viewState, Sprite? icon, int level, bool notification)
    {
        (_viewType, _viewState) = (viewType, viewState);
        SetTheme(viewType);
        SetTypeText(viewType);
        SetViewState(viewState);
        SetLevelText(level);
        SetIcon(icon);
        SetNotification(notification);
    }

    public void SetViewState(ViewState viewState)
    {
        _viewState = viewState;
        // Goes back to the ordinary look first, so each case below sets just what differs. Without
        // this, a tile that had shown a blueprint would keep its level hidden and its type text
        // coloured for the next item.
        m_bgParent.Active = true;
        m_levelHolderParent.Active = true;
        m_blueprintBgParent.Active = false;
        m_typeText.Color = Color.White;
        switch (viewState)
        {
            case ViewState.None:
                m_stateParent.Active = false;
                break;
            case ViewState.Equipped:
                m_stateParent.Active = true;
                m_stateText.Text = ViewConstants.EQUIPPED_TEXT;
                break;
            case ViewState.ForgeItem:
                m_stateParent.Active = true;
                m_stateText.Text = ViewConstants.FORGE_ITEM_TEXT;
                break;
            // A blueprint swaps the ordinary background for its own, and shows neither a level nor
            // a state label.
            case ViewState.BluePrint:
                m_stateParent.Active = false;
                m_bgParent.Active = false;
                m_levelHolderParent.Active = false;
                m_blueprintBgParent.Active = true;
                m_typeText.Color = ViewUtility.GetThemeColor(_viewType);
                break;
        }
    }

    public void SetTheme(ViewType viewType)
    {
        var color = ViewUtility.GetThemeColor(viewType);
        foreach (var image in m_themeImageList)
            image.Color = color;
    }

    public void SetViewType(ViewType viewType)
    {
        SetTheme(viewType);
        SetTypeText(viewType);
    }

    public void SetTypeText(ViewType viewType) => m_typeText.Text = ViewUtility.GetRarityText(viewType);

    /// <summary>
    /// Formatted without regard to the device's language, so the digits look the same everywhere.
    /// </summary>
    public void SetLevelText(int level) => m_levelText.Text = level.ToString(CultureInfo.InvariantCulture);

    public void SetIcon(Sprite? icon) => m_icon.SetSprite(icon);

    public void SetNotification(bool state) => m_notificationView.Active = state;

    /// <summary>
    /// Independent of the view state, so a tile can be ticked and marked as equipped at once.
    /// </summary>
    public void SetCheckHolder(bool state) => m_checkHolder.Active = state;

    public void AddListener(Action action) => m_zorvButton.AddListener(action);

    /// <summary>A blocked tile shows the mark and takes no taps at all.</summary>
    public void SetBlockViewHolder(bool state)
    {
        m_blockViewHolder.Active = state;
        // Set in both directions, so lifting the block also brings the taps back.
        m_zorvButton.Button.Enabled = !state;
    }

    /// <summary>
    /// Read from the mark itself, so there is no second flag to keep in step with it.
    /// </summary>
    public bool IsBlocked => m_blockViewHolder.Active;
}
