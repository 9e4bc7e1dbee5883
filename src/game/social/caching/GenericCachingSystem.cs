using HalvexSDK;

namespace HalvexSocial;

/// <summary>
/// One value from a slow fetch, answered from memory while it is younger than the interval. Readers who ask while it
/// is missing or old wait together for a single fetch, and each hears its outcome once: the value, or the failure.
/// </summary>
public class GenericCachingSystem<T>
{
    /// <summary>The fetch: it must in the end call one of its two callbacks, the delivery or the failure.</summary>
    private readonly Action<Action<T?>, Action<string>>? dataRequestAction;
    private readonly int cachingIntervalSeconds;
    private readonly List<(Action<T?>? Response, Action<string>? OnError)> waitingResponses = [];
    private T? cachedData;
    private DateTime lastCachingDateTime = DateTime.MinValue;
    private bool requestInProgress;

    public GenericCachingSystem(Action<Action<T?>, Action<string>>? dataRequestAction, int cachingIntervalSeconds) =>
        (this.dataRequestAction, this.cachingIntervalSeconds) = (dataRequestAction, cachingIntervalSeconds);

    /// <summary>Holds <paramref name="initValues"/> as if it had just been delivered.</summary>
    public GenericCachingSystem(
        Action<Action<T?>, Action<string>>? dataRequestAction,
        int cachingIntervalSeconds,
        T? initValues
    )
        : this(dataRequestAction, cachingIntervalSeconds) =>
        (cachedData, lastCachingDateTime) = (initValues, Clock.LocalNow);

    /// <summary>A fresh value is answered at once, inside the call; otherwise after a fetch.</summary>
    public void GetData(Action<T?> response, Action<string>? onError = null)
    {
        var age = (Clock.LocalNow - lastCachingDateTime).TotalSeconds;
        if (cachedData is not null && age <= cachingIntervalSeconds)
        {
            response(cachedData);
            return;
        }

        waitingResponses.Add((response, onError));
        if (requestInProgress)
            return;
        requestInProgress = true;
        dataRequestAction?.Invoke(Deliver, Fail);
    }

    /// <summary>Forgets the value and the waiting readers, who are never answered.</summary>
    public void ClearCache()
    {
        cachedData = default;
        requestInProgress = false;
        lastCachingDateTime = DateTime.MinValue;
        waitingResponses.Clear();
    }

    private void Deliver(T? data)
    {
        (lastCachingDateTime, cachedData) = (Clock.LocalNow, data);
        var value = cachedData;
        TellWaiting(reader => reader.Response?.Invoke(value));
    }

    private void Fail(string error) => TellWaiting(reader => reader.OnError?.Invoke(error));

    private void TellWaiting(Action<(Action<T?>? Response, Action<string>? OnError)> tell)
    {
        List<(Action<T?>?, Action<string>?)> waiting = [.. waitingResponses];
        waitingResponses.Clear();
        // Before any reader hears of it, so that a reader who asks again is answered from memory or starts a fetch.
        requestInProgress = false;

        foreach (var reader in waiting)
        {
            try
            {
                tell(reader);
            }
            catch (Exception exception)
            {
                HalvexLog.LogError("GenericCachingSystem", exception.ToString());
            }
        }
    }
}
