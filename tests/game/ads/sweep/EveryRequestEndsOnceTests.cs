/*
 * Plays plans of ad answers and player requests against the game and checks that each request
 * comes to one end. The sweep draws 20 plans from MediationPlan.All and the theory replays the
 * named ones in FoundPlans; both go through Play. Play starts the game on a GeneratedMediation,
 * sends the asks, runs on until the planned loads are used up or both formats stay ready, and then
 * leaves time to recover. RewardedRequest and InterstitialCount record endings as the callbacks
 * arrive, and the assertions come last.
 */
using _game.Scripts.Ui;
using CommonPackageFiles;
using CsCheck;
using HalvexSDK;
using PellamGames.Advertisements;
using PellamGames.Utils;
using Ringside.Engine.Assets;
using Ringside.Engine.Ui;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Ads.Sweep;

/// <summary>
/// Whatever the mediation SDK answers, and in whichever way the server has the ads loaded, every request of the game
/// ends in exactly one of its results, in time, and the ad layer recovers once ads fill again.
/// </summary>
public sealed class EveryRequestEndsOnceTests
{
    /// <summary>The longest a rewarded request may wait for its end: a reload or two, and the ad itself.</summary>
    private const float RewardedTimeOutSeconds = 40f;

    /// <summary>Long enough for every answer of a plan to be asked for, retries and all.</summary>
    private const int SpendingSeconds = 600;

    /// <summary>Long enough, once the plan has run out, for every retry to come round and fill.</summary>
    private const float RecoverySeconds = 45f;

    /// <summary>
    /// One thread, because each run reaches its game through static state, such as
    /// PLAdvertisementManager.Instance and the events of AdManager; two runs at once would count
    /// each other's ads.
    /// </summary>
    [Fact]
    public void Every_request_ends_in_exactly_one_result_within_its_time_out() =>
        MediationPlan.All.Sample(Play, iter: 20, threads: 1);

