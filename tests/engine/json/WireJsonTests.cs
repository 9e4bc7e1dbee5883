/*
 * Checks the JSON exchanged with servers, where names may differ from the members', nulls can be
 * kept or dropped, and loosely typed values are accepted. One private message type serves all
 * tests, and its payload is read in turn as another message.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Ringside.Engine.Json;

namespace Ringside.Engine.Tests.Json;

public sealed class WireJsonTests
{
    [Fact]
    public void Members_go_by_their_wire_names_with_or_without_nulls()
    {
        var message = new Message { Id = "é🥊" };

        // The two properties precede the fields, although the fields are declared first.
        Assert.Equal("""{"message_id":"é🥊","payload":null,"at":null,"limit":20}""", WireJson.Write(message));
        Assert.Equal("""{"message_id":"é🥊","limit":20}""", WireJson.WriteWithoutNulls(message));
        Assert.Equal("""{"a":"b"}""", WireJson.Write(new Dictionary<string, string> { ["a"] = "b" }));
    }

    [Fact]
    public void Reading_forgives_what_servers_vary()
    {
        var message = WireJson.Read<Message>(
            """{"new":1,"at":"2026-01-05T14:00:00+02:00","payload":{"message_id":12,"limit":"5"}}"""
        )!;
        var payload = WireJson.Read<Message>(message.Payload)!;

        // A required member that is absent reads as null and an absent limit keeps its 20. The
        // number 12 becomes text and the text 5 a number.
        Assert.Equal((null, 20, "12", 5), (message.Id, message.limit, payload.Id, payload.limit));
        // 14:00 at two hours ahead is 12:00 in UTC.
        Assert.Equal((12, DateTimeKind.Utc), (message.at!.Value.Hour, message.at.Value.Kind));
        Assert.Null(WireJson.Read<Message>(""));
        Assert.Null(WireJson.Read<Message>(payload.Payload));
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"payload":[]}""")]
    [InlineData("""{"message_id":{}}""")]
    public void Bad_text_throws(string text) => Assert.ThrowsAny<JsonException>(() => WireJson.Read<Message>(text));

    private sealed class Message
    {
        public DateTime? at = null;
        public int limit = 20;

        [JsonPropertyName("message_id")]
        public required string? Id { get; init; }

        [JsonPropertyName("payload")]
        public JsonObject? Payload { get; set; }
    }
}
