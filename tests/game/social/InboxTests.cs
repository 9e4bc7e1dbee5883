/*
 * Checks fetching the inbox and marking an item as read, through the static InboxManager, against
 * the fixture's server. Await steps the host until the task ends, so a test reads the result
 * directly. A failed fetch gives an empty list and a failed mark gives false; the reason is found
 * in the host's error log.
 */
using HalvexSocial.Inbox;
using static Ringside.Game.Tests.SocialServices.SocialFixture;

namespace Ringside.Game.Tests.SocialServices;

public sealed class InboxTests : IDisposable
{
    private const string InboxPath = Api + "/inbox";

    private readonly SocialFixture _social = new();

    public void Dispose() => _social.Dispose();

    [Fact]
    public void The_items_come_in_the_servers_order_as_received()
    {
        _social.Server.Answer(
            InboxPath + "/get",
            """{"items":[{"id":2,"metadata":"{\"gift\":5}","created_at":"yesterday"},{"id":1}]}"""
        );

        var items = _social.Host.Await(InboxManager.GetInbox);

        Assert.Equal([2, 1], items.Select(item => item.Id));
        Assert.Equal(("{\"gift\":5}", "yesterday"), (items[0].Metadata, items[0].CreatedAt));
        AssertSigned(Assert.Single(_social.Sent("/inbox/get")));
    }

    /// <summary>
    /// An empty cause means that nothing may be logged: an object without items and a 201 with no
    /// body are both valid empty inboxes.
    /// </summary>
    [Theory]
    [InlineData(200, "{}", "")]
    [InlineData(201, "", "")]
    [InlineData(500, """{"error_code":1,"msg":"down"}""", "Error 1: down")]
    [InlineData(200, "[]", "The JSON value could not be converted")]
    public void Anything_but_items_is_an_empty_inbox_and_only_a_failure_is_logged(int status, string body, string cause)
    {
        _social.Server.Answer(InboxPath + "/get", body, status);

        Assert.Empty(_social.Host.Await(InboxManager.GetInbox));

        var errors = _social.Host.Errors.Select(line => line.Message).ToList();
        if (cause.Length == 0)
            Assert.Empty(errors);
        else
            Assert.Collection(
                errors,
                first => Assert.StartsWith("<InboxService> Error getting inbox: " + cause, first),
                second => Assert.Equal("<InboxManager> Error getting inbox: Failed to retrieve inbox", second)
            );
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(404, false)]
    public void Marking_an_item_read_answers_whether_the_server_took_it(int status, bool marked)
    {
        _social.Server.Answer(InboxPath + "/mark_as_read", "", status);

        Assert.Equal(marked, _social.Host.Await(() => InboxManager.MarkAsRead(4)));
        Assert.Equal(4, Body(Assert.Single(_social.Sent("/inbox/mark_as_read")))["id"]!.GetValue<int>());
    }

    [Fact]
    public void A_server_that_takes_too_long_is_a_failure_of_the_inbox_alone()
    {
        SetRemote("inbox_base_timeout", "1");
        // The team timeout gets a different value, so the request would not end as expected if the
        // inbox read the wrong setting.
        SetRemote("team_base_timeout", "0");
        _social.Server.NeverAnswer(InboxPath + "/get");

        Assert.Empty(_social.Host.Await(InboxManager.GetInbox));
        Assert.Contains(
            _social.Host.Errors,
            line => line.Message == "<InboxService> Error getting inbox: Request timeout"
        );
    }

    [Fact]
    public void No_server_is_a_failed_mark()
    {
        // The running fixture is closed first, and the new one points at a server that refuses
        // connections.
        _social.Dispose();
        using var social = new SocialFixture(production: Refusing());
        Assert.False(social.Host.Await(() => InboxManager.MarkAsRead(1)));
    }
}
