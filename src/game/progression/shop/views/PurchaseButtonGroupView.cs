/*
 * Rebuilds an offer's price buttons: the old ones are destroyed, then each cost is matched by type
 * to a button template, instantiated and given its price. A press passes the chosen cost to the
 * one callback they share, so the payment itself is left to the caller.
 */
namespace _game.Scripts.Shop;

/// <summary>An offer's price buttons, one for each way to pay, made anew on every fill.</summary>
public sealed class PurchaseButtonGroupView : Component, IInstantiateUser
{
    /// <summary>The button template of one way to pay.</summary>
    public sealed class CostTypeViewPair
    {
        public CostType m_costType;
        public required Template<PurchaseButtonView> m_buttonView;

        public CostType CostType => m_costType;

        public Template<PurchaseButtonView> ButtonView => m_buttonView;
    }

    public List<CostTypeViewPair> m_costTypeViewPairList = [];
    public required Transform m_purchaseButtonParent;

    private readonly List<PurchaseButtonView> _activeButtons = [];
    private IInstantiator _instantiator = new Instantiator();

    public void SetButtons(string offerId, IReadOnlyList<CostSerializable> costs, Action<CostSerializable> onClicked)
    {
        foreach (var button in _activeButtons)
            button.SceneObject.Destroy();
        _activeButtons.Clear();
        foreach (var cost in costs)
        {
            // The first pair of a matching type is used, so a second pair of the same type has no
            // effect.
            var pair = m_costTypeViewPairList.Find(each => each.CostType == cost.CostType);
            if (pair is null)
            {
                Log.Error($"[Shop] {offerId} has a price of type {cost.CostType}, for which there is no button.");
                // Only this price is left out; the offer's other buttons are still made.
                continue;
            }
            var button = _instantiator.Instantiate(pair.ButtonView, m_purchaseButtonParent);
            // The loop variable is new for each cost, so each button reports its own cost and not
            // the last one.
            button.SetCost(offerId, cost, () => onClicked(cost), null);
            _activeButtons.Add(button);
        }
    }

    public void InitializeInstantiator(IInstantiator instantiator) => _instantiator = instantiator;
}
