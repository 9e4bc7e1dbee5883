namespace HalvexSDK;

/// <summary>Knows where the player's consent stands, and tells the ad manager when it changes.</summary>
public sealed class HalvexComplianceManager
{
    private static HalvexComplianceManager? _instance;

    private readonly OpenResponse _openResponse;

    static HalvexComplianceManager() => StaticState.OnEnd(Lifetime.Run, () => _instance = null);

    private HalvexComplianceManager(OpenResponse openResponse) => _openResponse = openResponse;

    /// <summary>Raised with whether the player now accepts.</summary>
    public event Action<bool>? OnGDPRStateChangeEvent;

    /// <inheritdoc cref="OnGDPRStateChangeEvent"/>
    public event Action<bool>? OnCCPAStateChangeEvent;

    /// <summary>Only the first call's argument counts.</summary>
    public static HalvexComplianceManager GetInstance(OpenResponse openResponse) => _instance ??= new(openResponse);

    /// <summary>For the consent service, when the player has changed their mind about personalised ads.</summary>
    public void ReportGdprChoice(bool accepted) => OnGDPRStateChangeEvent?.Invoke(accepted);

    /// <summary>For the consent service, when the player has changed their mind about the sale of their data.</summary>
    public void ReportCcpaChoice(bool accepted) => OnCCPAStateChangeEvent?.Invoke(accepted);

    /// <summary>The status that requests carry. Asking the player is the consent service's business.</summary>
    internal string SettleConsent(IConsentHalvexAdapter? consent)
    {
        if (consent is not null && consent.DidAnalyticsConsentSet())
            return consent.GetAnalyticsConsentStatus() ? "granted" : "denied";
        return _openResponse.gdpr_required ? "unanswered" : "not_required";
    }
}
