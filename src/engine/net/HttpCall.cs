namespace Ringside.Engine.Net;

public enum HttpResult
{
    /// <summary>Not sent yet, or still under way.</summary>
    Pending,

    /// <summary>The server answered with a status below 400.</summary>
    Success,

    /// <summary>No whole answer came: a bad address, a refused or broken connection, a time-out.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,
}

/// <summary>
/// One HTTP request and its answer. It never throws for what the network does, and never blocks a frame:
/// <code>
/// using var call = new HttpCall("POST", url) { Body = json, Headers = { ["Content-Type"] = "application/json" } };
/// call.Send();
/// while (!call.IsDone)
///     yield return Wait.NextFrame;
/// </code>
/// </summary>
public sealed class HttpCall(string method, string url) : IDisposable
{
    private readonly CancellationTokenSource _abort = new();
    private Task<HttpOutcome>? _exchange;

    public string Method => method;

    public string Url => url;

    /// <summary>Sent as they are: a "Content-Encoding" does not encode the body.</summary>
    public OrderedDictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Sent as UTF-8; null for none.</summary>
    public string? Body { get; init; }

    /// <summary>Real seconds that the whole exchange may take; 0 for no limit.</summary>
    public float TimeoutSeconds { get; init; }

    public bool IsDone => Result != HttpResult.Pending;

    public HttpResult Result => Outcome.Result;

    /// <summary>The answer's HTTP status, or 0 without one.</summary>
    public int Status => Outcome.Status;

    /// <summary>The answer's body, also under an error status.</summary>
    public string Text => Outcome.Text;

    /// <summary>What went wrong; empty unless the result is one of the errors.</summary>
    public string Error => Outcome.Error;

    private HttpOutcome Outcome => _exchange is { IsCompleted: true } ? _exchange.Result : new(HttpResult.Pending);

    public void Send()
    {
        if (_exchange is not null)
            throw new InvalidOperationException("The request was already sent.");
        _exchange = HttpTransport.Start(this, _abort.Token);
    }

    /// <summary>Gives up an exchange that is still under way. An answer that has come stays readable.</summary>
    public void Dispose() => _abort.Cancel();
}

internal readonly record struct HttpOutcome(HttpResult Result, int Status = 0, string Text = "", string Error = "");
