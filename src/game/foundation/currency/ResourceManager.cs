/*
 * Stores each resource as a decimal string under its own preference key, and reads it back on
 * every request, so no copy in memory can go stale. AddResource and ConsumeResource work out the
 * new amount, let Change save and announce it, then raise their own event and report the
 * transaction. Fight income takes a detour: CacheCurrency collects it until EarnCache pays it or
 * DiscardCache drops it.
 */
using System.Globalization;
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Utility;
using CommonPackageFiles.Scripts.Utility;
using HalvexSDK;

namespace _game.Scripts.Manager;

/// <summary>
/// The player's currencies and loot bags, which live in the preferences alone. It also holds back what the punches of
/// a fight earn, until the result decides whether that is paid.
/// </summary>
public sealed class ResourceManager : SceneSingleton<ResourceManager>, IResourceController
{
    private const string TransferCompletedKey = "r_is_transfer_completed";
    private const string LegacyCurrencyKey = "Currency";

    public bool m_cacheEnabled = true;

    /// <summary>
    /// Lives in memory only, so income that is neither earned nor discarded is gone with the
    /// component.
    /// </summary>
    private int _cache;
    private string _cacheSourceType = SourceType.Default;

    public event ResourceCallback? OnResourceChanged;

    public event ResourceCallback? OnResourceAdded;

    public event ResourceCallback? OnResourceRemoved;

    private static ZorvPrefAdapter Prefs => ZorvPrefAdapter.Instance;

    public ulong GetAmount(string resourceType)
    {
        var (key, initial) = (GetPrefKey(resourceType), GetInitialAmount(resourceType));
        var stored = Prefs.GetString(key, initial);
        // NumberStyles.None accepts digits alone, so a sign, a space or a separator counts as
        // unreadable. SaveAmount writes just such digits, in the invariant culture, whatever the
        // device's language.
        if (ulong.TryParse(stored, NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
            return amount;

        Log.Error($"The preference \"{key}\" holds \"{stored}\", which is no amount. It counts as {initial}.");
        return ulong.Parse(initial, CultureInfo.InvariantCulture);
    }

    public bool IsEnough(ulong amount, string resourceType) => GetAmount(resourceType) >= amount;

    public void AddResource(ulong amount, string resourceType, string sourceType)
    {
        var previous = GetAmount(resourceType);
        // Limits the gain to the room that is left, because an unsigned sum would wrap round to a
        // small balance. With room for 5, adding 10 adds 5, and the transaction reports 5 as well.
        var added = Math.Min(amount, ulong.MaxValue - previous);
        var change = Change(resourceType, sourceType, previous + added, previous);
        OnResourceAdded?.Invoke(change);
        SendTransactionEvent(resourceType, long.CreateSaturating(added), change.CurrentAmount, sourceType);
    }

    public bool ConsumeResource(ulong cost, string resourceType, string sourceType)
    {
        var previous = GetAmount(resourceType);
        // Tested before the subtraction, which would wrap round below zero. A cost equal to the
        // balance is accepted and leaves 0.
        if (previous < cost)
        {
            HoveringTextCanvasController.Instance.PlayAnimation("Not Enough Resource Available!");
            return false;
        }

        var change = Change(resourceType, sourceType, previous - cost, previous);
        OnResourceRemoved?.Invoke(change);
        SendTransactionEvent(resourceType, -long.CreateSaturating(cost), change.CurrentAmount, sourceType);
        return true;
    }

    /// <summary>Holds soft currency back, or pays it at once while the cache is off.</summary>
    public void CacheCurrency(int income, string sourceType)
    {
        // Only the latest source is remembered, so the whole cache is later paid under the source
        // of the last call.
        _cacheSourceType = sourceType;
        if (m_cacheEnabled)
            _cache = int.CreateSaturating((long)_cache + income);
        else
            AddResource(ulong.CreateSaturating(income), ResourceType.Soft, sourceType);
    }

    public void EarnCache()
    {
        if (!m_cacheEnabled)
            return;
        // A cache below zero is paid as 0, so it cannot lower the balance. The amount is cleared
        // only after it has been paid.
        AddResource(ulong.CreateSaturating(_cache), ResourceType.Soft, _cacheSourceType);
        _cache = 0;
    }

    public void DiscardCache()
    {
        if (m_cacheEnabled)
            _cache = 0;
    }

    public int GetCache() => _cache;

    protected override void OnFirstFrame() => TransferLegacy();

    /// <summary>
    /// Saved balances are found by this prefix and the resource type, so changing either makes the
    /// amount start again from its initial value.
    /// </summary>
    private static string GetPrefKey(string resourceType) => "resource_amount_" + resourceType;

    // Read anew each time, so a resource that was never saved follows the remote value.
    private static string GetInitialAmount(string resourceType)
    {
        var remote = RemoteConfigUtility.GetInstance();
        var amount = resourceType switch
        {
            ResourceType.Soft => remote.GetRemoteWithKey(RemoteKey.SOFT_CURRENCY_INITIAL_AMOUNT, 0f),
            ResourceType.Hard => remote.GetRemoteWithKey(RemoteKey.HARD_CURRENCY_INITIAL_AMOUNT, 0f),
            _ => 0f,
        };
        // The remote value is a float: 99.9 becomes 99, and a negative number becomes 0. Bags and
        // other types start at 0.
        return ulong.CreateSaturating(amount).ToString(CultureInfo.InvariantCulture);
    }

    private static void SaveAmount(ulong currentAmount, string resourceType) =>
        Prefs.SetString(GetPrefKey(resourceType), currentAmount.ToString(CultureInfo.InvariantCulture));

    private static void SendTransactionEvent(string resourceType, long amount, ulong finalAmount, string sourceType)
    {
        var level = MatchManager.Instance.GetLevel();
        // The amount is signed, negative for a cost, and the final balance is capped at the
        // largest long.
        Halvex.Transaction(resourceType, level, amount, long.CreateSaturating(finalAmount), sourceType);
    }

    private ResourceData Change(string resourceType, string sourceType, ulong newAmount, ulong previous)
    {
        // Saved before the event is raised, so a listener that calls GetAmount already gets the
        // new balance. It also puts OnResourceChanged ahead of the added and removed events, as
        // the interface promises.
        SaveAmount(newAmount, resourceType);
        var change = new ResourceData(resourceType, sourceType, newAmount, previous);
        OnResourceChanged?.Invoke(change);
        return change;
    }

    /// <summary>Once for each installation, moves over the balance that older versions kept under another key.</summary>
    private void TransferLegacy()
    {
        if (Prefs.GetInt(TransferCompletedKey) != 0)
            return;
        var legacy = Prefs.GetInt(LegacyCurrencyKey);
        // The old balance is added to what is there, the initial amount included: 100 initial and
        // 50 old coins make 150. The flag is written last, so a transfer that fails before the
        // amount is saved is tried again at the next start.
        AddResource(ulong.CreateSaturating(legacy), ResourceType.Soft, SourceType.Transfer);
        Prefs.SetInt(TransferCompletedKey, 1);
    }
}
