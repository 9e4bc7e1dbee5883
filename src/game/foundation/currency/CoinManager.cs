/*
 * Keeps a coin balance in the preferences and can hold income back until EarnCache pays it or
 * DiscardCache drops it. Every change of the balance goes through Store, which saves first and
 * then raises OnCoinChanged, so listeners read the new value.
 */
using _game.Scripts.Utility;

namespace _game.Scripts.Manager;

/// <summary>The older coin store, which only the survival enemies still feed. Its balance may go below 0.</summary>
public sealed class CoinManager : SceneSingleton<CoinManager>
{
    public const string CoinKey = "last_coin_amount";

    public bool m_cacheEnabled;

    public event Action? OnCoinChanged;

    public static int CurrentCoin => ZorvPrefAdapter.Instance.GetInt(CoinKey);

    public int Cache { get; private set; }

    public int GetCurrency() => CurrentCoin;

    /// <summary>
    /// Summed as long, since 2,000,000,000 plus 500,000,000 would wrap round in an int. Store
    /// limits it to 2,147,483,647.
    /// </summary>
    public void AddCurrency(int amount) => Store((long)CurrentCoin + amount);

    public void RemoveCurrency(int amount) => Store((long)CurrentCoin - amount);

    public void CacheCurrency(int income)
    {
        if (m_cacheEnabled)
            Cache = int.CreateSaturating((long)Cache + income);
        else
            AddCurrency(income);
    }

    public void EarnCache()
    {
        if (!m_cacheEnabled)
            return;
        AddCurrency(Cache);
        Cache = 0;
    }

    public void DiscardCache()
    {
        if (m_cacheEnabled)
            Cache = 0;
    }

    private void Store(long coins)
    {
        ZorvPrefAdapter.Instance.SetInt(CoinKey, int.CreateSaturating(coins));
        OnCoinChanged?.Invoke();
    }
}
