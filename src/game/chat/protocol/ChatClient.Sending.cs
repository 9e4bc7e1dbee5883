using System.Text.Json;
using HalvexSDK;
using Ringside.Engine.Json;
using Ringside.Engine.Tasks;

namespace HalvexSocial.Chat;

// Sending, acknowledgements, and the queue of what found the connection down.
public sealed partial class ChatClient
{
    private const float AckTimeoutSeconds = 10f;
    private const float ResendSpacingSeconds = 0.05f;
    private const int LargeQueue = 50;

    private readonly Queue<PendingMessage> _pendingMessages = new();
    private bool _processingPendingMessages;

    /// <summary>
    /// Sends one envelope on a channel. While the connection is not open the message is queued for the next opening,
    /// and nothing is awaited for it.
    /// </summary>
    /// <returns>The acknowledgement when <paramref name="waitForAck"/>; otherwise, or when queued, none.</returns>
    /// <exception cref="TimeoutException">No acknowledgement came within 10 s of game time.</exception>
    public Task<AckPayloadWrapper?> SendMessageAsync(
        string channelId,
        string messageType,
        object payload,
        bool waitForAck,
        CancellationToken cancellationToken = default
    )
    {
        ArgumentException.ThrowIfNullOrEmpty(channelId);
        ArgumentException.ThrowIfNullOrEmpty(messageType);
        ArgumentNullException.ThrowIfNull(payload);
        return SendAsync(
            new(channelId, messageType, payload, Guid.NewGuid().ToString()),
            waitForAck,
            true,
            cancellationToken
        );
    }

    private async Task<AckPayloadWrapper?> SendAsync(
        PendingMessage message,
        bool waitForAck,
        bool queueOnFailure,
        CancellationToken cancellationToken
    )
    {
        var (channelId, messageType, payload, id) = message;
        if (ConnectionState != WebSocketState.Open)
        {
            if (!queueOnFailure)
                throw new InvalidOperationException("The connection is not open.");
            Enqueue(message);
            return null;
        }

        TaskCompletionSource<AckPayloadWrapper>? acknowledged = null;
        EventHandler<MessageAcknowledgedEventArgs>? matchAck = null;
        try
        {
            var text = WireJson.WriteWithoutNulls(new OutgoingEnvelope(id, messageType, channelId, payload));
            HalvexLog.Log(Tag, "Sending " + messageType + " to " + channelId + " with ID: " + id);
            if (waitForAck)
            {
                var completion = acknowledged = new(TaskCreationOptions.RunContinuationsAsynchronously);
                matchAck = (_, args) => MatchAck(args, channelId, id, completion);
                MessageAcknowledged += matchAck;
            }

            await _webSocketClient.SendTextAsync(text);
            if (acknowledged is null)
                return null;

            using var limit = GameTasks.CancelAfter(AckTimeoutSeconds, cancellationToken);
            try
            {
                var ack = await acknowledged.Task.WaitAsync(limit.Token);
                HalvexLog.Log(Tag, "Successfully received ack for message ID: " + id);
                return ack;
            }
            catch (OperationCanceledException) when (limit.HasExpired && !cancellationToken.IsCancellationRequested)
            {
                HalvexLog.LogError(Tag, "Acknowledgment timed out for message ID: " + id);
                throw new TimeoutException("Server acknowledgment timed out");
            }
        }
        catch (TimeoutException)
        {
            // The server may have taken it all the same, so it is not sent again.
            HalvexLog.LogError(Tag, "Timeout waiting for acknowledgment for message ID: " + id);
            throw;
        }
        catch (Exception exception) when (IsUnwritable(exception))
        {
            HalvexLog.LogError(Tag, "JSON Serialization Error - " + exception.Message);
            NotifyError("Serialization Error", exception.Message);
            throw;
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Failed to send message - " + exception.Message);
            NotifyError("Send Error", exception.Message);
            if (queueOnFailure && exception is not OperationCanceledException)
                _pendingMessages.Enqueue(message);
            throw;
        }
        finally
        {
            if (matchAck is not null)
                MessageAcknowledged -= matchAck;
        }
    }

    private void Enqueue(PendingMessage message)
    {
        _pendingMessages.Enqueue(message);
        HalvexLog.Log(Tag, "WebSocket not open, message queued: " + message.MessageType + " to " + message.ChannelId);
        if (_pendingMessages.Count > LargeQueue)
            HalvexLog.Log(Tag, $"Pending messages queue is large: {_pendingMessages.Count} messages");
        if (ConnectionState == WebSocketState.Closed)
            NotifyError("Send Error", "Not connected to the server. Message queued for delivery after reconnection.");
    }

    private static void MatchAck(
        MessageAcknowledgedEventArgs args,
        string channelId,
        string id,
        TaskCompletionSource<AckPayloadWrapper> acknowledged
    )
    {
        try
        {
            var sourceId = args.AckInfo?.SourceEventId;
            HalvexLog.Log(
                Tag,
                "Received ack for channel "
                    + args.ChannelId
                    + ", client message ID: "
                    + sourceId
                    + ", message ID: "
                    + id
            );
            if (args.ChannelId == channelId && sourceId == id)
                acknowledged.TrySetResult(args.AckInfo!);
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error in ack handler: " + exception.Message);
        }
    }

    private void ProcessPendingMessages() => ProcessPendingMessagesAsync(CancellationToken.None).Forget();

    /// <summary>
    /// Sends the queue from its head while the connection stays open, a little apart. A message leaves the queue only
    /// once the transport has taken it, so the order holds across any number of drops.
    /// </summary>
    private async Task ProcessPendingMessagesAsync(CancellationToken token)
    {
        if (_processingPendingMessages)
            return;
        _processingPendingMessages = true;
        try
        {
            while (
                !token.IsCancellationRequested && _pendingMessages.Count > 0 && ConnectionState == WebSocketState.Open
            )
            {
                var head = _pendingMessages.Peek();
                HalvexLog.Log(Tag, "Sending queued message: " + head.MessageType + " to " + head.ChannelId);
                try
                {
                    // A queued message goes out under an id of its own, and nobody waits for its acknowledgement.
                    await SendAsync(head with { SourceEventId = Guid.NewGuid().ToString() }, false, false, default);
                    _pendingMessages.Dequeue();
                }
                catch (Exception exception) when (IsUnwritable(exception))
                {
                    // It would fail the same way every time.
                    HalvexLog.LogError(Tag, "Error sending queued message: " + exception.Message);
                    _pendingMessages.Dequeue();
                }
                catch (Exception exception)
                {
                    // The line failed, not the message: it waits at the head for the next opening.
                    HalvexLog.LogError(Tag, "Error sending queued message: " + exception.Message);
                    break;
                }
                await GameTasks.Delay(ResendSpacingSeconds, token);
            }
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            HalvexLog.LogError(Tag, "Error processing pending messages: " + exception.Message);
        }
        finally
        {
            _processingPendingMessages = false;
        }
    }

    private static bool IsUnwritable(Exception exception) => exception is JsonException or NotSupportedException;

    private sealed record PendingMessage(string ChannelId, string MessageType, object Payload, string SourceEventId);
}
