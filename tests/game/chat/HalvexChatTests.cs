/*
 * Checks how HalvexChat connects, times out, reconnects and delivers queued messages, with the
 * fixture's loopback server at the other end. Log lines are stamped with game time as they are
 * written, and the reconnection waits are measured from those stamps. The choice of pump matters:
 * Settle stops game time and suits waiting for the network, while Run and Flow let the chat's own
 * timers advance.
 */
using System.Net.WebSockets;
using HalvexSocial;
using HalvexSocial.Chat;
using Ringside.Engine.Json;
using Ringside.Engine.Storage;
using static Ringside.Game.Tests.Chat.TeamChatFixture;

namespace Ringside.Game.Tests.Chat;

public sealed class HalvexChatTests : IDisposable
{
    private readonly TeamChatFixture _chat = new();
    private readonly List<(double GameTime, string Line)> _timeline = [];

    public HalvexChatTests() => Log.Written += Note;

    public void Dispose()
    {
        // Log.Written is static and would otherwise keep calling this instance after its test has
        // ended.
        Log.Written -= Note;
        _chat.Dispose();
    }

    [Fact]
    public void After_a_drop_it_retries_five_times_ever_later_and_then_delivers_the_queue_in_order()
    {
        var manager = _chat.Join();
        List<bool> available = [];
        // Subscribed after the join, so the list holds changes from the drop onwards.
        manager.OnChatAvailableStatusChanged += available.Add;
        var admit = _chat.Server.Admit;
        // The fixture's check is set aside, not discarded: it is put back once the retries have
        // run out.
        _chat.Server.Admit = (_, _) => false;
        _chat.Server.Close(WebSocketCloseStatus.EndpointUnavailable);
        _chat.Host.Settle(() => HalvexChat.ConnectionState == HalvexSocial.Chat.WebSocketState.Closed);

        // The connection is closed here, so the three messages are queued; a null result means
        // that no error was returned.
        foreach (var body in new[] { "one", "two", "three" })
            Assert.Null(
                _chat.Host.Settle(() =>
                    HalvexChat.Client!.SendMessageAsync(Channel, "new_message", new NewMessagePayload(body), true)
                )
            );
        // Game time has to run for the waits to pass, but it stands still during a handshake, so
        // slow answers do not use up the connection's time limit.
        _chat.Host.FlowBetweenHandshakes(() =>
            Logged("Max reconnection attempts reached. Stopping reconnection process.")
        );

        // The wait doubles from 2000 to 16000 ms, and the fifth is 30000 where doubling would give
        // 32000. Each measured wait may exceed the announced one by at most 0.05 s.
        Assert.Equal([2000, 4000, 8000, 16000, 30000], Waits().Select(wait => wait.Said));
        Assert.All(Waits(), wait => Assert.InRange(wait.Waited, wait.Said / 1000.0, wait.Said / 1000.0 + 0.05));
        Assert.Equal(5, _chat.Refused);
        Assert.Equal(
            1,
            _timeline.Count(entry =>
                entry.Line
                == "<HalvexChat> Connection lost. Initiating reconnection process due to ChatClient status change."
            )
        );
        Assert.False(HalvexChat.IsAttemptingReconnection);

        // Nothing reconnects by itself any more, but asking for the chat again does.
        _chat.Server.Admit = admit;
        Assert.Same(manager, _chat.Host.Settle(TeamChatManager.GetCurrentTeamChatAsync));
        _chat.Host.Flow(() => _chat.Server.Received.Count(e => (string)e["type"]! == "new_message") == 3);

        Assert.Equal(
            ["one", "two", "three"],
            _chat
                .Server.Received.Where(e => (string)e["type"]! == "new_message")
                .Select(e => (string)e["payload"]!["body"]!)
        );
        // One connect came from the join at the start and one from asking again; the refused
        // attempts never got as far as sending one.
        Assert.Equal(2, _chat.Server.ReceivedTypes.Count(type => type == "connect"));
        Assert.Equal([false, false, true], available.Take(3));
    }

