/*
 * Checks how message payloads from the wire turn into typed chat entries, by sending them through
 * a joined team chat instead of calling a converter. Wire builds the JSON, Convert posts it as an
 * update and catches the entry the manager raises, and Details flattens that entry to text. The
 * expected strings therefore read as class name, Type and details, and null stands for no entry.
 */
using System.Text.Json.Nodes;
using HalvexSocial.Chat;
using static Ringside.Game.Tests.Chat.TeamChatFixture;

namespace Ringside.Game.Tests.Chat;

/// <summary>Updates convert every kind of message into an entry, so they show what each kind becomes.</summary>
public sealed class ChatMessageConversionTests : IDisposable
{
    private readonly TeamChatFixture _chat = new();

    public void Dispose() => _chat.Dispose();

    /// <summary>
    /// The type matches in any case. An empty text still makes an entry, but a kind whose content
    /// member is missing makes none, and neither does an unlisted or null type.
    /// </summary>
    [Theory]
    [InlineData("Text", """{"text_message":"hi"}""", "TextMessage TEXT hi")]
    [InlineData("TEXT", """{"text_message":""}""", "TextMessage TEXT ")]
    [InlineData("text", """{}""", null)]
    [InlineData("help_request", """{"help_request":{"requested":4,"received":1}}""", "HelpMessage HELP 1/4 by []")]
    [InlineData("reward", """{"reward":{"reward_id":"r","max_receiver":3}}""", "RewardMessage REWARD r 3 to []")]
    [InlineData(
        "join_request",
        """{"join_request":{"social_id":"p9","player_name":"Cy"}}""",
        "JoinRequestMessage JOIN_REQUEST p9 Cy"
    )]
    [InlineData(
        "join_accept",
        """{"join_accept":{"social_id":"p1","target_social_id":"p9"}}""",
        "JoinAcceptMessage JOIN_ACCEPT p1 on p9"
    )]
    [InlineData(
        "join_reject",
        """{"join_reject":{"player_name":"Ann","target_player_name":"Cy"}}""",
        "JoinRejectMessage JOIN_REJECT Ann on Cy"
    )]
    [InlineData("kick", """{"kick":{"social_id":"p1","target_social_id":"p2"}}""", "KickMessage KICK p1 on p2")]
    [InlineData("kick", """{}""", null)]
    [InlineData("team_updates", """{}""", null)]
    [InlineData(null, """{"text_message":"hi"}""", null)]
    public void Each_kind_becomes_its_entry_and_anything_else_none(string? type, string content, string? entry)
    {
        Assert.Equal(entry, Convert(Wire(type, JsonNode.Parse(content)!)).Described);
    }

    [Theory]
    [InlineData("system-admin", "Team bot", "system-admin")]
    [InlineData("dashboard-admin", null, "dashboard-admin")]
    [InlineData("p2", "Bo", "Bo")]
    [InlineData("p2", "", "Unknown")]
    [InlineData("p2", null, "Unknown")]
    public void The_sender_is_named_by_its_id_its_name_or_as_unknown(string sender, string? name, string shown)
    {
        // A null name is written as an explicit JSON null, not left out. The two admin ids are
        // shown as they are, whether or not a name comes with them.
        var wire = Wire("text", new JsonObject { ["text_message"] = "hi" });
        (wire["sender"], wire["sender_name"]) = (sender, name);

        var (_, message) = Convert(wire);

        Assert.Equal(
            (sender, shown, "p2.png", 10L, 20L),
            (
                message!.Sender!.id,
                message.Sender.name,
                message.Sender.profilePicture,
                message.CreatedAt,
                message.UpdatedAt
            )
        );
    }

    private (string? Described, ChatMessage? Entry) Convert(JsonObject wire)
    {
        var manager = _chat.Join();
        ChatMessage? updated = null;
        manager.OnMessageUpdate += entry => updated = entry;
        _chat.Server.Post(Channel, "message_updated", wire);
        // An update that yields no entry leaves updated null, just like one that has not arrived
        // yet. The deletion follows it on the same connection, so its log line tells that the
        // update has been handled.
        _chat.Server.Post(Channel, "message_deleted", new() { ["id"] = "m1" });
        _chat.Host.Settle(() => _chat.Host.Logged.Any(line => line.Message == $"<{Channel}> Message deleted: m1"));
        return (updated is null ? null : $"{updated.GetType().Name} {updated.Type} {Details(updated)}", updated);
    }

    /// <summary>
    /// Accepts, rejects and kicks share the MembershipChangeMessage arm, where a name stands in for
    /// a missing id: the join_reject case has names alone and gives "Ann on Cy".
    /// </summary>
    private static string Details(ChatMessage entry) =>
        entry switch
        {
            TextMessage text => text.Text!,
            HelpMessage help => $"{help.Received}/{help.Max} by [{string.Join(",", help.Senders)}]",
            RewardMessage reward => $"{reward.RewardId} {reward.MaxReceiver} to [{string.Join(",", reward.Receivers)}]",
            JoinRequestMessage request => $"{request.RequestingSocialId} {request.RequestingPlayerName}",
            MembershipChangeMessage change =>
                $"{change.SocialId ?? change.PlayerName} on {change.TargetSocialId ?? change.TargetPlayerName}",
            _ => "",
        };

    /// <summary>
    /// The id is the one Convert deletes afterwards, so the two must stay equal. A JSON node can
    /// have one parent only, so content must be a fresh node on each call.
    /// </summary>
    private static JsonObject Wire(string? type, JsonNode content) =>
        new()
        {
            ["id"] = "m1",
            ["sender"] = "p2",
            ["sender_name"] = "Bo",
            ["sender_profile_picture"] = "p2.png",
            ["payload_type"] = type,
            ["payload"] = content,
            ["created_at"] = 10,
            ["updated_at"] = 20,
            ["version"] = 3,
        };
}
