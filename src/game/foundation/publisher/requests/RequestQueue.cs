using System.Globalization;
using Ringside.Engine.Json;
using Ringside.Engine.Net;
using Ringside.Engine.Storage;

namespace HalvexSDK;

/// <summary>
/// Posts records to the analytics service, one at a time and in order, pausing longer after each failure in a row.
/// When there is no service they go to a local log. No frame ever waits for the network or the disk.
/// </summary>
internal sealed class RequestQueue(HalvexCore core)
{
    public const string LogName = "analytics.log";

    /// <summary>Beyond this many, the oldest record makes way for each new one.</summary>
    public const int Capacity = 1000;

    /// <summary>A record is given up after this many error answers, or it would hold up the rest for ever.</summary>
    public const int MaxRefusals = 5;

    private const int TimeoutSeconds = 20;
    private const double FirstPauseSeconds = 1;
    private const double LongestPauseSeconds = 60;

    private readonly Queue<HalvexRequest> _waiting = [];
    private readonly LineLog? _localLog = core.Settings.HasAnalyticsHost ? null : DataFolder.OpenLog(LogName);
    private HalvexRequest? _current;
    private HttpCall? _call;
    private int _refusals;
    private double _pauseSeconds;
    private double _resumeTime;
    private bool _isOffline;
    private bool _isOverflowing;

    public int Count => _waiting.Count + (_current is null ? 0 : 1);

    public void Add(HalvexRequest request)
    {
        if (_localLog is not null)
        {
            _localLog.Write($"{request.url} {request.data}");
            return;
        }

        if (Count >= Capacity)
            DropOldest();
        request.isOffline = _isOffline;
        _waiting.Enqueue(request);
    }

    public void Update()
    {
        if (_current is not null && _call is { IsDone: true } finished)
        {
            _call = null;
            using (finished)
                Settle(_current, finished);
        }

        if (
            _call is null
            && Clock.RealTime >= _resumeTime
            && (_current is not null || _waiting.TryDequeue(out _current))
        )
            _call = Post(_current);
    }

    private HttpCall Post(HalvexRequest request)
    {
        request.tryCount++;
        request.lastTryTS = Utils.Timestamp();
        var body = new HalvexData(request.data, core.GetCurrentSession().start_time)
        {
            is_offline = request.isOffline,
            is_fail = request.statusCode > 0,
        };

        var json = RecordJson.Write(body);
        var call = SignedCall.Create("POST", request.url, json, core.gameID, core.gameSecret, TimeoutSeconds);
        call.Headers["TryCount"] = request.tryCount.ToString(CultureInfo.InvariantCulture);
        call.Send();
        return call;
    }

    private void Settle(HalvexRequest request, HttpCall call)
    {
        _isOffline = call.Result == HttpResult.ConnectionError;
        if (call.Result == HttpResult.Success)
        {
            (_current, _refusals, _pauseSeconds, _isOverflowing) = (null, 0, 0, false);
            return;
        }

        if (_pauseSeconds == 0)
            Log.Warning($"Could not post to {request.url}, and will try again. {call.Error}");
        _pauseSeconds = Math.Clamp(_pauseSeconds * 2, FirstPauseSeconds, LongestPauseSeconds);
        _resumeTime = Clock.RealTime + _pauseSeconds;

        if (_isOffline)
        {
            request.isOffline = true;
            return;
        }
        request.statusCode = call.Status;
        if (++_refusals < MaxRefusals)
            return;
        Log.Warning($"Gave up a record that {request.url} keeps refusing. {call.Error}");
        (_current, _refusals) = (null, 0);
    }

    private void DropOldest()
    {
        if (!_isOverflowing)
            Log.Warning($"{Capacity} analytics records are waiting, so the oldest are dropped.");
        _isOverflowing = true;
        _waiting.Dequeue();
    }
}
