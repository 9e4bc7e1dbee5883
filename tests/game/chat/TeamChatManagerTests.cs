/*
 * Exercises TeamChatManager from end to end: REST answers and socket messages go in at the
 * loopback server, and the events raised by the manager come out. Listen writes those events as
 * short lines into one shared list, so a test can assert their content and their order together.
 * Messages posted by the server are built with Wire, Text and Help. Tests wait for a line or a
 * number of lines before asserting, because delivery takes real time.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using HalvexSocial;
using HalvexSocial.Chat;
using static Ringside.Game.Tests.Chat.TeamChatFixture;

namespace Ringside.Game.Tests.Chat;

public sealed class TeamChatManagerTests : IDisposable
{
    private readonly TeamChatFixture _chat = new();
    /// <summary>
    /// One list for all events, in the order raised; some tests clear it to leave out what came
    /// before the step they check.
    /// </summary>
    private readonly List<string> _heard = [];

    public void Dispose() => _chat.Dispose();

    [Fact]
    public void It_connects_with_a_verified_token_and_joins_the_team_channel()
    {
        var manager = _chat.Join();

        Assert.Equal((1, 0), (_chat.Server.Connections, _chat.Refused));
        // The connect message is the first and only one so far, with an empty payload on the
        // team's channel.
        var connect = Assert.Single(_chat.Server.Received);
        Assert.Equal(
            ("connect", Channel, "{}"),
            ((string)connect["type"]!, (string)connect["channel"]!, connect["payload"]!.ToJsonString())
        );
        // Asking again gives the same manager, not a new one.
        Assert.Same(manager, _chat.Host.Settle(TeamChatManager.GetCurrentTeamChatAsync));
        // The token is part of the connection's query, so this shows that the query is not logged.
        Assert.DoesNotContain(_chat.Host.Logged, line => line.Message.Contains("token="));
    }

    [Fact]
    public void Two_callers_at_once_get_one_manager_and_a_player_without_a_team_none()
    {
        var first = _chat.Host.Invoke(TeamChatManager.GetCurrentTeamChatAsync);
        // Started before the first call has been waited for, so both are in progress together.
        // They must share one manager and one connect message.
        var second = _chat.Host.Invoke(TeamChatManager.GetCurrentTeamChatAsync);
        _chat.Host.Settle(() => first.IsCompleted && second.IsCompleted);

        Assert.NotNull(first.Outcome());
        Assert.Same(first.Outcome(), second.Outcome());
        Assert.Equal(["connect"], _chat.Server.ReceivedTypes);

        // Replaces the earlier answer with one that has no team, so the next call must look at the
        // player again and not hand back the manager it has.
        _chat.Answer("/player", new JsonObject { ["social_id"] = Me });
        Assert.Null(_chat.Host.Settle(TeamChatManager.GetCurrentTeamChatAsync));
        Assert.Contains(_chat.Host.Logged, line => line.Message == "<TeamChatManager> Player is not in a team");
    }

    [Fact]
    public void History_merges_with_live_messages_and_adds_the_pending_join_requests()
    {
        var manager = Listen(_chat.Join());
        // The join_request entry is left out of the returned list. The pending request comes from
        // the REST answer instead, where the fixture has put p8.
        _chat.Server.History =
        [
            Wire("m0001", "text", Text("old")),
            Wire("m0002", "join_request", new()),
            Wire("m0003", "help_request", Help(5)),
        ];
        _chat.Server.Post(Channel, "message_created", Wire("m0004", "text", Text("live")));
        // A new message raises the general event and then the one for its kind, hence two lines.
        // It is posted before the history is fetched, yet is not part of the list that
        // GetHistoryAsync returns.
        _chat.Host.Settle(() => _heard.Count == 2);

        var history = _chat.Host.Settle(() => manager.GetHistoryAsync());

        Assert.Equal(["m0001 TEXT old", "m0003 HELP 0/5", "p8 JOIN_REQUEST"], history.Select(Describe));
        Assert.Equal(["new m0004 TEXT live", "text m0004 TEXT live"], _heard);

        // Already listed, from the history or live: nothing new.
        _heard.Clear();
        _chat.Server.Post(Channel, "message_created", Wire("m0001", "text", Text("old")));
        _chat.Server.Post(Channel, "message_created", Wire("m0004", "text", Text("live")));
        _chat.Server.Post(Channel, "message_created", Wire("m0005", "text", Text("next")));
        // Messages are handled in the order sent, so two lines for m0005 and none before them show
        // that both repeats were ignored.
        _chat.Host.Settle(() => _heard.Count == 2);
        Assert.Equal(["new m0005 TEXT next", "text m0005 TEXT next"], _heard);
    }

    [Fact]
    public void Text_and_help_are_sent_acknowledged_and_posted_back()
    {
        var manager = Listen(_chat.Join());
        // The manager has to know m0009 before help can be sent to it, so the history is loaded
        // first. The high number keeps it apart from m0001 and m0002, the ids of the messages sent
        // below.
        _chat.Server.History = [Wire("m0009", "help_request", Help(4))];
        _chat.Host.Settle(() => manager.GetHistoryAsync());

        _chat.Host.Settle(() => manager.SendTextMessageAsync("  one two  "));
        _chat.Host.Settle(() => manager.RequestHelpAsync(3));
        _chat.Host.Settle(() => manager.SendHelpAsync("m0009"));
        // Two lines for each of the three operations. Help for a known message is raised as an
        // update, not as new, and marks the entry as helped by this player. The spaces around the
        // text survive.
        _chat.Host.Settle(() => _heard.Count == 6);

        Assert.Equal(
            [
                "new m0001 TEXT   one two  ",
                "text m0001 TEXT   one two  ",
                "new m0002 HELP 0/3",
                "help m0002 HELP 0/3",
                "update m0009 HELP 0/4 helped",
                "help m0009 HELP 0/4 helped",
            ],
            _heard
        );
        Assert.Equal(
            ["connect", "history_requested", "new_message", "request_help", "send_help"],
            _chat.Server.ReceivedTypes
        );
        Assert.DoesNotContain(_heard, line => line.StartsWith("error"));
    }

    /// <summary>
    /// Each case pairs an operation with an input it must refuse; for "help" the text is parsed as
    /// a number, so "0" stands for an amount of zero.
    /// </summary>
    [Theory]
    [InlineData("text", " \t", "Message cannot be empty")]
    [InlineData("text", null, "Message cannot be empty")]
    [InlineData("help", "0", "Help request amount must be positive")]
    [InlineData("send", "", "Target message ID is required")]
    public void Bad_input_is_refused_before_the_connection_is_looked_at(string operation, string? input, string message)
    {
        var manager = Listen(_chat.Join());
        // With the connection closed, the order of the two checks becomes visible: bad input
        // reports the input error, and only the valid "hi" gets as far as the connection error.
        _chat.Server.Close(WebSocketCloseStatus.NormalClosure);
        _chat.Host.Settle(() => HalvexChat.ConnectionState == HalvexSocial.Chat.WebSocketState.Closed);
        // Drops whatever the closing itself reported.
        _heard.Clear();

        _chat.Host.Settle(() =>
            operation switch
            {
                "text" => manager.SendTextMessageAsync(input),
                "help" => manager.RequestHelpAsync(int.Parse(input!)),
                _ => manager.SendHelpAsync(input),
            }
        );
        _chat.Host.Settle(() => manager.SendTextMessageAsync("hi"));

        Assert.Equal(["error Input Error: " + message, "error Connection Error: Not connected to chat"], _heard);
    }

    /// <summary>
    /// A missing target counts as the player, and so does an empty one in an acceptance; another
    /// player's id does not.
    /// </summary>
    [Theory]
    [InlineData("kick", "p1", 1)]
    [InlineData("kick", null, 1)]
    [InlineData("kick", "p2", 0)]
    [InlineData("join_accept", "p1", 1)]
    [InlineData("join_accept", null, 1)]
    [InlineData("join_accept", "", 1)]
    [InlineData("join_accept", "p2", 0)]
    public void A_kick_or_an_acceptance_means_leaving_or_joining_only_when_it_names_the_player(
        string kind,
        string? target,
        int signals
    )
    {
        var (left, joined) = (0, 0);
        // Subscribed before the join, so a signal raised while joining would be counted too and
        // upset the expected numbers.
        Social.TeamManager.OnTeamLeft += () => left++;
        Social.TeamManager.OnTeamJoined += () => joined++;
        Listen(_chat.Join());

        var change = new JsonObject { ["social_id"] = "p3", ["target_social_id"] = target };
        // The change sits in the payload under a key equal to its kind, for example {"kick":
        // {...}}.
        _chat.Server.Post(Channel, "message_created", Wire("m0001", kind, new() { [kind] = change }));
        // A text after it shows that the change has been handled.
        _chat.Server.Post(Channel, "message_created", Wire("m0002", "text", Text("after")));
        _chat.Host.Settle(() => _heard.Contains("text m0002 TEXT after"));

        // A kick is told to the game whomever it names.
        var isKick = kind == "kick";
        // For a kick naming p1 the expected value is (1, 0, "kicked, new m0002 TEXT after"); for
        // an acceptance naming p2 it is (0, 0, "new m0002 TEXT after"). The range drops the last
        // line, which is the one waited for above.
        Assert.Equal(
            (isKick ? signals : 0, isKick ? 0 : signals, (isKick ? "kicked, " : "") + "new m0002 TEXT after"),
            (left, joined, string.Join(", ", _heard[..^1]))
        );
    }

    [Fact]
    public void Overlapping_join_request_refreshes_announce_each_request_once()
    {
        Listen(_chat.Join());
        // Set before the two messages, as each of them makes the manager fetch the list again.
        _chat.JoinRequests("p8", "p9");
        _chat.Server.Post(Channel, "message_created", Wire("m0001", "join_request", new()));
        _chat.Server.Post(Channel, "message_created", Wire("m0002", "join_request", new()));
        // Two fetches have reached the server, but their answers may still be on the way; the
        // further frames let both be handled. Both lists hold p8 and p9, so without a check for
        // repeats there would be eight lines, not four.
        _chat.Host.Settle(() => _chat.Server.Rest.Requests.Count(r => r.Path.EndsWith("/join_requests")) == 2);
        _chat.Host.Step(30);

        Assert.Equal(
            ["new p8 JOIN_REQUEST", "request p8 JOIN_REQUEST", "new p9 JOIN_REQUEST", "request p9 JOIN_REQUEST"],
            _heard
        );
    }

    [Fact]
    public void A_long_message_in_many_frames_and_a_malformed_one_both_come_through()
    {
        var manager = Listen(_chat.Join());
        var created = new JsonObject
        {
            ["type"] = "message_created",
            ["channel"] = Channel,
            ["payload"] = Wire("m0001", "text", Text(new string('x', 20000))),
        };
        // Cut at 8192 and 16384, so the message spans three frames and must be joined before it
        // can be parsed.
        var bytes = Encoding.UTF8.GetBytes(created.ToJsonString());
        _chat.Server.SendFrames(WebSocketMessageType.Text, bytes[..8192], bytes[8192..16384], bytes[16384..]);
        // The payload is an array where an object is expected, which must give an error event and
        // leave the connection open.
        _chat.Server.Send("""{"type":"message_created","channel":"team_7","payload":[]}""");
        _chat.Server.Post(Channel, "denied", new() { ["reason"] = "Slow down" });
        // Addressed to another team's channel, so it must leave no line in the list.
        _chat.Server.Post("team_8", "denied", new() { ["reason"] = "Not yours" });
        _chat.Server.Post(Channel, "message_deleted", new() { ["id"] = "m0001" });
        // The deletion is sent last, so once it is heard the messages before it have been handled.
        _chat.Host.Settle(() => _heard.Any(line => line.StartsWith("deleted")));

        Assert.Equal(20000, _heard[0].Length - "new m0001 TEXT ".Length);
        Assert.StartsWith("error Message Parse Error: ", _heard[2]);
        Assert.Equal(["error Request Denied: Slow down", "deleted m0001"], _heard[3..].Select(Shortened));
        Assert.Equal(HalvexSocial.Chat.WebSocketState.Open, HalvexChat.ConnectionState);
        Assert.NotNull(manager);
    }

    /// <summary>
    /// Returns the manager it was given, so that a call can wrap Join. Calling it twice on one
    /// manager would record each event twice.
    /// </summary>
    private TeamChatManager Listen(TeamChatManager manager)
    {
        manager.OnNewMessage += entry => _heard.Add("new " + Describe(entry));
        manager.OnMessageUpdate += entry => _heard.Add("update " + Describe(entry));
        manager.OnMessageDelete += entry => _heard.Add("deleted " + Describe(entry));
        manager.OnTextMessageReceived += entry => _heard.Add("text " + Describe(entry));
        manager.OnHelpMessageReceived += entry => _heard.Add("help " + Describe(entry));
        manager.OnJoinRequestMessageReceived += entry => _heard.Add("request " + Describe(entry));
        manager.OnPlayerKicked += () => _heard.Add("kicked");
        manager.OnError += (title, message) => _heard.Add($"error {title}: {message}");
        return manager;
    }

    /// <summary>
    /// Cuts a line before its text, so "deleted m0001 TEXT xxx" becomes "deleted m0001"; a line
    /// without that mark stays whole.
    /// </summary>
    private static string Shortened(string heard) => heard.Split(" TEXT ")[0];

    /// <summary>
    /// A join request is named by the player who asks, not by a message id, because the pending
    /// ones come from the REST list.
    /// </summary>
    private static string Describe(ChatMessage entry) =>
        entry switch
        {
            TextMessage text => $"{text.ID} TEXT {text.Text}",
            HelpMessage help => $"{help.ID} HELP {help.Received}/{help.Max}" + (help.IsHelpedByMe ? " helped" : ""),
            JoinRequestMessage request => $"{request.RequestingSocialId} JOIN_REQUEST",
            _ => $"{entry.ID} {entry.Type}",
        };

    /// <summary>
    /// The sender is p2, a teammate, so these messages come from someone other than the local
    /// player.
    /// </summary>
    private static JsonObject Wire(string id, string type, JsonObject content) =>
        new()
        {
            ["id"] = id,
            ["sender"] = "p2",
            ["sender_name"] = "Bo",
            ["payload_type"] = type,
            ["payload"] = content,
            ["created_at"] = 1,
            ["updated_at"] = 1,
        };

    private static JsonObject Text(string text) => new() { ["text_message"] = text };

    private static JsonObject Help(int requested) =>
        new()
        {
            ["help_request"] = new JsonObject { ["requested"] = requested, ["received"] = 0 },
        };
}
