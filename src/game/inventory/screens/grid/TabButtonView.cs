/*
 * Switches a tab between its two looks and reports a press together with the tab itself.
 * TabManager hooks the press and then calls SetTabOnView on its tabs, turning on just the selected
 * one.
 */
using _game.WyrPackages.com.zorvane.customcomponents;
using Ringside.Engine.Ui;

namespace _game.InventoryView;

/// <summary>One tab of the inventory: the slot tag it shows, and its two looks.</summary>
public sealed class TabButtonView : UiComponent
{
    public required string m_tabViewType;
    public required TabButtonData m_tabOnData;
    public required TabButtonData m_tabOffData;
    public required Image m_icon;
    public required Image m_buttonBg;
    public required ZorvButton m_selfButton;

    public void AddListener(Action<TabButtonView> listener) => m_selfButton.AddListener(() => listener(this));

    public string GetTabViewType() => m_tabViewType;

    public void SetTabOnView(bool state)
    {
        var data = state ? m_tabOnData : m_tabOffData;
        m_buttonBg.Color = data.ButtonColor;
        m_icon.RectTransform.AnchoredPosition = data.IconPos;
        m_icon.RectTransform.SizeDelta = data.IconSize;
        // Changes the size of the tab itself, which is why TabManager updates the layout after
        // switching.
        RectTransform.SizeDelta = data.ButtonSize;
        m_buttonBg.RectTransform.AnchoredPosition = data.ButtonPos;
    }
}
