/*
 * Runs an HTTP exchange in the background and turns its end into an HttpOutcome. Start launches
 * Exchange on the thread pool and lists it in OpenCalls. Exchange parses the address, builds the
 * request, picks a client and reads the whole answer as text; exceptions inside its try block
 * become a ConnectionError, so the task that HttpCall polls does not fault for them.
 */
using System.Net;
using System.Text;

namespace Ringside.Engine.Net;

/// <summary>Carries out <see cref="HttpCall"/>s on the thread pool.</summary>
internal static class HttpTransport
{
    /// <summary>
    /// Counts the decompressed body. SendAsync buffers the whole answer, so a larger one fails
    /// there and ends as ConnectionError.
    /// </summary>
    private const int MaxAnswerBytes = 16 * 1024 * 1024;

    private static readonly HttpClient Remote = CreateClient(useProxy: true);
    private static readonly HttpClient Loopback = CreateClient(useProxy: false);

    public static Task<HttpOutcome> Start(HttpCall call, CancellationToken abort)
    {
        // Copied before the task starts, so the caller can change Headers afterwards without
        // disturbing the exchange.
        KeyValuePair<string, string>[] headers = [.. call.Headers];
        var exchange = Task.Run(() => Exchange(call, headers, abort));
        OpenCalls.Add(call, exchange);
        return exchange;
    }

    private static async Task<HttpOutcome> Exchange(
        HttpCall call,
        KeyValuePair<string, string>[] headers,
        CancellationToken abort
    )
    {
        if (!WebAddress.TryParse(call.Url, out var address))
            return new(HttpResult.ConnectionError, Error: "Malformed URL");

        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abort);
        try
        {
            // The linked token covers sending and reading; a time of 0 or less sets no limit.
            if (call.TimeoutSeconds > 0f)
                limit.CancelAfter(TimeSpan.FromSeconds(call.TimeoutSeconds));
            using var request = CreateRequest(call, address, headers);
            using var response = await (address.IsLoopback ? Loopback : Remote).SendAsync(request, limit.Token);
            var status = (int)response.StatusCode;
            var text = await new StreamReader(response.Content.ReadAsStream(limit.Token)).ReadToEndAsync(limit.Token);
            // A 304 counts as success; a 404 keeps its body and gives an error such as "HTTP/1.1
            // 404 Not Found".
            return status < 400
                ? new(HttpResult.Success, status, text)
                : new(
                    HttpResult.ProtocolError,
                    status,
                    text,
                    $"HTTP/{response.Version} {status} {response.ReasonPhrase}"
                );
        }
        catch (OperationCanceledException)
        {
            // Time-out and abort both cancel limit, so abort itself is asked; it wins when both
            // have happened.
            return new(
                HttpResult.ConnectionError,
                Error: abort.IsCancellationRequested ? "Request aborted" : "Request timeout"
            );
        }
        catch (Exception exception)
        {
            return new(HttpResult.ConnectionError, Error: exception.Message);
        }
    }

    private static HttpRequestMessage CreateRequest(HttpCall call, Uri address, KeyValuePair<string, string>[] headers)
    {
        var request = new HttpRequestMessage(new(call.Method), address);
        if (call.Body is { } body)
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));

        foreach (var (name, value) in headers)
        {
            // TryAddWithoutValidation does not check the value, so line breaks are refused here;
            // Exchange reports the exception as ConnectionError.
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header \"{name}\" holds a line break.");
            // The framework only takes the "Content-" headers on a body, even if that has to be an empty one.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    private static HttpClient CreateClient(bool useProxy) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = useProxy,
                UseCookies = false,
                AutomaticDecompression = DecompressionMethods.All,
                PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            }
        )
        {
            // HttpClient's own default time-out is turned off, leaving the limit to
            // TimeoutSeconds.
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxAnswerBytes,
        };
}
