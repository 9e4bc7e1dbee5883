using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using HalvexSDK;
using Ringside.Engine.Json;

namespace HalvexSocial.Chat;

// Taking received messages apart. Nothing here fails outward: each fault is logged, and the next message is read anew.
public sealed partial class ChatClient
{
    private const int LoggedTextLength = 200;
    private const int LoggedRefusalLength = 50;
    private const int LoggedBytes = 10;

    private void HandleWebSocketMessage(byte[] bytes)
    {
        try
        {
            if (bytes is null || bytes.Length == 0)
            {
                HalvexLog.LogError(Tag, "Received empty message");
                return;
            }
            HalvexLog.Log(
                Tag,
                "Received message bytes (first 10): "
                    + BitConverter.ToString(bytes, 0, Math.Min(LoggedBytes, bytes.Length))
            );

            var text = Encoding.UTF8.GetString(bytes);
            if (!text.StartsWith('{') || !text.EndsWith('}'))
            {
                HalvexLog.LogError(Tag, "Received non-JSON message: " + Shorten(text, LoggedRefusalLength));
                return;
            }
            HalvexLog.Log(Tag, "Received: " + Shorten(text, LoggedTextLength));

            var wrapper = WireJson.Read<IncomingMessageWrapper>(text);
            if (wrapper is null)
                HalvexLog.LogError(Tag, "Received message with invalid format");
            else if (string.IsNullOrEmpty(wrapper.Type))
                HalvexLog.LogError(Tag, "Received message with missing type");
            else if (string.IsNullOrEmpty(wrapper.Channel))
                HalvexLog.LogError(Tag, "Received message with missing channel");
            else
                Dispatch(wrapper);
        }
        catch (JsonException exception)
        {
            HalvexLog.LogError(Tag, "JSON Deserialization Error - " + exception.Message);
            NotifyError("Message Parse Error", exception.Message);
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error handling received message - " + exception.Message);
            NotifyError("Message Handling Error", exception.Message);
        }
    }

    private void Dispatch(IncomingMessageWrapper wrapper)
    {
        try
        {
            ProcessMessageByType(wrapper);
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error processing message of type " + wrapper.Type + ": " + exception.Message);
        }
    }

    private void ProcessMessageByType(IncomingMessageWrapper wrapper)
    {
        var channel = wrapper.Channel;
        var payload = wrapper.Payload;
        switch (wrapper.Type!.ToLower(CultureInfo.InvariantCulture))
        {
            case "message_created":
                if (Read<MessageContentPayload>(payload) is { } created)
                    MessageCreated?.Invoke(this, new() { ChannelId = channel, Message = created });
                break;
            case "message_updated":
                if (Read<MessageContentPayload>(payload) is { } updated)
                    MessageUpdated?.Invoke(this, new() { ChannelId = channel, Message = updated });
                break;
            case "message_deleted":
                if (Read<DeletedMessagePayload>(payload) is { } deleted)
                    MessageDeleted?.Invoke(this, new() { ChannelId = channel, DeletionInfo = deleted });
                break;
            case "acked":
                if (Read<AckPayloadWrapper>(payload) is { } ack)
                    HandleAckMessage(channel, ack);
                break;
            case "denied":
                if (Read<DeniedPayload>(payload) is { } denied)
                    RequestDenied?.Invoke(this, new() { ChannelId = channel, DenialInfo = denied });
                break;
            default:
                HalvexLog.Log(Tag, "Received unhandled message type: " + wrapper.Type);
                break;
        }
    }

    private void HandleAckMessage(string? channelId, AckPayloadWrapper ack)
    {
        if (ack.PayloadType?.ToLower(CultureInfo.InvariantCulture) == "history_delivered")
        {
            if (Read<HistoryDeliveredPayload>(ack.Payload) is { } history)
                HistoryReceived?.Invoke(this, new() { ChannelId = channelId, History = history });
            return;
        }
        try
        {
            MessageAcknowledged?.Invoke(this, new() { ChannelId = channelId, AckInfo = ack });
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error invoking MessageAcknowledged: " + exception.Message);
        }
    }

    private static T? Read<T>(JsonObject? payload)
        where T : class => payload is null ? null : WireJson.Read<T>(payload);

    private static string Shorten(string text, int length) =>
        text.Length > length ? text[..(length - 3)] + "..." : text;
}
