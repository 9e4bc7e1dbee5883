using HalvexSDK;
using Ringside.Engine.Storage;

namespace PellamGames.Utils;

/// <summary>What the player has been worth in ads so far, in US dollars. It only grows.</summary>
public sealed class LtvManager
{
    private const string RevenueKey = "LtvManagerltv_storage_key";
    private const string ConversionKey = "LtvManagercv_history";
    private const string PurchasesKey = "LtvManageriap_ltv_storage_key";

    private static LtvManager? _instance;

    static LtvManager() => StaticState.OnEnd(Lifetime.Run, () => _instance = null);

    private LtvManager()
    {
        LifeTimeRevenue = Preferences.GetFloat(RevenueKey);
        ConversionValue = Preferences.GetInt(ConversionKey, -1);
        IapLifetimeRevenue = Preferences.GetFloat(PurchasesKey);
        IsBuyer = IapLifetimeRevenue > 0;
    }

    public float LifeTimeRevenue { get; private set; }

    public int ConversionValue { get; private set; }

    /// <summary>Whether the player has ever bought anything, as far as the store of purchases says.</summary>
    public bool IsBuyer { get; }

    public float IapLifetimeRevenue { get; }

    public static LtvManager GetInstance() => _instance ??= new();

    /// <summary>Adds the revenue of one impression, and checks the attribution events that hang on it.</summary>
    public void UpdateRevenue(float rev)
    {
        LifeTimeRevenue += rev;
        Preferences.SetFloat(RevenueKey, LifeTimeRevenue);
        Preferences.Save();
        var events = PellamEventUtils.GetInstance();
        events.SendRevenueEvents(rev);
        events.CheckDynamicEvents();
    }

    public void UpdateConversionValue(int conversionValue)
    {
        ConversionValue = conversionValue;
        Preferences.SetInt(ConversionKey, conversionValue);
    }
}
