/*
 * Turns levels, impression revenue, ads watched and play time into attribution tokens. The Send
 * methods choose a built-in token, hand it to SendToAttribution, and can then run
 * CheckDynamicEvents, which tests the server's conditions against a snapshot of the player's
 * counters. FetchTokenLogicsFromEndpoint or SetDynamicEvents has to supply those events first;
 * until then a check finds none. Preferences carry the sent unique tokens and the play-time
 * position from one run to the next, and the single instance reads the tokens back when it is
 * constructed.
 */
using PellamGames.Utils;
using Ringside.Engine.Json;
using Ringside.Engine.Storage;

namespace HalvexSDK;

/// <summary>
/// Tells the attribution service when the player reaches a milestone: the built-in ones, and those that the server
/// defines by a condition over the player's counters. It also keeps the counts of ads watched.
/// </summary>
public sealed class PellamEventUtils
{
    public const string Tag = "[PellamEventUtils]";
    /// <summary>
    /// Both this key and the next name stored progress. Renaming this one would forget which unique
    /// events were sent, and renaming the other would restart play time at the first milestone.
    /// </summary>
    public const string KeySentTokens = "PL_Sent_Tokens";
    public const string KeyPlayTimeCounter = "PL_PlayTime_Counter_v2";

    private const string DynamicTag = "<TRAILMARKEVENTS>";

    private static PellamEventUtils? _instance;
    private static MetaDataUtils? _metaDataUtils;
    private static ExpressionParser? _expressionParser;

    /// <summary>
    /// In minutes, ascending, and parallel to _playTimeTokens. The stored counter is an index into
    /// both arrays, so inserting or reordering entries changes what an existing player's counter
    /// points to.
    /// </summary>
    private readonly int[] _playTimes = [30, 60, 120, 210];
    private readonly string[] _playTimeTokens =
    [
        AttributionTokens.Timespend_30,
        AttributionTokens.Timespend_60,
        AttributionTokens.Timespend_120,
        AttributionTokens.Timespend_210,
    ];
    /// <summary>
    /// Holds the tokens of unique server-defined events only; built-in milestones are not recorded
    /// here.
    /// </summary>
    private readonly HashSet<string> _sentTokens;
    private List<Events> _dynamicEvents = [];
    private bool _dynamicEventsLoggedOnce;
    /// <summary>
    /// Stays false until one check has gone through the whole event list, and conditions see its
    /// opposite as newSession.
    /// </summary>
    private bool _hasProcessedAppLaunch;

    /// <summary>
    /// Dropping the instance makes the next GetInstance read the sent tokens from Preferences again
    /// and start with no server events.
    /// </summary>
    static PellamEventUtils() => StaticState.OnEnd(Lifetime.Run, () => _instance = null);

    private PellamEventUtils()
    {
        _metaDataUtils = MetaDataUtils.GetInstance();
        _expressionParser = new();
        _sentTokens = [.. Preferences.GetString(KeySentTokens).Split(',', StringSplitOptions.RemoveEmptyEntries)];
    }

    /// <summary>Empty until the server has answered.</summary>
    public IReadOnlyList<Events> DynamicEvents => _dynamicEvents;

    public static PellamEventUtils GetInstance() => _instance ??= new();

    /// <summary>
    /// The file holds milliseconds and the division drops the remainder, so 119,999 ms counts as 1
    /// minute.
    /// </summary>
    public static long GetTimeSpentInMinutes() =>
        Utils.ReadLongFromFile(HalvexCore.TimeSpentFile, 0) / TimeSpan.MillisecondsPerMinute;

    /// <returns>Whether an attribution adapter took the event.</returns>
    public static bool SendToAttribution(string token)
    {
        // Callers pass an empty token when a value matches no milestone, so this case is an
        // ordinary outcome: it is logged and reported as not sent.
        if (string.IsNullOrEmpty(token))
            HalvexLog.Log(Tag, "Token is not filled, no condition is matched");
        else if (token.Contains("TEMP_KESTRUM", StringComparison.Ordinal))
            HalvexLog.LogError(Tag, "Token is not injected. Make sure you imported the kestrum correctly.");
        else if (HalvexCore.Instance?.AttributionAdapter is { } attribution)
        {
            attribution.TrackAttributionEvent(token);
            // True means that an adapter was there and the call returned, not that the service
            // confirmed the event.
            return true;
        }
        return false;
    }

