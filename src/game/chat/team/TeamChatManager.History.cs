/*
 * Keeps the entry list in step with the server. A history request subscribes, sends, waits for the
 * delivery and merges it into the list by ID, while the three channel handlers add, replace or
 * remove single entries and then raise the callbacks. Pending join requests come from the team
 * service rather than from channel messages, and a refresh swaps them as a group. The handlers
 * ignore other channels, and they log exceptions instead of letting them reach the client that
 * raised the event.
 */
using System.Globalization;
using HalvexSDK;
using HalvexSocial.Teams;
using Ringside.Engine.Tasks;

namespace HalvexSocial.Chat;

// The list of entries: history on request, messages as they come, change and go, and the pending join requests that
// a leader or co-leader sees.
public sealed partial class TeamChatManager
{
    private const float HistoryTimeoutSeconds = 10f;

    /// <summary>
    /// The channel's past messages in the order delivered, with an entry for each pending join request at the end.
    /// Empty when not joined, or while another request runs.
    /// </summary>
    /// <exception cref="OperationCanceledException">No answer within 10 s of game time, or the caller gave up.</exception>
    public async Task<List<ChatMessage>> GetHistoryAsync(
        int limit = 100,
        string fromMessageId = "",
        CancellationToken cancellationToken = default
    )
    {
        // Being unconnected is reported through OnError, whereas a request that overlaps another
        // just gets an empty list.
        if (!IsReady)
        {
            OnError?.Invoke("Connection Error", "Not connected to chat");
            return [];
        }
        if (_isLoadingHistory)
            return [];

        // Set before the first await, so on the main thread a second call is sure to see it; the
        // finally block clears it on every way out.
        _isLoadingHistory = true;
        var client = HalvexChat.Client!;
        var collected = new List<ChatMessage>();
        // The waiting code resumes outside the client's event call instead of running inside
        // TrySetResult.
        var delivered = new TaskCompletionSource<List<ChatMessage>>(TaskCreationOptions.RunContinuationsAsynchronously);
        void TakeHistory(object? sender, HistoryReceivedEventArgs args)
        {
            if (args.ChannelId != _channelId)
                return;
            try
            {
                foreach (var message in args.History?.Messages ?? [])
                {
                    // Pending requests are fetched from the team service. Taking them from the
                    // history too would list a request twice, since the entries made here have ids
                    // of their own that the ID check cannot match.
                    if (message.PayloadType?.ToLower(CultureInfo.InvariantCulture) == "join_request")
                        continue;
                    if (ConvertPayloadToChatMessage(message) is { } entry)
                        collected.Add(entry);
                }
                delivered.TrySetResult(collected);
            }
            catch (Exception exception)
            {
                delivered.TrySetException(exception);
            }
        }

        // Subscribed before the request goes out, so that a quick answer is not missed.
        client.HistoryReceived += TakeHistory;
        TimeLimit? timeLimit = null;
        try
        {
            var payload = new HistoryRequestedPayload(fromMessageId, limit, Guid.NewGuid().ToString());
            var send = client.SendMessageAsync(_channelId, "history_requested", payload, false);
            // Started before the send is awaited, so both run side by side. It catches its own
            // exceptions, so nothing is left unobserved if the send fails and this task is not
            // awaited.
            var joinRequests = GetJoinRequestsInParallel();
            await send;

            // The limit starts once the send has finished, so time spent sending does not count
            // against it.
            timeLimit = GameTasks.CancelAfter(HistoryTimeoutSeconds, cancellationToken);
            List<ChatMessage> history;
            try
            {
                history = [.. await delivered.Task.WaitAsync(timeLimit.Token)];
            }
            catch (OperationCanceledException exception)
            {
                HalvexLog.Log(Tag, "History request timed out");
                HalvexLog.Log(Tag, "History request canceled: " + exception.Message);
                throw;
            }

            history.AddRange(await joinRequests);
            foreach (var entry in history)
            {
                // An entry already listed stays: with m1 and m2 listed, a history of m2 and m3
                // adds only m3. The returned list still holds all that was delivered.
                if (_messages.Exists(listed => listed.ID == entry.ID))
                    continue;
                _messages.Add(entry);
                // Help may have been acknowledged after conversion, while the join requests were
                // awaited. The entry was not listed then, so MarkHelped could only record its id.
                if (entry is HelpMessage help && entry.ID is { } id && _helpedMessageIds.Contains(id))
                    help.IsHelpedByMe = true;
            }
            SortInListOrder();
            return history;
        }
        catch (OperationCanceledException)
        {
            // Passes cancellation on to the caller; the general catch below would turn it into an
            // OnError and an empty list.
            throw;
        }
        catch (Exception exception)
        {
            OnError?.Invoke("History Error", "Failed to get message history: " + exception.Message);
            return [];
        }
        finally
        {
            _isLoadingHistory = false;
            client.HistoryReceived -= TakeHistory;
            timeLimit?.Dispose();
        }
    }

