using Ringside.Engine.Ui;

namespace _game.InventoryView;

/// <summary>The inventory's tab bar: one tab per slot tag, of which one is selected.</summary>
public sealed class TabManager : Component
{
    public required LayoutGroup m_layoutGroup;
    public List<TabButtonView> m_viewList = [];

    /// <summary>Raised with the slot tag of the tab selected.</summary>
    public event Action<string>? OnTabView;

    /// <summary>Starts on the first tab, which is announced.</summary>
    public void Initialize()
    {
        for (var i = 0; i < m_viewList.Count; i++)
        {
            var tab = m_viewList[i];
            tab.AddListener(OnTabViewUpdate);
            if (i == 0)
            {
                tab.SetTabOnView(true);
                OnTabViewUpdate(tab);
            }
            else
                tab.SetTabOnView(false);
        }
    }

    public void OnTabViewUpdate(TabButtonView selected)
    {
        foreach (var tab in m_viewList)
            tab.SetTabOnView(ReferenceEquals(tab, selected));
        OnTabView?.Invoke(selected.m_tabViewType);
        UiLayout.Update(m_layoutGroup.RectTransform);
    }

    public void AddListener(Action<string> listener) => OnTabView += listener;

    public void RemoveListener(Action<string> listener) => OnTabView -= listener;
}
