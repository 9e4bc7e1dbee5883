/*
 * Builds the interstitial and rewarded postbid chains from the ad config and keeps them beside the
 * bid-floor flags. InitializePostBidFlow resolves each config section, lets CreatePostBidManager
 * turn it into a config and a manager, and then hooks the manager's floor price to the SDK. The
 * loading code asks the two IsPostBidActive properties which mode applies, so they only answer yes
 * after that call has built a usable chain. Bid-floor loading relies on the flags and on the
 * per-unit status maps instead. The Ilrd helpers copy chain data into the records that go out with
 * ad events.
 */
using HalvexSDK;
using PellamGames.Model;
using PellamGames.Utils;

namespace PellamGames.Advertisements;

// The two ways of loading through several units: bid-floor units and postbid chains.
public sealed partial class PLAdvertisementManager
{
    private const string BidFloorTag = "Bidfloor test: ";

    /// <summary>
    /// For rewarded ads this flag counts only together with _isBidFloorRwEnabled, and an active
    /// postbid chain takes precedence over both.
    /// </summary>
    private bool _isBidFloorEnabled;
    private bool _isBidFloorIntEnabled;
    private bool _isBidFloorRwEnabled;
    private bool _isBidFloorTestFlowEnabled;

    /// <summary>
    /// Each config is assigned together with its manager. A disabled chain leaves a config with
    /// PostBidEnabled false next to a null manager.
    /// </summary>
    private PostBidConfig? _interstitialPostBidConfig;
    private PostBidConfig? _rewardedPostBidConfig;
    private PostBidAdUnitManager? _interstitialPostBidManager;
    private PostBidAdUnitManager? _rewardedPostBidManager;

    /// <summary>Whether each bid-floor or chain unit has an ad loaded.</summary>
    private readonly Dictionary<string, bool> _interstitialAdUnitIdStatus = [];
    /// <summary>
    /// Set to true when a unit loads and to false when it fails, shows or closes. A unit that has
    /// no entry yet counts as not loaded.
    /// </summary>
    private readonly Dictionary<string, bool> _rewardedAdUnitIdStatus = [];

    /// <summary>
    /// Callers use the manager without a null check once this is true, so the null test here must
    /// stay.
    /// </summary>
    public bool IsInterstitialPostBidActive =>
        _interstitialPostBidConfig is { PostBidEnabled: true } && _interstitialPostBidManager is not null;

    public bool IsRewardedPostBidActive =>
        _rewardedPostBidConfig is { PostBidEnabled: true } && _rewardedPostBidManager is not null;

    /// <summary>The interstitial chain, for inspection; null when there is none.</summary>
    public PostBidAdUnitManager? InterstitialPostBidManager => _interstitialPostBidManager;

    /// <summary>The rewarded chain, for inspection; null when there is none.</summary>
    public PostBidAdUnitManager? RewardedPostBidManager => _rewardedPostBidManager;

    /// <summary>
    /// The order of a, b and c matters: InitializePostBidFlow passes them on by position when it
    /// resolves the chain.
    /// </summary>
    public static void GetPostBidInterstitialSdkAdUnitIds(out string a, out string b, out string c) =>
        (a, b, c) = (
            PellamMediationIDs.PostbidInterstitialAndroidAdunitA,
            PellamMediationIDs.PostbidInterstitialAndroidAdunitB,
            PellamMediationIDs.PostbidInterstitialAndroidAdunitC
        );

    public static void GetPostBidRewardedSdkAdUnitIds(out string a, out string b, out string c) =>
        (a, b, c) = (
            PellamMediationIDs.PostbidRewardedAndroidAdunitA,
            PellamMediationIDs.PostbidRewardedAndroidAdunitB,
            PellamMediationIDs.PostbidRewardedAndroidAdunitC
        );

    public static string GetPostBidAdUnitId(PostbidResolvedUnit? unit) => unit?.AdUnitId ?? "";

    /// <summary>
    /// Gives the count that one more failed cycle would lead to, without changing the unit: a unit
    /// at 2 yields 3. Without a manager config or a unit the answer is 0.
    /// </summary>
    public static int GetPostbidNextConsecutiveFailCycles(PostBidAdUnitManager? manager, PostBidAdUnitState? unit) =>
        manager?.Config is not null && unit is not null ? unit.ConsecutiveFailCycles + 1 : 0;