    /// <summary>One entry per pending join request, for a leader or co-leader; never fails.</summary>
    private async Task<List<ChatMessage>> GetJoinRequestsInParallel()
    {
        try
        {
            var team = await Social.TeamManager.GetTeam(_teamId);
            if (team.id is not null && IsLeading(team))
                return [.. (await team.GetJoinRequestsAsync()).Select(JoinRequestEntry)];
        }
        catch (Exception exception)
        {
            // A failed fetch leaves out the join requests but does not spoil the history they
            // would be added to.
            HalvexLog.LogError(Tag, "Error fetching join requests: " + exception.Message);
        }
        return [];
    }

    private void RefreshJoinRequests() => RefreshJoinRequestsAsync().Forget();

    /// <summary>
    /// Puts fresh entries for the pending join requests in place of the old ones. It fetches before it swaps, so two
    /// refreshes that overlap never list a request twice.
    /// </summary>
    private async Task RefreshJoinRequestsAsync()
    {
        var team = await Social.TeamManager.GetTeam(_teamId);
        // Players who do not lead the team stop here, with the list untouched.
        if (
            string.IsNullOrEmpty(_teamId)
            || string.IsNullOrEmpty(_socialId)
            || team.members is null
            || !IsLeading(team)
        )
            return;
        var requests = await team.GetJoinRequestsAsync();

        // Remembers who was listed before the removal, by social id because entry ids change with
        // each fetch. With A and B listed and B and C fetched, A goes, B is replaced silently and
        // only C is announced. No await comes between here and the sort, so no other refresh can
        // cut in.
        var existing = _messages.OfType<JoinRequestMessage>().Select(entry => entry.RequestingSocialId).ToHashSet();
        _messages.RemoveAll(entry => entry is JoinRequestMessage);
        foreach (var request in requests)
        {
            var entry = JoinRequestEntry(request);
            _messages.Add(entry);
            if (existing.Contains(request.id))
                continue;
            OnNewMessage?.Invoke(entry);
            OnJoinRequestMessageReceived?.Invoke(entry);
        }
        SortInListOrder();
    }

    /// <summary>
    /// A player missing from the member list has a null role, which matches neither rank and gives
    /// false.
    /// </summary>
    private bool IsLeading(Team team) =>
        team.GetTeamMembers().Find(member => member.id == _socialId)?.role
            is TeamMemberRole.COLEADER
                or TeamMemberRole.LEADER;

    // Only the player whom a kick or an acceptance names has left or joined; one that names nobody is taken as ours.
    private bool NamesThePlayer(MembershipChangeData? change) =>
        change?.TargetSocialId is not { Length: > 0 } target || target == _socialId;