    /// <summary>What the sweep found, each as the plan it shrank to.</summary>
    private static readonly Dictionary<string, MediationPlan> FoundPlans = new()
    {
        {
            "an ad that expires unseen",
            Plan("", [Fill, new(LoadOutcome.Drop, 0.3f, 0.01)], [], [new(Ask.Rewarded, 1f)])
        },
        {
            "an interstitial shown later in place of one that failed",
            Plan(Chain("postbid_interstitial"), [], [new(ShowOutcome.DisplayFail, 0.3f)], [new(Ask.Interstitial, 1f)])
        },
        {
            "a video asked for while another is on its way",
            Plan(
                "\"bidfloor_enabled\":true,\"bidfloor_rw_enabled\":true,",
                [],
                [],
                [new(Ask.Rewarded, 1f), new(Ask.Rewarded, 0f)]
            )
        },
        {
            "a video whose stand-in never loads",
            Plan(
                Chain("postbid_rewarded"),
                [Fill, Fill, .. Enumerable.Repeat(new LoadAnswer(LoadOutcome.NoFill, 0.3f, 0), 16)],
                [new(ShowOutcome.DisplayFail, 0.3f)],
                [new(Ask.Rewarded, 1f)]
            )
        },
        {
            "an impression whose revenue is no number",
            Plan("", [Fill, new(LoadOutcome.Malformed, 0.3f, double.NaN)], [], [new(Ask.Rewarded, 1f)])
        },
        {
            "a video ready only until it expires, with slow failures still to come",
            Plan(
                "\"bidfloor_enabled\":true,\"bidfloor_int_enabled\":true,\"bidfloor_rw_enabled\":false,",
                [
                    new(LoadOutcome.NoFill, 2.5f, 0.004),
                    new(LoadOutcome.Malformed, 2.5f, double.NaN),
                    new(LoadOutcome.Malformed, 0.1f, -0.02),
                    new(LoadOutcome.Malformed, 0.1f, -0.02),
                    new(LoadOutcome.Drop, 0.6f, 0.004),
                    new(LoadOutcome.Drop, 2.5f, 0.004),
                    new(LoadOutcome.TimeOut, 0.6f, 0.03),
                    new(LoadOutcome.Drop, 2.5f, 0.004),
                    new(LoadOutcome.NoFill, 0.1f, 0.004),
                    new(LoadOutcome.NoFill, 0.6f, 0.004),
                    new(LoadOutcome.NoFill, 0.1f, 0.004),
                    new(LoadOutcome.Drop, 0.1f, 0.03),
                    new(LoadOutcome.TimeOut, 2.5f, 0.03),
                ],
                [],
                [new(Ask.HideBanner, 0.1f), new(Ask.Banner, 0f), new(Ask.HideBanner, 0f), new(Ask.Rewarded, 4f)]
            )
        },
        {
            "an interstitial whose ready flag outlives the ad that expired",
            Plan(
                "\"postbid_interstitial\":{\"enabled\":true,\"disable_unit_after_consecutive_fail_cycles\":false,\"adunit_a\":{\"enabled\":false,\"order\":0,\"multiplier\":0,\"max_retry\":1,\"max_consecutive_fail_cycles\":1},\"adunit_b\":{\"enabled\":false,\"order\":3,\"multiplier\":2,\"max_retry\":2,\"max_consecutive_fail_cycles\":0},\"adunit_c\":{\"enabled\":false,\"order\":2,\"multiplier\":1.2,\"max_retry\":2,\"max_consecutive_fail_cycles\":2}},\"postbid_rewarded\":{\"enabled\":true,\"disable_unit_after_consecutive_fail_cycles\":true,\"adunit_a\":{\"enabled\":false,\"order\":1,\"multiplier\":2,\"max_retry\":1,\"max_consecutive_fail_cycles\":1},\"adunit_b\":{\"enabled\":true,\"order\":2,\"multiplier\":1.2,\"max_retry\":2,\"max_consecutive_fail_cycles\":-1},\"adunit_c\":{\"enabled\":true,\"order\":3,\"multiplier\":1.2,\"max_retry\":2,\"max_consecutive_fail_cycles\":-1}},",
                [
                    new(LoadOutcome.Fill, 2.5f, 0.004),
                    new(LoadOutcome.TimeOut, 2.5f, 0.03),
                    new(LoadOutcome.Error, 0.6f, 0.004),
                    new(LoadOutcome.Error, 0.1f, 0.004),
                    new(LoadOutcome.TimeOut, 0.1f, 0.03),
                    new(LoadOutcome.Malformed, 0.1f, double.PositiveInfinity),
                    new(LoadOutcome.Fill, 2.5f, 0.03),
                    new(LoadOutcome.Drop, 2.5f, 0.004),
                    new(LoadOutcome.Drop, 0.6f, 0.004),
                    new(LoadOutcome.Error, 2.5f, 0.03),
                    new(LoadOutcome.TimeOut, 2.5f, 0.03),
                    new(LoadOutcome.TimeOut, 0.6f, 0.004),
                    new(LoadOutcome.TimeOut, 0.1f, 0.004),
                    new(LoadOutcome.TimeOut, 0.1f, 0.004),
                ],
                [new(ShowOutcome.Vanish, 0.3f)],
                [
                    new(Ask.Rewarded, 0.1f),
                    new(Ask.Rewarded, 0.1f),
                    new(Ask.Rewarded, 0.1f),
                    new(Ask.Rewarded, 1f),
                    new(Ask.Interstitial, 1f),
                    new(Ask.Rewarded, 0f),
                    new(Ask.Rewarded, 4f),
                    new(Ask.Rewarded, 0.1f),
                    new(Ask.Interstitial, 0f),
                ]
            )
        },
        {
            "an interstitial whose stale ready flag waits two seconds for its check",
            Plan(
                "\"postbid_interstitial\":{\"enabled\":true,\"disable_unit_after_consecutive_fail_cycles\":false,\"adunit_a\":{\"enabled\":false,\"order\":3,\"multiplier\":0,\"max_retry\":-1,\"max_consecutive_fail_cycles\":-1},\"adunit_b\":{\"enabled\":false,\"order\":1,\"multiplier\":1.2,\"max_retry\":2,\"max_consecutive_fail_cycles\":0},\"adunit_c\":{\"enabled\":false,\"order\":2,\"multiplier\":2,\"max_retry\":0,\"max_consecutive_fail_cycles\":1}},\"postbid_rewarded\":{\"enabled\":true,\"disable_unit_after_consecutive_fail_cycles\":false,\"adunit_a\":{\"enabled\":false,\"order\":3,\"multiplier\":2,\"max_retry\":1,\"max_consecutive_fail_cycles\":0},\"adunit_b\":{\"enabled\":true,\"order\":1,\"multiplier\":1.2,\"max_retry\":1,\"max_consecutive_fail_cycles\":-1},\"adunit_c\":{\"enabled\":false,\"order\":2,\"multiplier\":0,\"max_retry\":0,\"max_consecutive_fail_cycles\":2}},",
                [
                    new(LoadOutcome.NoFill, 0.6f, 0.004),
                    new(LoadOutcome.Drop, 0.1f, 0.004),
                    new(LoadOutcome.Error, 0.6f, 0.03),
                    new(LoadOutcome.Fill, 2.5f, 0.03),
                    new(LoadOutcome.Malformed, 2.5f, -0.02),
                    new(LoadOutcome.Drop, 0.6f, 0.03),
                    new(LoadOutcome.NoFill, 0.1f, 0.03),
                    new(LoadOutcome.Error, 2.5f, 0.03),
                    new(LoadOutcome.Error, 0.1f, 0.03),
                    new(LoadOutcome.Drop, 0.6f, 0.004),
                    new(LoadOutcome.TimeOut, 2.5f, 0.004),
                    new(LoadOutcome.Error, 0.6f, 0.03),
                    new(LoadOutcome.TimeOut, 0.1f, 0.03),
                    new(LoadOutcome.Drop, 2.5f, 0.004),
                ],
                [new(ShowOutcome.Watch, 2f), new(ShowOutcome.DisplayFail, 0.3f), new(ShowOutcome.Vanish, 2f)],
                [new(Ask.HideBanner, 4f), new(Ask.HideBanner, 4f), new(Ask.Interstitial, 4f)]
            )
        },
    };