    /// <summary>
    /// Config is set on every path, while manager is non-null only if the chain is enabled and has
    /// at least one usable unit.
    /// </summary>
    public static void CreatePostBidManager(
        PostbidResolvedChain? chain,
        bool isRewarded,
        out PostBidConfig config,
        out PostBidAdUnitManager? manager
    )
    {
        manager = null;
        if (chain is { Enabled: true })
        {
            // Units that are disabled or have no id are dropped before numbering. OrderBy is
            // stable, so units of equal order keep their config sequence.
            var ordered = chain
                .Units.Where(unit => unit.Enabled && unit.AdUnitId.Length > 0)
                .OrderBy(unit => unit.Order)
                .ToList();
            List<PostBidAdUnitState> units = [];
            // Index is the position in the filtered list, not the configured order: orders 10, 20
            // (disabled) and 30 give indexes 0 and 1. The fallback after a failed show uses it to
            // look into Config.Units, so the two must agree.
            for (var index = 0; index < ordered.Count; index++)
            {
                // A negative retry count means no limit, 0 is raised to 1, and a positive one such
                // as 3 stays as it is.
                var slot = ordered[index];
                // With disabling switched off, the limit of failed cycles is 0 for all units. With
                // it on, the first unit gets the unlimited value, so the chain keeps a place to
                // start from, and the others take their configured limit. A multiplier of 0 or
                // less becomes 1.0.
                units.Add(
                    new()
                    {
                        Index = index,
                        Id = slot.AdUnitId,
                        MaxRetryCount = slot.MaxRetry switch
                        {
                            < 0 => PostBidAdUnitManager.UnlimitedRetries,
                            0 => 1,
                            _ => slot.MaxRetry,
                        },
                        MaxConsecutiveFailCycles =
                            !chain.DisableUnitAfterConsecutiveFailCycles ? 0
                            : index == 0 ? PostBidAdUnitManager.UnlimitedConsecutiveFailCycles
                            : slot.MaxConsecutiveFailCycles,
                        FloorMultiplier = slot.Multiplier > 0 ? slot.Multiplier : 1.0,
                        PostbidAdUnitName = slot.PostbidAdUnitName,
                    }
                );
            }
            // An enabled chain whose units were all filtered out falls through and ends up the
            // same as a disabled one.
            if (units.Count > 0)
            {
                config = new(true, units, chain.DisableUnitAfterConsecutiveFailCycles);
                manager = new(config, []);
                HalvexLog.Log(PostBidAdUnitManager.Tag, "Floor units: " + string.Join(", ", units));
                return;
            }
        }
        // The manager is still null here, so the format counts as having no active chain.
        config = new(false, [], false);
    }

    /// <summary>Builds both chains. A section that does not resolve keeps the format's chain as it was.</summary>
    public void InitializePostBidFlow(AdConfig? adConfig)
    {
        // Without a config both chains stay as they are.
        if (adConfig is null)
            return;

        GetPostBidInterstitialSdkAdUnitIds(out var a, out var b, out var c);
        if (
            PostbidResolvedChain.TryFromAdChain(
                adConfig.postbid_interstitial,
                a,
                b,
                c,
                "postbid_interstitial",
                out var chain
            )
        )
        {
            // A section that resolves but is disabled still replaces the earlier pair, which turns
            // a running chain off.
            CreatePostBidManager(chain, false, out var config, out var manager);
            (_interstitialPostBidConfig, _interstitialPostBidManager) = (config, manager);
            if (manager is not null)
                manager.OnApplyFloorPrice = (unit, key, value) =>
                {
                    // The callback reads _sdk when it runs, not when it is assigned.
                    _sdk?.Interstitial.SetExtraParameter(unit, key, value);
                    HalvexLog.Log(
                        PostBidAdUnitManager.Tag,
                        "Applied interstitial eCPM floor: unit " + unit + " : " + value + "$"
                    );
                };
        }

        // The variables a, b, c and chain are used again from here on. The rewarded section is
        // resolved on its own, whatever became of the interstitial one.
        GetPostBidRewardedSdkAdUnitIds(out a, out b, out c);
        if (PostbidResolvedChain.TryFromAdChain(adConfig.postbid_rewarded, a, b, c, "postbid_rewarded", out chain))
        {
            CreatePostBidManager(chain, true, out var config, out var manager);
            (_rewardedPostBidConfig, _rewardedPostBidManager) = (config, manager);
            if (manager is not null)
                manager.OnApplyFloorPrice = (unit, key, value) =>
                {
                    _sdk?.Rewarded.SetExtraParameter(unit, key, value);
                    HalvexLog.Log(
                        PostBidAdUnitManager.Tag,
                        "Applied rewarded eCPM floor: unit " + unit + " : " + value + "$"
                    );
                };
        }
    }