    [Fact]
    public void It_connects_once_and_says_so_to_a_second_caller()
    {
        var first = _chat.Host.Invoke(HalvexChat.ConnectAsync);
        var second = _chat.Host.Invoke(HalvexChat.ConnectAsync);
        _chat.Host.Settle(() => first.IsCompleted);

        // The second caller gets false while the first attempt is still running. A call made after
        // the connection is up gets true, and the server still counts one connection.
        Assert.Equal((true, false), (first.Outcome(), second.Outcome()));
        Assert.True(_chat.Host.Settle(HalvexChat.ConnectAsync));
        Assert.Equal(1, _chat.Server.Connections);
    }

    [Fact]
    public void A_player_without_an_id_is_not_connected_and_nothing_retries()
    {
        // Overwrites the player that the fixture stored, this time without a social id.
        Preferences.SetString(
            SocialDataStore.GenerateKey(SocialInternal.PlayerDataStoreKey),
            WireJson.Write(new Player())
        );

        Assert.False(_chat.Host.Settle(HalvexChat.ConnectAsync));
        // Leaves game time for a retry to show itself. Accepted and refused connections are then
        // added up, so an attempt of either kind would be noticed.
        _chat.Host.Run(60f);

        Assert.True(
            Logged("ConnectAsync: Pre-connection error: Player social ID is empty for ConnectAsync.", error: true)
        );
        Assert.Equal(0, _chat.Server.Connections + _chat.Refused);
    }

    [Fact]
    public void An_unusual_id_stays_within_its_query_member()
    {
        // Unescaped, the & would begin a second token member and the # would cut off the rest of
        // the query. The server compares the id in the query with the bearer and verifies the
        // token, so it admits the connection only if the id arrives whole.
        Preferences.SetString(
            SocialDataStore.GenerateKey(SocialInternal.PlayerDataStoreKey),
            WireJson.Write(new Player { socialId = "a b&token=x#" })
        );

        Assert.True(_chat.Host.Settle(HalvexChat.ConnectAsync));
        Assert.Equal(1, _chat.Server.Connections);
    }

    [Fact]
    public void A_server_that_never_answers_the_handshake_times_out_in_game_time()
    {
        _chat.Server.Rest.NeverAnswer(ChatServer.SocketPath);
        var connect = _chat.Host.Invoke(HalvexChat.ConnectAsync);
        // With game time stopped the attempt must stay pending however many frames pass. Once time
        // runs again, 15.1 s are enough to end it, and it ends with false, not an exception.
        Clock.TimeScale = 0f;
        _chat.Host.Run(30f);
        Assert.False(connect.IsCompleted);

        Clock.TimeScale = 1f;
        _chat.Host.Run(15.1f);
        Assert.False(connect.Outcome());
        Assert.True(Logged("ConnectAsync: Connection attempt timed out.", error: true));
    }

    /// <summary>
    /// Pairs the line announcing each attempt with the line written when it starts, and yields the
    /// announced milliseconds beside the game seconds between them. Single throws if either line is
    /// missing or repeated, so this also checks that each attempt was logged once.
    /// </summary>
    private IEnumerable<(int Said, double Waited)> Waits()
    {
        for (var attempt = 1; attempt <= 5; attempt++)
        {
            var announced = _timeline.Single(entry =>
                entry.Line.StartsWith($"<HalvexChat> Reconnection attempt {attempt}/5.")
            );
            var tried = _timeline.Single(entry =>
                entry.Line == $"<HalvexChat> Reconnection Loop: Attempting ConnectAsync (attempt {attempt})."
            );
            // TrimEnd strips any run of these three characters, so a tail such as "2000ms." leaves
            // 2000.
            var said = int.Parse(announced.Line.Split("Waiting ")[1].TrimEnd('.', 's', 'm'));
            yield return (said, tried.GameTime - announced.GameTime);
        }
    }

    /// <summary>
    /// Compares the whole message after the class prefix, not a part of it. Without the error flag
    /// an entry of any level counts.
    /// </summary>
    private bool Logged(string line, bool error = false) =>
        _chat.Host.Logged.Any(entry =>
            entry.Message == "<HalvexChat> " + line && (!error || entry.Level == LogLevel.Error)
        );

    private void Note(LogEntry entry) => _timeline.Add((Clock.GameTime, entry.Message));
}
