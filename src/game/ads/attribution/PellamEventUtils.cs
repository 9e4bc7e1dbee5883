using Ringside.Engine.Json;
using Ringside.Engine.Storage;

namespace HalvexSDK;

/// <summary>Tells the attribution service when the player reaches a milestone.</summary>
public sealed class PellamEventUtils
{
    private const string Tag = "[PellamEventUtils]";
    private const string KeyPlayTimeCounter = "PL_PlayTime_Counter_v2";

    private static PellamEventUtils? _instance;

    private readonly int[] _playTimes = [30, 60, 120, 210];
    private readonly string[] _playTimeTokens =
    [
        AttributionTokens.Timespend_30,
        AttributionTokens.Timespend_60,
        AttributionTokens.Timespend_120,
        AttributionTokens.Timespend_210,
    ];
    private List<Events> _dynamicEvents = [];

    static PellamEventUtils() => StaticState.OnEnd(Lifetime.Run, () => _instance = null);

    private PellamEventUtils() { }

    /// <summary>Empty until the server has answered.</summary>
    public IReadOnlyList<Events> DynamicEvents => _dynamicEvents;

    public static PellamEventUtils GetInstance() => _instance ??= new();

    public static void SendToAttribution(string token)
    {
        if (string.IsNullOrEmpty(token))
            HalvexLog.Log(Tag, "Token is not filled, no condition is matched");
        else if (token.Contains("TEMP_KESTRUM"))
            HalvexLog.LogError(Tag, "Token is not injected. Make sure you imported the kestrum correctly.");
        else
            HalvexCore.Instance?.AttributionAdapter?.TrackAttributionEvent(token);
    }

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
            error => HalvexLog.LogError(Tag, "Error parsing JSON: " + error)
        );
    }

    public void SendLevelEvents(int currentLevel) =>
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

    /// <summary>Sends the next play-time milestone if it is reached, and never more than that one.</summary>
    public void SendTimeSpendEvents(long timeSpendInMinutes)
    {
        var sent = Math.Max(Preferences.GetInt(KeyPlayTimeCounter), 0);
        if (sent >= _playTimes.Length || timeSpendInMinutes < _playTimes[sent])
            return;
        SendToAttribution(_playTimeTokens[sent]);
        Preferences.SetInt(KeyPlayTimeCounter, sent + 1);
    }
}
