using HalvexSDK;

namespace HalvexSocial.Chat;

// What a player sends: a text, a call for help, and help for another member's call. Each waits for the server's
// acknowledgement; what is sent becomes an entry only when the server posts it back on the channel.
public sealed partial class TeamChatManager
{
    /// <summary>The text goes as it is, blanks and all.</summary>
    /// <exception cref="OperationCanceledException">The caller gave up.</exception>
    public Task SendTextMessageAsync(string? text, CancellationToken cancellationToken = default) =>
        SendAsync(
            new(
                string.IsNullOrWhiteSpace(text) ? "Message cannot be empty" : null,
                "new_message",
                () => new NewMessagePayload(text!),
                "Failed to receive acknowledgment from server",
                "Failed to send message. Reason: ",
                "SendTextMessageAsync canceled: "
            ),
            null,
            cancellationToken
        );

    /// <inheritdoc cref="SendTextMessageAsync"/>
    public Task RequestHelpAsync(int requested, CancellationToken cancellationToken = default) =>
        SendAsync(
            new(
                requested <= 0 ? "Help request amount must be positive" : null,
                "request_help",
                () => new RequestHelpPayload(requested),
                "Failed to receive acknowledgment for help request",
                "Failed to send help request. Reason: ",
                "RequestHelpAsync canceled: "
            ),
            null,
            cancellationToken
        );

    /// <summary>Once acknowledged, the request shows as helped by the local player, now and whenever it comes again.</summary>
    /// <exception cref="OperationCanceledException">The caller gave up.</exception>
    public Task SendHelpAsync(string? targetMessageId, CancellationToken cancellationToken = default) =>
        SendAsync(
            new(
                string.IsNullOrEmpty(targetMessageId) ? "Target message ID is required" : null,
                "send_help",
                () => new SendHelpPayload(targetMessageId!),
                "Failed to receive acknowledgment for help",
                "Failed to send help. Reason: ",
                "SendHelpAsync canceled: "
            ),
            () => MarkHelped(targetMessageId!),
            cancellationToken
        );

    private async Task SendAsync(Outgoing outgoing, Action? onAcknowledged, CancellationToken cancellationToken)
    {
        if (outgoing.InputError is { } inputError)
        {
            OnError?.Invoke("Input Error", inputError);
            return;
        }
        if (!IsReady)
        {
            OnError?.Invoke("Connection Error", "Not connected to chat");
            return;
        }
        try
        {
            var ack = await HalvexChat.Client!.SendMessageAsync(
                _channelId,
                outgoing.MessageType,
                outgoing.Payload(),
                true,
                cancellationToken
            );
            if (ack is null)
                OnError?.Invoke("Send Error", outgoing.NoAcknowledgement);
            else
                onAcknowledged?.Invoke();
        }
        catch (OperationCanceledException exception)
        {
            HalvexLog.Log(Tag, outgoing.CancellationLog + exception.Message);
            throw;
        }
        catch (Exception exception)
        {
            OnError?.Invoke("Send Error", outgoing.Failure + exception.Message);
        }
    }

    private void MarkHelped(string targetMessageId)
    {
        _helpedMessageIds.Add(targetMessageId);
        if (_messages.Find(entry => entry.ID == targetMessageId) is not HelpMessage help)
            return;
        help.IsHelpedByMe = true;
        OnMessageUpdate?.Invoke(help);
        OnHelpMessageReceived?.Invoke(help);
    }

    /// <param name="InputError">Why the input is refused, or null.</param>
    private sealed record Outgoing(
        string? InputError,
        string MessageType,
        Func<object> Payload,
        string NoAcknowledgement,
        string Failure,
        string CancellationLog
    );
}