    private void HandleMessageCreated(object? sender, MessageCreatedEventArgs args)
    {
        if (args.ChannelId != _channelId)
            return;
        try
        {
            // These three kinds act on the team or its requests and return before conversion, so a
            // live one is not listed as it stands.
            switch (args.Message?.PayloadType?.ToLower(CultureInfo.InvariantCulture))
            {
                case "kick":
                    OnPlayerKicked?.Invoke();
                    if (NamesThePlayer(args.Message.SpecificPayload?.Kick))
                        TeamService.TriggerTeamLeft();
                    return;
                case "join_request":
                    // The message only prompts a fetch; the entry is built from the team's data,
                    // and only for a leader or co-leader.
                    RefreshJoinRequests();
                    return;
                case "join_accept":
                    if (NamesThePlayer(args.Message.SpecificPayload?.JoinAccept))
                        TeamService.TriggerTeamJoined();
                    return;
            }

            if (ConvertPayloadToChatMessage(args.Message) is not { } entry)
                return;
            // A message already listed, for example through history, is dropped without callbacks.
            if (_messages.Exists(listed => listed.ID == entry.ID))
                return;
            _messages.Add(entry);
            // Ids are compared character by character, so "m10" comes before "m9".
            SortInListOrder();
            OnNewMessage?.Invoke(entry);
            switch (entry)
            {
                case TextMessage text:
                    OnTextMessageReceived?.Invoke(text);
                    break;
                case HelpMessage help:
                    OnHelpMessageReceived?.Invoke(help);
                    break;
                case RewardMessage reward:
                    OnRewardMessageReceived?.Invoke(reward);
                    break;
                case JoinRejectMessage reject:
                    OnJoinRejectMessageReceived?.Invoke(reject);
                    // A rejection settles a request, so the pending ones are fetched again.
                    RefreshJoinRequests();
                    break;
            }
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(_chatContextKey, "Error handling message created: " + exception.Message);
        }
    }

    private void HandleMessageUpdated(object? sender, MessageUpdatedEventArgs args)
    {
        if (args.ChannelId != _channelId)
            return;
        try
        {
            HalvexLog.Log(_chatContextKey, "Message updated: " + args.Message?.Id);
            if (ConvertPayloadToChatMessage(args.Message) is not { } entry)
                return;
            var at = _messages.FindIndex(listed => listed.ID == entry.ID);
            if (at >= 0)
            {
                // The new object takes the old one's place under the same ID, so the list is not
                // sorted again. Code that holds the old object does not see the change.
                _messages[at] = entry;
            }
            else
            {
                // An update to a message not yet listed adds it, though it is still announced as
                // an update.
                _messages.Add(entry);
                _messages.Sort(static (a, b) => string.CompareOrdinal(a.ID, b.ID));
            }

            OnMessageUpdate?.Invoke(entry);
            // The callbacks by kind are shared with new messages, so a subscriber must tell the
            // two apart by ID.
            switch (entry)
            {
                case TextMessage text:
                    OnTextMessageReceived?.Invoke(text);
                    break;
                case HelpMessage help:
                    OnHelpMessageReceived?.Invoke(help);
                    break;
                case RewardMessage reward:
                    OnRewardMessageReceived?.Invoke(reward);
                    break;
                case JoinRequestMessage request:
                    OnJoinRequestMessageReceived?.Invoke(request);
                    break;
                case JoinAcceptMessage accept:
                    OnJoinAcceptMessageReceived?.Invoke(accept);
                    break;
                case JoinRejectMessage reject:
                    OnJoinRejectMessageReceived?.Invoke(reject);
                    break;
            }
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(_chatContextKey, "Error handling message updated: " + exception.Message);
        }
    }

    private void HandleMessageDeleted(object? sender, MessageDeletedEventArgs args)
    {
        if (args.ChannelId != _channelId)
            return;
        try
        {
            HalvexLog.Log(_chatContextKey, "Message deleted: " + args.DeletionInfo?.Id);
            if (args.DeletionInfo is not { } deletion)
                return;
            var at = _messages.FindIndex(listed => listed.ID == deletion.Id);
            if (at < 0)
                return;
            // Kept so that subscribers receive the whole entry after it has left the list; an id
            // that is not listed raises nothing.
            var removed = _messages[at];
            _messages.RemoveAt(at);
            OnMessageDelete?.Invoke(removed);
        }
        catch (Exception exception)
        {
            HalvexLog.LogError(_chatContextKey, "Error handling message deleted: " + exception.Message);
        }
    }

    /// <summary>Join requests after everything else; by id within each.</summary>
    private void SortInListOrder() =>
        _messages.Sort(
            static (a, b) =>
                (a is JoinRequestMessage, b is JoinRequestMessage) switch
                {
                    (false, true) => -1,
                    (true, false) => 1,
                    _ => string.CompareOrdinal(a.ID, b.ID),
                }
        );
}
