/*
 * Runs the shop from its document to its screen. On the first frame it wires the services that
 * cells and popups need, flattens the document into one element list, and hands the screen itself
 * as data source along with three callbacks. Opening starts here in OpenShop, while closing starts
 * at the screen, whose hide calls ShopClosed. Purchase results come back through the other two
 * callbacks and are relayed as events.
 */
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.DateTIme;
using _game.Scripts.Manager;
using _game.Scripts.Ui;
using _game.Scripts.Utility;
using CommonPackageFiles.Scripts.Utility;
using Ringside.Engine.Assets;
using Ringside.Engine.Json;

namespace _game.Scripts.Shop;

/// <summary>
/// Builds the shop's list once a run from the shop document, opens and closes the shop screen, and relays the results
/// of purchases. A bought offer shown in a cell of its own leaves the list until the next run.
/// </summary>
public sealed class ShopManager : SceneSingleton<ShopManager>, IShopDataProvider
{
    public const string SHOP_CONFIG_RESOURCE = "shop_config";

    private IShopModelFactory? _shopModelFactory;
    private Instantiator? _instantiator;
    private DependencyInjector? _dependencyInjector;
    /// <summary>
    /// InitializeShop replaces the whole list and removals edit it in place. The screen reads it
    /// anew through ShopElementDataList on each request, so it sees both kinds of change.
    /// </summary>
    private List<ShopElementData> _shopElemenetDataList = [];

    public event Action? OnShopOpened;

    public event Action? OnShopClosed;

    public event Action<string, CostSerializable>? OnPurchaseSuccess;

    public event Action<string>? OnPurchaseFailed;

    public event Action<string>? OnPurchaseCompleted;

    public IReadOnlyList<ShopElementData> ShopElementDataList => _shopElemenetDataList;

    private static ShopCanvasController Screen => SimpleUiFactory.Get<ShopCanvasController>();

    public void OpenShop()
    {
        Screen.Show();
        OnShopOpened?.Invoke();
        MatchManager.Instance.PauseTraining(this);
    }

    public void ShopClosed()
    {
        OnShopClosed?.Invoke();
        MatchManager.Instance.UnpauseTraining(this);
    }

    /// <summary>
    /// Listeners run before the list changes, so they can still find the bought offer in it. The
    /// refresh comes last because it reloads the cells from the shortened list.
    /// </summary>
    public void PurchaseSuccess(string offerId, CostSerializable cost)
    {
        OnPurchaseSuccess?.Invoke(offerId, cost);
        OnPurchaseCompleted?.Invoke(offerId);
        RemovePurchasedElement(offerId);
        Screen.Refresh();
    }

    public void PurchaseFailed(string offerId)
    {
        OnPurchaseFailed?.Invoke(offerId);
        OnPurchaseCompleted?.Invoke(offerId);
    }

    /// <summary>Offers inside rows, and headers, stay.</summary>
    public void RemovePurchasedElement(string offerId)
    {
        // Walks backwards so that a removal shifts only entries already checked; going forwards,
        // removing index 2 would move index 3 into its place and skip it. The loop does not stop
        // at a match, so several cells with the same offer id all go.
        for (var i = _shopElemenetDataList.Count - 1; i >= 0; i--)
        {
            if (_shopElemenetDataList[i] is ShopPurchaseData purchase && purchase.Element.OfferID == offerId)
                _shopElemenetDataList.RemoveAt(i);
        }
    }

    /// <summary>The remote document when it parses, and otherwise the shipped one.</summary>
    public ShopSerializable GetRemoteShopSerializable()
    {
        var shipped = ReadShipped();
        return RemoteConfigUtility.GetInstance().GetRemoteJsonWithKey(RemoteKey.SHOP_JSON, shipped);
    }

    /// <summary>Per category: its header when it has one, then its offers in cells or rows.</summary>
    public List<ShopElementData> GetShopElementList(
        IShopModelFactory shopModelFactory,
        ShopSerializable shopSerializable
    )
    {
        List<ShopElementData> list = [];
        // Categories keep the document's order, and so do the offers within each. An offer whose
        // category id is not in the category list never reaches the shop.
        foreach (var category in shopSerializable.CategoryList)
        {
            var offers = shopSerializable.ShopElementList.Where(offer => offer.View.CategoryId == category.CategoryId);
            shopModelFactory.AddHeaderModel(list, category);
            shopModelFactory.AddElementModels(list, category, offers);
        }
        return list;
    }

    /// <summary>
    /// Needs the factory from OnCreated and the injector from OnFirstFrame, so it cannot run before
    /// both.
    /// </summary>
    public void InitializeShop()
    {
        var shopSerializable = GetRemoteShopSerializable();
        _shopElemenetDataList = GetShopElementList(_shopModelFactory!, shopSerializable);
        Screen.Initialize(this, _dependencyInjector!, PurchaseSuccess, PurchaseFailed, ShopClosed);
    }

    protected override void OnCreated() => _shopModelFactory = SceneObject.Require<IShopModelFactory>();

    protected override void OnFirstFrame()
    {
        _instantiator = new Instantiator();
        var clock = SystemDateTime.Instance;
        OfferTimerController.Instance._dateTimeProvider = clock;
        _dependencyInjector = new DependencyInjector(
            _instantiator,
            ResourceManager.Instance,
            clock,
            new ResourceSpriteProvider(),
            SimpleUiFactory.Get<PopupController>()
        );
        // The injector takes the instantiator in its constructor, so the way back is closed here
        // by an event. It is attached before InitializeShop so that whatever this instantiator
        // makes for the shop passes through the injector.
        _instantiator.OnInstantiated += _dependencyInjector.InjectDependencies;
        InitializeShop();
    }

    private static ShopSerializable ReadShipped()
    {
        try
        {
            // A document that reads as null, like one that throws, becomes an empty one, so
            // startup goes on and the remote document can still fill the shop.
            return RecordJson.Read<ShopSerializable>(Resources.LoadText(SHOP_CONFIG_RESOURCE)) ?? new();
        }
        catch (Exception exception)
        {
            Log.Error($"[Shop] The shipped shop document cannot be read: {exception.Message}");
            return new();
        }
    }
}
