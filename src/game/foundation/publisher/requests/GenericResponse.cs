using Ringside.Engine.Json;
using Ringside.Engine.Net;

namespace HalvexSDK;

/// <summary>A server's answer, with its body read as a <typeparamref name="T"/>.</summary>
/// <exception cref="System.Text.Json.JsonException">The body is something else.</exception>
public sealed class GenericResponse<T>(HttpCall request)
{
    public long responseCode = request.Status;
    public string errorMessage = request.Error;
    public bool isNetworkError = request.Result == HttpResult.ConnectionError;
    public bool isHttpError = request.Result == HttpResult.ProtocolError;

    /// <summary>The default when the body is empty.</summary>
    public T? data = WireJson.Read<T>(request.Text);
}