    /// <summary>Switches the test flow off unless every one of its units has an id.</summary>
    public bool ValidateBidFloorTestIds()
    {
        // When the flow is already off there is nothing to check, so the result is true and no
        // event is sent.
        if (!_isBidFloorTestFlowEnabled)
            return true;

        (string Name, string Id)[] tests =
        [
            (
                nameof(PellamMediationIDs.TestInterstitialHighAdUnitAndroid),
                PellamMediationIDs.TestInterstitialHighAdUnitAndroid
            ),
            (
                nameof(PellamMediationIDs.TestInterstitialMidAdUnitAndroid),
                PellamMediationIDs.TestInterstitialMidAdUnitAndroid
            ),
            (
                nameof(PellamMediationIDs.TestInterstitialNormalAdUnitAndroid),
                PellamMediationIDs.TestInterstitialNormalAdUnitAndroid
            ),
            (
                nameof(PellamMediationIDs.TestRewardedHighAdUnitAndroid),
                PellamMediationIDs.TestRewardedHighAdUnitAndroid
            ),
            (nameof(PellamMediationIDs.TestRewardedMidAdUnitAndroid), PellamMediationIDs.TestRewardedMidAdUnitAndroid),
            (
                nameof(PellamMediationIDs.TestRewardedNormalAdUnitAndroid),
                PellamMediationIDs.TestRewardedNormalAdUnitAndroid
            ),
        ];
        // Collects the names of the units rather than their ids, so the log and the event say
        // which entries are empty.
        var missing = string.Join(",", tests.Where(test => test.Id.Length == 0).Select(test => test.Name));
        if (missing.Length == 0)
        {
            Halvex.Event("bidfloor_test_flow_enabled", -1);
            return true;
        }

        HalvexLog.Log("BIDFLOOR", "Bid floor test flow disabled due to missing IDs: " + missing);
        Halvex.Event("bidfloor_test_flow_disabled", -1, Params.New().Set("missing_ids", missing));
        // One missing id turns the flow off for both formats, not just for the format it belongs
        // to.
        _isBidFloorTestFlowEnabled = false;
        return false;
    }

    /// <summary>
    /// Leaves the record alone when there is no manager, no such unit or no name for it, so callers
    /// may use it in each loading mode.
    /// </summary>
    public void ApplyPostbidIlrdAdUnitName(Ilrd? ilrd, PostBidAdUnitManager? manager, string? adUnitId)
    {
        if (ilrd is not null && manager?.GetUnit(adUnitId) is { PostbidAdUnitName.Length: > 0 } unit)
            ilrd.adUnitName = unit.PostbidAdUnitName;
    }

    public void ApplyPostbidIlrdLoadFailed(Ilrd? ilrd, PostBidAdUnitManager? manager, string? adUnitId)
    {
        if (ilrd is null || manager?.GetUnit(adUnitId) is not { PostbidAdUnitName.Length: > 0 } unit)
            return;
        ilrd.adUnitName = unit.PostbidAdUnitName;
        // Reports the failure as already counted, because the chain itself adds a failed cycle
        // only later, in RequestRewardedAgain, when the retries are used up.
        ilrd.consecutiveFailCycles = GetPostbidNextConsecutiveFailCycles(manager, unit);
        ilrd.maxConsecutiveFailCycles = unit.MaxConsecutiveFailCycles;
    }

    /// <summary>
    /// An unknown unit gives false, the default of bool, so the map needs no filling beforehand.
    /// </summary>
    private static bool IsLoaded(Dictionary<string, bool> status, string unit) => status.GetValueOrDefault(unit);
}
