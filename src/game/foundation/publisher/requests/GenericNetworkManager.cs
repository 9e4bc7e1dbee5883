using Ringside.Engine.Net;

namespace HalvexSDK;

/// <summary>
/// One signed JSON request whose answer is a <typeparamref name="T"/>, tried once. Start its routine on
/// <see cref="HalvexCore.Instance"/>, where it outlives a scene load.
/// </summary>
/// <exception cref="InvalidOperationException">There is no <see cref="HalvexCore"/>.</exception>
public sealed class GenericNetworkManager<T>
{
    private const string Tag = "WEB_REQUEST";

    private readonly string gameID = HalvexCore.Require().gameID;
    private readonly string gameSecret = HalvexCore.Require().gameSecret;

    /// <summary>A POST for which an error status is a failure like any other.</summary>
    public IEnumerator<Wait> PostWithResponse(
        string url,
        string bodyJsonString,
        Action<GenericResponse<T>>? onResponse,
        Action<string>? onError
    ) =>
        PostWithResponseSocial(url, bodyJsonString, onResponse, onError, 0, false, call => onError?.Invoke(call.Error));

    /// <param name="bodyJsonString">Null makes it a GET.</param>
    /// <param name="onError">Told when no answer came, or when the answer could not be read.</param>
    /// <param name="timeout">Seconds; 0 for no limit.</param>
    /// <param name="onFailedResponse">Given the request when the answer has an error status.</param>
    public IEnumerator<Wait> PostWithResponseSocial(
        string url,
        string? bodyJsonString,
        Action<GenericResponse<T>>? onResponse,
        Action<string>? onError,
        int timeout = 0,
        bool isPut = false,
        Action<HttpCall>? onFailedResponse = null
    )
    {
        var method =
            isPut ? "PUT"
            : bodyJsonString is null ? "GET"
            : "POST";
        using var request = SignedCall.Create(method, url, bodyJsonString, gameID, gameSecret, timeout);
        request.Send();
        do yield return Wait.NextFrame;
        while (!request.IsDone);

        HalvexLog.Log(Tag, "URL: " + url);
        HalvexLog.Log(Tag, "BODY:" + bodyJsonString);
        HalvexLog.Log(Tag, "RES CODE:" + request.Status);
        HalvexLog.Log(Tag, "RES BODY:" + request.Text);

        if (request.Result == HttpResult.ConnectionError)
            onError?.Invoke(request.Error);
        else if (request.Result == HttpResult.ProtocolError)
            onFailedResponse?.Invoke(request);
        else if (Read(request, out var error) is { } response)
            onResponse?.Invoke(response);
        else
            onError?.Invoke(error);
    }

    // Only the reading is a failure of the request: a handler that throws has had its answer, and is logged as any
    // routine's failure is, so that no request is reported twice.
    private static GenericResponse<T>? Read(HttpCall request, out string error)
    {
        try
        {
            error = "";
            return new(request);
        }
        catch (Exception exception)
        {
            error = exception.Message;
            return null;
        }
    }
}
