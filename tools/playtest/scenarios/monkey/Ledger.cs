using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.ZorvInventory;

namespace Ringside.Playtest.Monkey;

/// <summary>
/// Follows the currency store's notifications, and finds a balance that has moved without one, or items and balances
/// that a restart did not keep.
/// </summary>
internal sealed class Ledger
{
    private static readonly string[] Currencies = [ResourceType.Soft, ResourceType.Hard];

    private readonly Dictionary<string, ulong> _known = [];

    /// <summary>Starts following the store of the game that has just started.</summary>
    public void Follow()
    {
        _known.Clear();
        foreach (var currency in Currencies)
            _known[currency] = ResourceManager.Instance.GetAmount(currency);
        ResourceManager.Instance.OnResourceChanged += change => _known[change.ResourceType] = change.CurrentAmount;
    }

    /// <summary>Names each balance that differs from what the last notification said it was.</summary>
    public IEnumerable<string> Unexplained()
    {
        foreach (var currency in Currencies)
        {
            var amount = ResourceManager.Instance.GetAmount(currency);
            if (_known.TryGetValue(currency, out var known) && known != amount)
            {
                _known[currency] = amount;
                yield return $"{currency} went from {known} to {amount} without a notification";
            }
        }
    }

    /// <summary>The balances and the number of owned items, to compare across a restart.</summary>
    public static string Holdings() =>
        string.Join(", ", Currencies.Select(currency => $"{currency} {ResourceManager.Instance.GetAmount(currency)}"))
        + $", {InventoryFactory.Instance.UIM?.GetUserItemDict().Count ?? 0} items";
}
