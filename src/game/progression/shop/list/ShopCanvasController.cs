/*
 * Shows the shop through a scroll list that asks this screen for the count, height and cell of
 * each index, all read from the data provider at that moment. Initialize may come before or after
 * the first show, and whichever of Initialize and OnShow runs second attaches the list's data
 * source. Hiding detaches it and reports the close. Purchase results travel the other way, through
 * callbacks handed to each shop cell when it is created.
 */
using _game.Scripts.Fight;
using _game.Scripts.Ui;
using _game.Scripts.Ui.LoadingUiSystem;
using _game.Scripts.Utility;
using _game.WyrPackages.com.zorvane.customcomponents;
using _game.WyrPackages.EventSystem;
using Ringside.Engine.Ui;

namespace _game.Scripts.Shop;

/// <summary>
/// The shop screen, and the data source of its one list. Until the shop is built a loading spinner covers it. A
/// player who has not finished the shop's onboarding is shown the onboarding category first.
/// </summary>
public sealed class ShopCanvasController : UiController, IScrollListSource
{
    public required LoadingUiView m_loadingUiView;
    public required ZorvButton m_closeButton;
    public required ScrollList m_scroller;

    /// <summary>The category that a new player's first visit scrolls to.</summary>
    public string m_onboardingCategoryId = "";

    private Action<string, CostSerializable>? _purchaseSuccess;
    private Action<string>? _purchaseFailed;
    private Action? _closeButtonPressed;
    private IShopDataProvider? _shopDataProvider;
    private DependencyInjector? _dependencyInjector;

    public bool IsInitialized { get; set; }

    public void Initialize(
        IShopDataProvider shopDataProvider,
        DependencyInjector dependencyInjector,
        Action<string, CostSerializable> purchaseSuccess,
        Action<string> purchaseFailed,
        Action closeButtonPressed
    )
    {
        (_shopDataProvider, _dependencyInjector) = (shopDataProvider, dependencyInjector);
        (_purchaseSuccess, _purchaseFailed, _closeButtonPressed) = (
            purchaseSuccess,
            purchaseFailed,
            closeButtonPressed
        );
        IsInitialized = true;
        m_loadingUiView.Hide();
        // A screen that is already up had its OnShow return early, so the list is attached here;
        // otherwise the next OnShow attaches it.
        if (!IsShown)
            return;
        m_scroller.DataSource = this;
        m_scroller.ScrollPosition = 0f;
    }

    /// <summary>Reloads every cell, scrolled back to the top.</summary>
    public void Refresh() => m_scroller.Reload();

    /// <summary>Where the onboarding category begins, from the heights of the cells before it; 0 without one.</summary>
    public float GetOnboardingScrollPosition()
    {
        var models = _shopDataProvider?.ShopElementDataList ?? [];
        var position = 0f;
        // With a spacing of 10 and two cells of heights 100 and 200 before the category, the
        // result is 110 + 210 = 320.
        for (var i = 0; i < models.Count; i++)
        {
            // The first match wins: the header when the category has one, and otherwise its first
            // offer or row.
            if (CategoryOf(models[i]) == m_onboardingCategoryId)
                return position;
            position += GetCellViewSize(m_scroller, i) + m_scroller.Spacing;
        }
        return 0f;
    }

    public int GetNumberOfCells(ScrollList scroller) => _shopDataProvider?.ShopElementDataList.Count ?? 0;

    public float GetCellViewSize(ScrollList scroller, int dataIndex) =>
        _shopDataProvider!.ShopElementDataList[dataIndex].Controller.Sample.GetHeight();

    public ScrollCell GetCellView(ScrollList scroller, int dataIndex)
    {
        var model = _shopDataProvider!.ShopElementDataList[dataIndex];
        var cell = scroller.GetCell(model.Controller);
        cell.SetData(model);
        return cell;
    }

    protected override void OnShow()
    {
        if (!IsInitialized)
            return;
        m_scroller.DataSource = this;
        m_scroller.ScrollPosition = 0f;
        // The jump runs later than the reset to 0 above and so overrides it. The position is
        // worked out when the callback runs, not when it is queued.
        if (!FlowManager.Instance.IsFlowCompleted(FlowId.Shop))
            RoutineManager.Instance.InvokeEndOfFrame(
                () => m_scroller.ScrollPosition = GetOnboardingScrollPosition(),
                1
            );
    }

    protected override void OnHide()
    {
        m_scroller.DataSource = null;
        // ShopManager passes its ShopClosed here, which raises the closed event and lifts the
        // training pause.
        _closeButtonPressed?.Invoke();
        EventSystemManager.InvokeEvent(EventId.shop_closed);
    }

    protected override void OnEnabled()
    {
        m_scroller.CellCreated += CellViewInstantiated;
        m_closeButton.AddListener(Hide);
    }

    protected override void OnDisabled() => m_scroller.CellCreated -= CellViewInstantiated;

    /// <summary>
    /// A row answers with its first offer's category, which holds for the whole row because the
    /// manager hands offers to the factory one category at a time. An empty row gives null, which
    /// matches no category id.
    /// </summary>
    private static string? CategoryOf(ShopElementData model) =>
        model switch
        {
            ShopCategoryData header => header.Category.CategoryId,
            ShopPurchaseData offer => offer.Element.View.CategoryId,
            ShopPurchaseGroupData { ElementList: [var first, ..] } => first.View.CategoryId,
            _ => null,
        };

    /// <summary>
    /// Runs when the list creates a cell, not when it fills one, so the callbacks and the injector
    /// must be stored before the data source is attached, as Initialize does.
    /// </summary>
    private void CellViewInstantiated(ScrollList scroller, ScrollCell cellView)
    {
        if (cellView is not ShopElementController cell)
            return;
        (cell.PurchaseSuccess, cell.OnPurchaseFail) = (_purchaseSuccess, _purchaseFailed);
        _dependencyInjector?.InjectDependencies(cell.SceneObject);
    }
}
