/*
 * Sends requests through GenericNetworkManager to a loopback server and checks both what arrives
 * there and which callback fires. The tests first tell the server how to answer, then run the
 * manager's steps as a routine on the core while the headless host advances frames until the
 * routine has ended. Most go through Exchange, which turns the outcome into one text such as
 * "response 201 7" or "failed 500 broken".
 */
using HalvexSDK;
using static Ringside.Game.Tests.Foundation.PublisherFixture;

namespace Ringside.Game.Tests.Foundation;

public sealed class GenericNetworkManagerTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly HeadlessHost _host = StartCore(
        new() { [HalvexCore.SettingsFile] = $$"""{"game_id":"{{GameId}}","game_secret":"{{Secret}}"}""" }
    );

    public void Dispose()
    {
        _host.Dispose();
        _server.Dispose();
    }

    [Theory]
    [InlineData("{\"a\":\"é\"}", false, "POST")]
    [InlineData("{}", true, "PUT")]
    [InlineData(null, false, "GET")]
    public void A_request_is_signed_and_plain_whatever_its_header_says(string? body, bool isPut, string method)
    {
        _server.Answer("/x", """{"score":7}""", status: 201);

        // The answer holds the number 7 while Score is a string, so this also checks that a JSON
        // number is accepted for a text member.
        Assert.Equal("response 201 7", Exchange(_server.Url + "/x", body, isPut));

        var request = Assert.Single(_server.Requests);
        Assert.Equal((method, body ?? ""), (request.Method, request.Body));
        // The header names gzip, yet the body compared above is readable text, and the signature
        // is computed over that same text; a missing body is signed as the empty string.
        Assert.Equal(
            ["application/json", "gzip", Signature(body ?? ""), GameId],
            new[] { "Content-Type", "Content-Encoding", "Authorization", "GameID" }.Select(name =>
                request.Headers[name]
            )
        );
        Assert.Contains(_host.Logged, line => line.Message == "<WEB_REQUEST> RES CODE:201");
        Assert.DoesNotContain(_host.Logged, line => line.ToString().Contains(Secret));
    }

    [Theory]
    [InlineData(200, "", "response 200 none")]
    [InlineData(200, "<html>", "error '<' is an invalid")]
    [InlineData(500, "broken", "failed 500 broken")]
    public void Each_answer_ends_in_one_callback(int status, string answer, string outcome)
    {
        _server.Answer("/x", answer, status);
        // Only the beginning is compared, because a parse error goes on after the quoted
        // character. An empty answer with status 200 counts as a response without data, hence
        // "none".
        Assert.StartsWith(outcome, Exchange(_server.Url + "/x"));
    }

    [Fact]
    public void No_answer_in_time_is_an_error()
    {
        _server.NeverAnswer("/x");
        Assert.Equal("error Request timeout", Exchange(_server.Url + "/x", timeout: 1));
    }

    [Fact]
    public void The_plain_post_reports_an_error_status_as_an_error()
    {
        var error = "";
        // No answer was set up for this address, so the 404 comes from the server's own handling
        // of an unknown path.
        var post = new GenericNetworkManager<Answer>().PostWithResponse(_server.Url, "{}", null, text => error = text);
        var routine = HalvexCore.Require().StartRoutine(post);
        _host.RunUntil(() => !routine.IsRunning);

        Assert.Contains("404", error);
    }

    private string Exchange(string url, string? body = "{}", bool isPut = false, int timeout = 0)
    {
        List<string> calls = [];
        var steps = new GenericNetworkManager<Answer>().PostWithResponseSocial(
            url,
            body,
            response => calls.Add($"response {response.responseCode} {response.data?.Score ?? "none"}"),
            error => calls.Add($"error {error}"),
            timeout,
            isPut,
            failed => calls.Add($"failed {failed.Status} {failed.Text}")
        );
        var routine = HalvexCore.Require().StartRoutine(steps);
        _host.RunUntil(() => !routine.IsRunning);
        // Fails when no callback came as well as when two did, so callers need not check for that.
        return Assert.Single(calls);
    }

    private sealed record Answer(string Score);
}
