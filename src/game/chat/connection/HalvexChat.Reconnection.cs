/*
 * Reacts to each status change that the protocol client reports and, after a drop, runs the loop
 * that reconnects. The handler decides from the shared flags whether a loop may start. The loop
 * waits, then calls ConnectAsync, whose success comes back through the same handler and resets the
 * count and the flag.
 */
using HalvexSDK;
using Ringside.Engine.Tasks;

namespace HalvexSocial.Chat;

// What follows a change of connection: after an unexpected drop, up to five attempts, each after a longer wait.
public static partial class HalvexChat
{
    private static void HandleChatClientError(object? sender, ErrorEventArgs args) =>
        HalvexLog.LogError(Tag, $"ChatClient Error: {args.Title} - {args.Message}. Current State: {ConnectionState}");

    private static void HandleChatClientConnectionStatusChanged(object? sender, ConnectionStatusEventArgs args)
    {
        HalvexLog.Log(
            Tag,
            $"HandleChatClientConnectionStatusChanged: IsConnected={args.IsConnected}, Reason='{args.Reason}'. "
                + $"Current State: {ConnectionState}, ExplicitDisconnect: {_explicitDisconnect}"
        );
        // Listeners run before the flags change, so one that reads IsAttemptingReconnection here
        // sees the value from before this change.
        OnConnectionStatusChanged?.Invoke(args.IsConnected);

        if (args.IsConnected)
        {
            _reconnectionAttempts = 0;
            _isAttemptingReconnection = false;
            // Ends a loop that is still waiting when a call from elsewhere has opened the
            // connection.
            _reconnectionCts?.Cancel();
            HalvexLog.Log(Tag, "Connection established. Reconnection process reset.");
        }
        else if (_isInitialized && !_isConnecting && !_isAttemptingReconnection && !_explicitDisconnect)
        {
            // A failure reported during an attempt does not get here, because _isConnecting is
            // set; a running loop handles that failure itself, so no second one starts.
            HalvexLog.Log(Tag, "Connection lost. Initiating reconnection process due to ChatClient status change.");
            // Set before the loop starts, so that a further report of the same drop is skipped.
            _isAttemptingReconnection = true;
            _reconnectionAttempts = 0;
            StartReconnectionLoop();
        }
        else
        {
            HalvexLog.Log(
                Tag,
                $"Skipping reconnection. Initialized={_isInitialized}, Connecting={_isConnecting}, "
                    + $"AttemptingRec={_isAttemptingReconnection}, ExplicitDisc={_explicitDisconnect}"
            );
        }
    }

    private static void StartReconnectionLoop() => StartReconnectionLoopAsync().Forget();

    private static async Task StartReconnectionLoopAsync()
    {
        _reconnectionCts?.Cancel();
        var token = (_reconnectionCts = new()).Token;
        HalvexLog.Log(Tag, "Starting Reconnection Loop.");
        try
        {
            while (_reconnectionAttempts < MaxReconnectionAttempts && !token.IsCancellationRequested)
            {
                if (IsOpen || _explicitDisconnect || _isConnecting)
                {
                    HalvexLog.Log(
                        Tag,
                        $"Reconnection loop stopping: Open={IsOpen}, ExplicitDisconnect={_explicitDisconnect}, "
                            + $"IsConnecting={_isConnecting}"
                    );
                    return;
                }

                var attempt = ++_reconnectionAttempts;
                // The shift doubles the wait: 1000 << 1 is 2000 ms, then come 4000, 8000 and
                // 16000; the fifth would be 32000 and is cut to 30000. Five failures thus wait 60
                // s in all, besides the time the attempts take.
                var delay = (int)Math.Min(1000L << attempt, ReconnectionMaxDelayMs);
                HalvexLog.Log(Tag, $"Reconnection attempt {attempt}/{MaxReconnectionAttempts}. Waiting {delay}ms.");
                await GameTasks.Delay(delay / 1000f, token);

                // Checked again because another caller may have connected, or begun to, during the
                // wait.
                if (token.IsCancellationRequested || IsOpen || _explicitDisconnect || _isConnecting)
                {
                    HalvexLog.Log(
                        Tag,
                        $"Reconnection loop stopping after delay: Cancelled={token.IsCancellationRequested}, "
                            + $"Open={IsOpen}, ExplicitDisconnect={_explicitDisconnect}, IsConnecting={_isConnecting}"
                    );
                    return;
                }

                HalvexLog.Log(Tag, $"Reconnection Loop: Attempting ConnectAsync (attempt {attempt}).");
                // A failed attempt comes back as false and not as an exception, so the loop goes
                // on to the next one.
                if (await ConnectAsync())
                {
                    HalvexLog.Log(Tag, "Reconnection Loop: ConnectAsync reported success.");
                    return;
                }
                HalvexLog.Log(Tag, $"Reconnection Loop: ConnectAsync attempt {attempt} failed.");
            }
        }
        catch (OperationCanceledException)
        {
            HalvexLog.Log(Tag, "Reconnection delay task was cancelled.");
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(Tag, "Error in reconnection loop: " + exception.Message);
        }
        finally
        {
            _isAttemptingReconnection = false;
            // A success on the fifth attempt does not log this, because the status handler has set
            // the count back to 0 by then.
            if (_reconnectionAttempts >= MaxReconnectionAttempts)
                HalvexLog.LogError(Tag, "Max reconnection attempts reached. Stopping reconnection process.");
        }
    }

    private static bool IsOpen => _chatClientInstance?.ConnectionState == WebSocketState.Open;
}