    /// <summary>
    /// There is no yield here, so the session and the request body are fixed when the method is
    /// called, while the returned enumerator is left for the caller to run. Either callback
    /// replaces the whole list, and an error or an answer without data leaves it empty.
    /// </summary>
    public IEnumerator<Wait> FetchTokenLogicsFromEndpoint()
    {
        var core = HalvexCore.Require();
        var sessionId = core.GetCurrentSession().start_time;
        var envelope = new BaseData();
        envelope.FillBaseData(sessionId);

        return new GenericNetworkManager<EventLogicResponse>().PostWithResponse(
            core.UrlOf("/v3/event/retrieve"),
            RecordJson.Write(new HalvexData(RecordJson.Write(envelope), sessionId)),
            response =>
            {
                if (response.data is null)
                    HalvexLog.Log(Tag, "No logic received from the server");
                _dynamicEvents = response.data?.events ?? [];
            },
            error =>
            {
                HalvexLog.LogError(Tag, "Error parsing JSON: " + error);
                _dynamicEvents = [];
            }
        );
    }

    /// <summary>For a list of events that did not come from the server, such as one under test.</summary>
    public void SetDynamicEvents(List<Events> events) => _dynamicEvents = events;

    /// <summary>Sends every server-defined event whose condition holds now; a unique one only once ever.</summary>
    public void CheckDynamicEvents()
    {
        if (HalvexCore.Instance?.openResponse.internal_config is not { } config)
            return;
        if (!config.dynamic_events_enabled)
        {
            // Checks run after many game events, so the flag keeps this message to one per
            // instance.
            if (!_dynamicEventsLoggedOnce)
                HalvexLog.Log(DynamicTag, "Dynamic Events Disabled");
            _dynamicEventsLoggedOnce = true;
            return;
        }
        if (_metaDataUtils is not { } metaData || _expressionParser is not { } parser)
            return;

        // The keys are the names that a server condition can use. The values are read once before
        // the loop, so all conditions in one pass are judged against the same state, whatever is
        // sent meanwhile.
        Dictionary<string, object?> context = new()
        {
            ["level"] = metaData.GetCurrentLevel(),
            ["levelCompleteCount"] = metaData.GetLevelCompleteCount(),
            ["totalInterstitialCount"] = metaData.GetTotalInterstitialCount(),
            ["totalRewardedCount"] = metaData.GetTotalRewardedCount(),
            ["timespend"] = GetTimeSpentInMinutes(),
            ["ltv"] = LtvManager.GetInstance().LifeTimeRevenue,
            ["newSession"] = !_hasProcessedAppLaunch,
        };
        if (_dynamicEvents is not { Count: > 0 })
        {
            HalvexLog.Log(Tag, "No dynamic events to check");
            return;
        }

        foreach (var dynamicEvent in _dynamicEvents)
        {
            // Testing the token first spares evaluating a condition whose event is already spent.
            // An event that is not unique skips this test and is sent at each check where its
            // condition holds.
            if (dynamicEvent.unique && _sentTokens.Contains(dynamicEvent.token))
                continue;
            if (!parser.EvaluateExpression(context, dynamicEvent.condition))
                continue;
            // A unique event that nobody took is tried again at the next check, rather than lost.
            if (SendToAttribution(dynamicEvent.token) && dynamicEvent.unique && _sentTokens.Add(dynamicEvent.token))
                SaveSentTokens();
        }
        // Set after the loop so that all events of the first full pass see newSession as true. The
        // early returns above leave it unset, so a check made before the events arrive does not
        // use up the launch.
        _hasProcessedAppLaunch = true;
    }

    /// <summary>
    /// Rewrites the whole set as one string. The constructor splits it at commas, so a token must
    /// not contain one.
    /// </summary>
    public void SaveSentTokens()
    {
        Preferences.SetString(KeySentTokens, string.Join(",", _sentTokens));
        Preferences.Save();
    }