    /// <summary>
    /// Hands out only the names, so that a case shows up under its description and its plan is
    /// looked up when the test runs. Names must be unique, since the dictionary's initializer adds
    /// them one by one and throws on a repeat.
    /// </summary>
    public static TheoryData<string> Found => new(FoundPlans.Keys);

    [Theory]
    [MemberData(nameof(Found))]
    public void Each_run_the_sweep_found_ends_as_every_run_must(string run) => Play(FoundPlans[run]);

    /// <summary>
    /// A property and not a static field, because FoundPlans uses it while being initialized.
    /// Static fields are set in textual order, so a field down here would still hold its default
    /// then. The values match what GeneratedMediation answers once its plan has run out.
    /// </summary>
    private static LoadAnswer Fill => new(LoadOutcome.Fill, 0.3f, 0.01);

    /// <summary>
    /// Turns on one post-bid section with slot a alone, as a JSON fragment. It ends in a comma
    /// because Plan puts it straight in front of another property.
    /// </summary>
    private static string Chain(string section) =>
        $"\"{section}\":{{\"enabled\":true,\"adunit_a\":{{\"enabled\":true}}}},";

    /// <summary>
    /// Wraps the mode in the server's response. The mode must be empty or end in a comma, because
    /// the parameters follow it directly. The retry periods are written out, so a found plan
    /// doesn't hang on the game's defaults.
    /// </summary>
    private static MediationPlan Plan(string mode, LoadAnswer[] loads, ShowAnswer[] shows, PlayerAsk[] asks) =>
        new(
            "{\"ad_config\":{" + mode + "\"parameters\":[{\"key\":\"retry_periods\",\"value\":\"2,4,8,16\"}]}}",
            loads,
            shows,
            asks
        );

