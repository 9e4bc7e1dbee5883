/*
 * Starts the crash reporter through its adapter and, once that answers, gives it the player's id,
 * the user tag and the consent choices, and has the mediation versions reported.
 * InitCrashReporting hands over OnCrashReportingStarted as the callback, and the rest happens
 * there in order. Without a HalvexCore instance it stops after the analytics set-up.
 */
using HalvexSDK;

namespace PellamGames.Advertisements;

// Starting the crash reporter, and telling it who plays, which network versions run and what was consented to.
public sealed partial class PLAdvertisementManager
{
    private const string CrashReportingTag = "CRASHWATCH";
    private const string ConsentTag = "CONSENT";

    private void InitCrashReporting() => _crashReportingAdapter?.InitializeCrashReporting(OnCrashReportingStarted);

    private void OnCrashReportingStarted()
    {
        HalvexLog.Log(CrashReportingTag, "The crash reporter is initialized through its adapter");
        OnCrashReportingInitialized?.Invoke();
        // Not null here, because the callback is handed out only through this adapter.
        var crashReporter = _crashReportingAdapter!;
        crashReporter.SetAnalyticsCollectionEnabled(true);
        crashReporter.GetAnalyticsInstanceId(id =>
        {
            if (string.IsNullOrEmpty(id))
                return;
            Halvex.Event("halvex_crashwatch_user_id", -1, Params.New().Set("crashwatch_instance_id", id));
            HalvexLog.Log(CrashReportingTag, "Analytics instance id: " + id);
        });

        if (HalvexCore.Instance is not { } core)
            return;
        if (core.userId.Length > 0)
            crashReporter.SetCrashReportingUserId(core.userId);
        MediationVersionReporter.ReportVersions();
        if (RemoteConfig.GetInstance().userTag is { Length: > 0 } tag)
            HalvexLog.LogCustomKey("user_tag", tag);

        if (core.ConsentAdapter is not { } consent)
        {
            HalvexLog.LogError(ConsentTag, "There is no consent adapter, so no consent is passed on");
            return;
        }
        // Analytics consent needs both the remote switch, off by default, and a choice already
        // made; crash-report consent needs just the choice. Without a choice no consent value is
        // sent.
        if (RemoteConfig.GetInstance().GetBool("consent_mode_v2_enabled", false) && consent.DidAnalyticsConsentSet())
            crashReporter.SetAnalyticsConsent(consent.GetAnalyticsConsentStatus());
        if (consent.DidCrashReportingConsentSet())
            crashReporter.SetCrashReportingCollectionEnabled(consent.GetCrashReportingConsentStatus());
    }
}
