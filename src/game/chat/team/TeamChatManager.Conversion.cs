/*
 * Turns what the server and the team service supply into the entries that the chat list holds. A
 * wire message goes through one conversion, which picks the entry class from the payload type and
 * then fills the fields common to all kinds; history, new messages and updates all use it and drop
 * a null result. A pending join request is built from a team member instead. Conversion reads the
 * set of helped message ids, so a help entry that is rebuilt keeps its mark.
 */
using System.Globalization;
using HalvexSDK;
using HalvexSocial.Teams;

namespace HalvexSocial.Chat;

// How entries are made: from a message on the wire, and from a pending request to join.
public sealed partial class TeamChatManager
{
    /// <summary>None for a message of no known kind, or one without the content its kind needs.</summary>
    private ChatMessage? ConvertPayloadToChatMessage(MessageContentPayload? payload)
    {
        try
        {
            if (payload is null)
                return null;
            var content = payload.SpecificPayload;
            // The type is matched without regard to case, and each arm also needs its own content:
            // "reward" with a null Reward falls through to the last arm and gives null.
            ChatMessage? entry = payload.PayloadType?.ToLower(CultureInfo.InvariantCulture) switch
            {
                "text" when content?.TextMessage is { } text => new TextMessage { Text = text },
                "help_request" when content?.HelpRequest is { } help => new HelpMessage(help.Requested)
                {
                    Received = help.Received,
                    Senders = help.Senders ?? [],
                    IsHelpedByMe = payload.Id is { } id && _helpedMessageIds.Contains(id),
                },
                "reward" when content?.Reward is { } reward => new RewardMessage
                {
                    RewardId = reward.RewardId,
                    MaxReceiver = reward.MaxReceiver,
                    Receivers = reward.Receivers ?? [],
                },
                "join_request" when content?.JoinRequest is { } request => new JoinRequestMessage
                {
                    RequestingSocialId = request.SocialId,
                    RequestingPlayerName = request.PlayerName,
                    RequestingProfilePicture = request.ProfilePicture,
                },
                "join_accept" when content?.JoinAccept is { } accept => Filled(new JoinAcceptMessage(), accept),
                "join_reject" when content?.JoinReject is { } reject => Filled(new JoinRejectMessage(), reject),
                "kick" when content?.Kick is { } kick => Filled(new KickMessage(), kick),
                _ => null,
            };
            if (entry is null)
                return null;

            entry.ID = payload.Id;
            entry.Sender = new TeamMember
            {
                id = payload.SenderId,
                profilePicture = payload.SenderProfilePicture,
                name = SenderName(payload),
            };
            entry.CreatedAt = payload.CreatedAt;
            entry.UpdatedAt = payload.UpdatedAt;
            return entry;
        }
        catch (Exception exception)
        {
            // A failure costs only this message, so a loop over a whole history carries on with
            // the next one.
            HalvexLog.LogError(_chatContextKey, "Error converting payload to chat message: " + exception.Message);
            return null;
        }
    }

    /// <summary>
    /// The two system ids serve as their own display name, even when the message carries another; a
    /// null or empty name becomes "Unknown".
    /// </summary>
    private static string SenderName(MessageContentPayload payload) =>
        payload.SenderId is "dashboard-admin" or "system-admin" ? payload.SenderId
        : !string.IsNullOrEmpty(payload.SenderName) ? payload.SenderName
        : "Unknown";

    /// <summary>
    /// Lets a switch arm fill an entry and yield it in one expression.
    /// </summary>
    private static T Filled<T>(T entry, MembershipChangeData data)
        where T : MembershipChangeMessage
    {
        entry.Fill(data);
        return entry;
    }

    /// <summary>An entry of our own for a pending request, under an id that is new each time.</summary>
    private static JoinRequestMessage JoinRequestEntry(TeamMember request)
    {
        // The ticks make the id differ from one fetch to the next, so the same request can be
        // recognised only by RequestingSocialId, not by ID.
        var entry = new JoinRequestMessage
        {
            ID = string.Create(CultureInfo.InvariantCulture, $"join_request_{request.id}_{Clock.UtcNow.Ticks}"),
            RequestingSocialId = request.id,
            RequestingPlayerName = request.name,
            RequestingProfilePicture = request.profilePicture,
            Sender = new TeamMember { id = request.id, name = request.name },
        };
        entry.CreatedAt = Clock.UtcNow.Ticks;
        entry.UpdatedAt = Clock.UtcNow.Ticks;
        return entry;
    }
}
