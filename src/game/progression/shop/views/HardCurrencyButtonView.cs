/*
 * Shows a gem price and switches between an affordable and an insufficient look as the player's
 * balance changes. SetCost stores the price and the callbacks, subscribes to the resource store
 * and sets the first state; after that, each change the store reports runs the same check again.
 * Disabling the component ends the subscription.
 */
using System.Globalization;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.WyrPackages.com.zorvane.customcomponents;

namespace _game.Scripts.Shop;

/// <summary>A price in gems. It looks insufficient, and does nothing when pressed, while the player has too few.</summary>
public sealed class HardCurrencyButtonView : PurchaseButtonView, IResourceUser
{
    public required ZorvText m_costText;
    public required SceneObject m_activeButtonObject;
    public required SceneObject m_insufficientButtonObject;
    public required ZorvButton m_button;

    private IResourceController? _resourceController;
    private ulong _costAmount;
    private Action? _purchaseSuccess;
    private Action? _purchaseFail;
    /// <summary>
    /// The store really subscribed to, remembered because Store gives another object once a
    /// controller is injected, and unsubscribing must reach the earlier one.
    /// </summary>
    private IResourceController? _subscribedStore;

    private IResourceController Store => _resourceController ?? ResourceManager.Instance;

    public override void SetCost(
        string offerId,
        CostSerializable costSerializable,
        Action? purchaseSuccess,
        Action? purchaseFail
    )
    {
        // A price that is not a number can never be afforded.
        _costAmount = ulong.TryParse(
            costSerializable.CostData,
            NumberStyles.None,
            CultureInfo.InvariantCulture,
            out var price
        )
            ? price
            : ulong.MaxValue;
        (_purchaseSuccess, _purchaseFail) = (purchaseSuccess, purchaseFail);
        // The parse takes digits only: 250 shows as 250, while -5, 2.5 and 1,000 all become
        // ulong.MaxValue and show a dash.
        m_costText.Text = _costAmount == ulong.MaxValue ? "-" : _costAmount.ToString(CultureInfo.InvariantCulture);
        // Drops the subscription of an earlier SetCost, so that one change does not run the check
        // twice.
        Unsubscribe();
        _subscribedStore = Store;
        _subscribedStore.OnResourceChanged += UpdateButtonState;
        UpdateButtonState();
    }

    public void UpdateButtonState()
    {
        // An exact balance is enough: with a price of 100, 100 gems enable the button and 99 do
        // not.
        if (Store.GetAmount(ResourceType.Hard) < _costAmount)
            DisableButton();
        else
            EnableButton();
    }

    /// <summary>
    /// Matches the store's event. The changed resource is not looked at, so a change of another one
    /// also just compares the gems again.
    /// </summary>
    public void UpdateButtonState(ResourceData data) => UpdateButtonState();

    public void EnableButton()
    {
        m_activeButtonObject.Active = true;
        m_insufficientButtonObject.Active = false;
        m_button.AddListener(_purchaseSuccess, deactivateAfterClick: true);
    }

    public void DisableButton()
    {
        m_activeButtonObject.Active = false;
        m_insufficientButtonObject.Active = true;
        m_button.AddListener(_purchaseFail);
    }

    public void InitializeResourceController(IResourceController resourceController) =>
        _resourceController = resourceController;

    protected override void OnDisabled() => Unsubscribe();

    private void Unsubscribe()
    {
        if (_subscribedStore is not null)
            _subscribedStore.OnResourceChanged -= UpdateButtonState;
        _subscribedStore = null;
    }
}
