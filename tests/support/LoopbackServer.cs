using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;

namespace Ringside.Tests.Support;

/// <param name="Path">With its query, if any.</param>
public sealed record ReceivedRequest(
    string Method,
    string Path,
    IReadOnlyDictionary<string, string> Headers,
    string Body
);

/// <summary>An HTTP server on a free loopback port, which answers each path as told and any other with 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly WebApplication _app;
    private readonly ConcurrentDictionary<string, RequestDelegate> _routes = [];
    private readonly ConcurrentQueue<ReceivedRequest> _requests = [];

    public LoopbackServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        _app = builder.Build();
        _app.UseWebSockets();
        _app.Run(Serve);
        Task.Run(() => _app.StartAsync()).Wait();
        Url = _app.Urls.Single();
    }

    /// <summary>"http://127.0.0.1:PORT", with no slash at the end.</summary>
    public string Url { get; }

    /// <summary>What has arrived so far, oldest first.</summary>
    public IReadOnlyList<ReceivedRequest> Requests => [.. _requests];

    /// <summary>Answers a path this way from now on.</summary>
    public void Answer(string path, string body, int status = 200) =>
        Handle(
            path,
            context =>
            {
                context.Response.StatusCode = status;
                return body.Length > 0 ? context.Response.WriteAsync(body) : Task.CompletedTask;
            }
        );

    public void NeverAnswer(string path) =>
        Handle(path, context => Task.Delay(Timeout.Infinite, context.RequestAborted));

    /// <summary>For anything else, such as a websocket. The handler runs on the server's threads.</summary>
    public void Handle(string path, RequestDelegate handler) => _routes[path] = handler;

    public void Dispose() =>
        Task.Run(async () =>
            {
                await _app.StopAsync(new CancellationToken(canceled: true));
                await _app.DisposeAsync();
            })
            .Wait();

    private async Task Serve(HttpContext context)
    {
        var request = context.Request;
        var headers = request.Headers.ToDictionary(
            h => h.Key,
            h => h.Value.ToString(),
            StringComparer.OrdinalIgnoreCase
        );
        var body = await new StreamReader(request.Body).ReadToEndAsync();
        _requests.Enqueue(new(request.Method, request.GetEncodedPathAndQuery(), headers, body));

        if (_routes.TryGetValue(request.Path.Value ?? "", out var handler))
            await handler(context);
        else
            context.Response.StatusCode = StatusCodes.Status404NotFound;
    }
}