    /// <summary>
    /// Only the exact numbers match: level 50 sends its token, while 51 yields an empty one that
    /// SendToAttribution drops. The server-defined events are checked in both cases.
    /// </summary>
    public void SendLevelEvents(int currentLevel)
    {
        SendToAttribution(
            currentLevel switch
            {
                20 => AttributionTokens.Level_20,
                50 => AttributionTokens.Level_50,
                100 => AttributionTokens.Level_100,
                200 => AttributionTokens.Level_200,
                300 => AttributionTokens.Level_300,
                500 => AttributionTokens.Level_500,
                1000 => AttributionTokens.Level_1000,
                _ => "",
            }
        );
        CheckDynamicEvents();
    }

    /// <param name="revenue">Of one impression, in US dollars.</param>
    public void SendRevenueEvents(float revenue)
    {
        // The arms are tried from the top, so the highest threshold reached wins: 7.5 gives
        // Revenue_5 alone, not the lower ones as well. Ascending order would let the first arm
        // catch everything from 1 up.
        var token = revenue switch
        {
            >= 10 => AttributionTokens.Revenue_10,
            >= 5 => AttributionTokens.Revenue_5,
            >= 2 => AttributionTokens.Revenue_2,
            >= 1 => AttributionTokens.Revenue_1,
            _ => "",
        };
        // Without a token the server-defined events are not checked either, unlike in
        // SendLevelEvents.
        if (token.Length == 0)
            return;
        SendToAttribution(token);
        CheckDynamicEvents();
    }

    /// <summary>Counts an interstitial that closed; the 11th, 26th and 51st send the milestones of 10, 25 and 50.</summary>
    public void SendInterstitialEvents() =>
        CountWatched(
            MetaDataUtils.InterstitialCountKey,
            MetaDataUtils.SessionInterstitialCountKey,
            AttributionTokens.FullScreenWatched_10,
            AttributionTokens.FullScreenWatched_25,
            AttributionTokens.FullScreenWatched_50
        );

    /// <summary>Counts a reward that was granted, as <see cref="SendInterstitialEvents"/> counts interstitials.</summary>
    public void SendRewardedEvents() =>
        CountWatched(
            MetaDataUtils.RewardedCountKey,
            MetaDataUtils.SessionRewardedCountKey,
            AttributionTokens.RewardedWatched_10,
            AttributionTokens.RewardedWatched_25,
            AttributionTokens.RewardedWatched_50
        );

    /// <summary>Sends the next play-time milestone if it is reached, and never more than that one.</summary>
    public void SendTimeSpendEvents(long timeSpendInMinutes)
    {
        // The number of milestones passed is also the index of the next one. At 125 minutes with a
        // counter of 0, three calls send the tokens for 30, 60 and 120 in turn, and a fourth waits
        // for 210. A negative stored value counts as 0.
        var sent = Math.Max(Preferences.GetInt(KeyPlayTimeCounter), 0);
        if (sent >= _playTimes.Length)
            return;
        if (timeSpendInMinutes >= _playTimes[sent])
        {
            SendToAttribution(_playTimeTokens[sent]);
            Preferences.SetInt(KeyPlayTimeCounter, sent + 1);
        }
        CheckDynamicEvents();
    }

    private void CountWatched(string totalKey, string sessionKey, string at10, string at25, string at50)
    {
        var metaData = MetaDataUtils.GetInstance();
        // This is the total before the present ad, which is why a milestone goes out one ad after
        // its number.
        var count = metaData.GetFromPrefs(totalKey, 0);
        var token = count switch
        {
            50 => at50,
            25 => at25,
            10 => at10,
            _ => "",
        };
        // Both counts are stored before anything is sent, so they already include this ad when
        // CheckDynamicEvents runs.
        metaData.SetToPrefs(totalKey, count + 1);
        metaData.SetToPrefs(sessionKey, metaData.GetFromPrefs(sessionKey, 0) + 1);
        SendToAttribution(token);
        CheckDynamicEvents();
    }
}