    /// <summary>
    /// The order matters: the server's response must be on disk before the game starts, the spy and
    /// the counters must be in place before the first ask, and nothing is asserted until the
    /// recovery time has passed, since a request may rightly still be open before that.
    /// </summary>
    private static void Play(MediationPlan plan)
    {
        var sdk = new GeneratedMediation(plan);
        var disk = new MemoryDisk { [HalvexCore.OpenResponseFile] = plan.OpenResponse };
        // The game gets the generated SDK as its ads asset, and the same instance stays at hand
        // for the checks at the end. At 0.2 s a frame, the longest wait of 600 s takes 3,000
        // frames.
        using var host = ShippedGame.Start(
            null,
            new() { FrameSeconds = 0.2f, Disk = disk },
            new Asset<IMediationSdk>("ads", () => sdk)
        );
        GameWithAds.Settle();
        host.Run(3f);
        var manager = PLAdvertisementManager.Instance;
        // Revenue is counted only where an attribution service hears of it.
        AdapterSpy.AddToCore<IAttributionHalvexAdapter>();
        // Comes after the spy has joined the core, so that the manager takes it up.
        manager.SetAdapters();

        var rewarded = new List<RewardedRequest>();
        var interstitials = new InterstitialCount();
        // An interstitial opens on InterShowed and closes on a dismissal or a failed show, so one
        // that reports both counts as ended twice if no other is open.
        AdManager.InterShowed += interstitials.Shown;
        PLAdvertisementManager.OnPellamAdsInterstitialDismissedEvent += interstitials.Ended;
        PLAdvertisementManager.OnPellamAdsInterstitialAdShowFailedEvent += interstitials.Ended;
        try
        {
            foreach (var ask in plan.Asks)
            {
                // The wait comes before the ask, and the Step after the ask runs a frame before
                // the next one. An After of 0 therefore makes two presses in quick succession, not
                // two in the same frame.
                host.Run(ask.After);
                switch (ask.Ask)
                {
                    case Ask.Rewarded:
                        rewarded.Add(RewardedRequest.Ask());
                        break;
                    case Ask.Interstitial:
                        AdManager.DisplayInterstitial(isForced: true);
                        break;
                    case Ask.Banner:
                        AdManager.DisplayBanner();
                        break;
                    case Ask.HideBanner:
                        AdManager.HideBanner();
                        break;
                }
                host.Step();
            }
            // Until the answers that failures would take have run out, or nothing needs them any more. An ad that
            // expires unseen is ready only for a moment, and a ready flag outlives it until the next refill check,
            // which may come two seconds later, so both formats must stay ready for three seconds on end.
            bool IsSettled() => manager.isRewardedVideoAvailable() && manager.isInterstitialReady();
            // The check runs after each simulated second, and a miss sets the count back to 0.
            // Four hits in a row, one second apart, span the three seconds needed. A spent load
            // plan ends the wait sooner, and 600 rounds end it in any case.
            for (
                var (waited, settled) = (0, 0);
                waited < SpendingSeconds && !sdk.IsLoadPlanSpent && settled < 4;
                waited++, settled = IsSettled() ? settled + 1 : 0
            )
                host.Run(1f);
            // A load that times out may still be hanging here for up to 15 s, with a retry to
            // follow, so readiness is judged only well after that.
            host.Run(RecoverySeconds);
        }
        finally
        {
            // The events are static and outlive the host, so the handlers must go even when a run
            // throws. Otherwise they would still be called during the next plan.
            AdManager.InterShowed -= interstitials.Shown;
            PLAdvertisementManager.OnPellamAdsInterstitialDismissedEvent -= interstitials.Ended;
            PLAdvertisementManager.OnPellamAdsInterstitialAdShowFailedEvent -= interstitials.Ended;
        }

        Assert.All(rewarded, request => request.AssertEndedOnce());
        // Open at 0 means that no interstitial shown is still waiting for its end, and EndedTwice
        // at false that no end came without an open show.
        Assert.Equal((0, false), (interstitials.Open, interstitials.EndedTwice));
        Assert.True(manager.isRewardedVideoAvailable(), "No rewarded ad is ready once ads fill again.");
        Assert.True(manager.isInterstitialReady(), "No interstitial is ready once ads fill again.");
        // Checked one way only: a shown banner needs the strip, but the strip may be up without a
        // banner.
        var isStripUp = BannerController.Instance!.SceneObject.Require<CanvasGroup>().Alpha > 0f;
        Assert.True(!sdk.Banner.IsShown || isStripUp, "The banner shows without the room the game makes for it.");
        // One NaN or infinite revenue added to the sum would keep it from being finite again, so a
        // single check at the end catches a malformed impression from anywhere in the run.
        Assert.True(float.IsFinite(LtvManager.GetInstance().LifeTimeRevenue), "The lifetime value is no number.");
        Assert.False(sdk.IsShowing);
        Assert.Empty(host.Errors);
    }

    /// <summary>One press of a rewarded button, and the ends it came to.</summary>
    private sealed class RewardedRequest
    {
        /// <summary>
        /// Taken when the request is created, before DisplayRewarded is called, so the measured
        /// time includes the call itself.
        /// </summary>
        private readonly double _askedAt = Clock.RealTime;
        private readonly List<(string Name, double At)> _endings = [];

        public static RewardedRequest Ask()
        {
            var request = new RewardedRequest();
            // Each callback only adds to the list. An ending that comes from within the call, a
            // second one or a late one is thus kept and judged afterwards, and none overwrites
            // another.
            AdUtility.Instance.DisplayRewarded(
                RewardType.DynamicBar,
                null,
                () => request.End("not ready"),
                () => request.End("failed"),
                () => request.End("skipped"),
                () => request.End("finished")
            );
            return request;
        }

        /// <summary>
        /// The count goes first, because the time is read from the first ending and a lost request
        /// has none. Such a request fails as one that ended 0 times.
        /// </summary>
        public void AssertEndedOnce()
        {
            Assert.True(_endings.Count == 1, $"A rewarded request ended {_endings.Count} times: {Describe()}");
            Assert.True(
                _endings[0].At - _askedAt <= RewardedTimeOutSeconds,
                $"A rewarded request ended after {_endings[0].At - _askedAt:F1} s"
            );
        }

        private void End(string name) => _endings.Add((name, Clock.RealTime));

        private string Describe() => string.Join(", ", _endings.Select(ending => ending.Name));
    }

    /// <summary>Interstitials that the game showed and have not ended yet.</summary>
    private sealed class InterstitialCount
    {
        public int Open { get; private set; }

        public bool EndedTwice { get; private set; }

        public void Shown() => Open++;

        /// <summary>
        /// An end with nothing open sets a flag that stays set, and leaves Open at 0. If Open went
        /// to -1 instead, a later show that never ended would bring it back to 0, and both faults
        /// would go unseen.
        /// </summary>
        public void Ended()
        {
            if (Open == 0)
                EndedTwice = true;
            else
                Open--;
        }
    }
}
