using System.Globalization;
using HalvexSDK;
using Ringside.Engine.Json;
using Ringside.Engine.Net;

namespace HalvexSocial;

/// <summary>
/// What every group of social requests shares: the choice of server, the body, and the judgement of an answer. The
/// server is chosen anew for each request, by the environment the social facade holds at that moment.
/// </summary>
public class GenericResponseOps
{
    /// <summary>Creates the social facade when there is none yet.</summary>
    public HalvexEnvironment HalvexEnvironment => Social.Instance.SocialConfig.halvexEnvironment;

    /// <summary>The addresses of the servers that the current environment speaks to.</summary>
    protected SocialEndpoints Endpoints => IsProductionEnvironment() ? SocialConst.Table : SocialConstDev.Table;

    public bool IsProductionEnvironment() => HalvexEnvironment == HalvexEnvironment.Production;

    /// <summary>Compact, with nulls written.</summary>
    public string PrepareBodyJson<T>(T data) => WireJson.Write(data);

    /// <summary>Calls one of the two: 201 and an empty body give no value, and so does no answer at all.</summary>
    public static void HandleResponse<T>(GenericResponse<T>? response, Action<T?>? onResponse, Action<string>? onError)
    {
        if (response is null)
            onError?.Invoke("Response is null");
        else if (response.responseCode == 201)
            onResponse?.Invoke(default);
        else if (response.responseCode == 200)
            onResponse?.Invoke(response.data);
        else
            onError?.Invoke(response.errorMessage);
    }

    /// <summary>Hands on the code and message of a refusal.</summary>
    public static void HandleErrorResponse(HttpCall request, Action<long, string?>? error)
    {
        var decoded = SocialUtils.GetTournamentErrorResponse(request);
        error?.Invoke(decoded.ErrorCode, decoded.Message);
    }

    /// <summary>The message of a refusal as the awaitable requests report it.</summary>
    public static string DescribeRefusal(HttpCall request)
    {
        var decoded = SocialUtils.GetTournamentErrorResponse(request);
        return string.Format(CultureInfo.InvariantCulture, "Error {0}: {1}", decoded.ErrorCode, decoded.Message);
    }

    /// <summary>Reports a refusal by the message of its error body, dropping the code.</summary>
    public static Action<HttpCall> ReportRefusal(Action<string>? report) =>
        refused => report?.Invoke(SocialUtils.GetTournamentErrorResponse(refused).Message ?? "");

    /// <summary>Runs a request in the frame loop, where it outlives a scene load.</summary>
    /// <exception cref="InvalidOperationException">There is no <see cref="HalvexCore"/>.</exception>
    public static Routine StartOnCore(IEnumerator<Wait> routine) => HalvexCore.Require().StartRoutine(routine);

    /// <summary>
    /// Whole seconds that a request without a limit of its own may take: a server that keeps silent must not leave a
    /// caller, or every reader of a shared fetch, waiting for ever.
    /// </summary>
    public static int DefaultTimeout => RemoteConfig.GetInstance().GetInt("social_request_timeout", 30);

    /// <summary>The routine of one signed POST, sent when it is started.</summary>
    /// <param name="timeout">Whole seconds; 0 for <see cref="DefaultTimeout"/>.</param>
    protected IEnumerator<Wait> Post<T>(
        string url,
        object body,
        Action<GenericResponse<T>>? onResponse,
        Action<string>? onError,
        int timeout = 0,
        Action<HttpCall>? onFailedResponse = null
    ) =>
        new GenericNetworkManager<T>().PostWithResponseSocial(
            url,
            PrepareBodyJson(body),
            onResponse,
            onError,
            timeout > 0 ? timeout : DefaultTimeout,
            false,
            onFailedResponse
        );

    /// <summary>
    /// One signed POST as a task, resumed in the frame loop. It gives the answer of a 200 or a 201 (none for an empty
    /// body) and fails with a plain error for anything else. Every failure comes through the task.
    /// </summary>
    protected async Task<T?> SendAsync<T>(string url, object data, string timeoutKey)
    {
        var timeout = RemoteConfig.GetInstance().GetInt(timeoutKey, 30);
        var body = PrepareBodyJson(data);
        var answer = new TaskCompletionSource<T?>(TaskCreationOptions.RunContinuationsAsynchronously);
        var request = new GenericNetworkManager<T>().PostWithResponseSocial(
            url,
            body,
            response =>
            {
                if (response.responseCode is 200 or 201)
                    answer.TrySetResult(response.data);
                else
                    answer.TrySetException(new HttpRequestException(response.errorMessage));
            },
            error => answer.TrySetException(new HttpRequestException(error)),
            timeout,
            false,
            refused => answer.TrySetException(new HttpRequestException(DescribeRefusal(refused)))
        );
        StartOnCore(request);
        return await answer.Task;
    }
}
