/*
 * Sends HTTP calls to a loopback server and checks the result, status, text and error that each
 * ends with. Finish sends a call and runs the host's frames until it is done, since a test has to
 * keep the frames going while it waits. Failures are read from the finished call and not caught as
 * exceptions.
 */
using Ringside.Engine.Net;

namespace Ringside.Engine.Tests.Net;

public sealed class HttpCallTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly HeadlessHost _host = new();

    public void Dispose()
    {
        // The host goes first, so the server is still there while the host shuts down.
        _host.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void Headers_and_body_go_out_as_given()
    {
        _server.Answer("/v3/event", "grüß", status: 201);
        // The body is sent as plain text in spite of the gzip header: headers are passed on and
        // not acted upon. The accented letters check the encoding in both directions.
        var headers = new Dictionary<string, string>
        {
            ["Content-Type"] = "application/json",
            ["Content-Encoding"] = "gzip",
            ["Authorization"] = "00ff",
            ["GameID"] = "abc",
        };
        var call = new HttpCall("PUT", _server.Url + "/v3/event?a=1") { Body = """{"name":"é"}""" };
        foreach (var (name, value) in headers)
            call.Headers[name] = value;

        Finish(call);

        Assert.Equal((HttpResult.Success, 201, "grüß", ""), (call.Result, call.Status, call.Text, call.Error));
        var seen = Assert.Single(_server.Requests);
        Assert.Equal(("PUT", "/v3/event?a=1", """{"name":"é"}"""), (seen.Method, seen.Path, seen.Body));
        Assert.All(headers, header => Assert.Equal(header.Value, seen.Headers[header.Key]));
    }

    [Fact]
    public void An_error_status_is_a_protocol_error_that_keeps_its_body()
    {
        _server.Answer("/", """{"msg":"no"}""", status: 500);

        var call = Finish(new("GET", _server.Url) { Headers = { ["Content-Type"] = "application/json" } });

        Assert.Equal((HttpResult.ProtocolError, 500, """{"msg":"no"}"""), (call.Result, call.Status, call.Text));
        Assert.Equal("HTTP/1.1 500 Internal Server Error", call.Error);
    }

    /// <summary>
    /// A port with no listener expected, a scheme that is not HTTP and an address without a host
    /// end alike, with status 0 and an error text.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:1/")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/v3/event")]
    public void An_address_that_cannot_be_reached_is_a_connection_error(string url)
    {
        var call = Finish(new("GET", url));

        Assert.Equal((HttpResult.ConnectionError, 0), (call.Result, call.Status));
        Assert.NotEmpty(call.Error);
    }

    [Fact]
    public void A_header_cannot_smuggle_in_another()
    {
        var call = Finish(new("GET", _server.Url) { Headers = { ["GameID"] = "a\r\nAuthorization: b" } });

        Assert.Equal(HttpResult.ConnectionError, call.Result);
        // The line break in the value ends the call before anything reaches the server.
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public void A_silent_server_ends_a_call_only_by_its_time_out_or_by_giving_up()
    {
        _server.NeverAnswer("/");
        // Sent first and given no time-out, so it has waited longer than the hasty call by the
        // time that one fails.
        var patient = new HttpCall("GET", _server.Url);
        patient.Send();

        var hasty = Finish(new("GET", _server.Url) { TimeoutSeconds = 0.2f });
        Assert.Equal((HttpResult.ConnectionError, "Request timeout"), (hasty.Result, hasty.Error));
        Assert.False(patient.IsDone);

        patient.Dispose();
        // Disposing ends the call, but the test still runs frames until it is done; its error
        // stays readable afterwards.
        _host.RunUntil(() => patient.IsDone);
        Assert.Equal("Request aborted", patient.Error);
    }

    private HttpCall Finish(HttpCall call)
    {
        call.Send();
        _host.RunUntil(() => call.IsDone);
        return call;
    }
}
