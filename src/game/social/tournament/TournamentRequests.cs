using System.Text.Json.Serialization;
using HalvexSDK;

namespace HalvexSocial.Tournaments;

/// <summary>The base of the requests about one run of a tournament.</summary>
public class BaseTournamentRequest : SocialBaseData
{
    [JsonPropertyName("tournament_id")]
    public int tournamentId;

    [JsonPropertyName("schedule_id")]
    public int scheduleID;
}

/// <summary>Asks for a run's board.</summary>
public sealed class TournamentRequest : BaseTournamentRequest;

public sealed class TournamentListMatchesRequest : BaseTournamentRequest;

public sealed class TournamentJoinRequest : BaseTournamentRequest
{
    [JsonPropertyName("segment_id")]
    public int SegmentId;
}

/// <summary>One score made while connected.</summary>
public sealed class TournamentAddScoreRequest : BaseTournamentRequest
{
    [JsonPropertyName("score")]
    public int score;

    [JsonPropertyName("online")]
    public bool Online = true;
}

/// <summary>Scores kept on the device, sent together.</summary>
public sealed class TournamentAddScoresRequest : BaseTournamentRequest
{
    [JsonPropertyName("player_scores")]
    public List<PlayerScore> PlayerScores = [];
}

/// <summary>The players' scores of one match.</summary>
public sealed class TournamentAddMatchRequest : BaseTournamentRequest
{
    public TournamentAddMatchRequest(List<ScoreUpdate>? scoreUpdates) => ScoreUpdates = scoreUpdates ?? [];

    [JsonPropertyName("score_updates")]
    public List<ScoreUpdate> ScoreUpdates;
}

/// <summary>Claims a finished run.</summary>
public sealed class TournamentFinishRequest : SocialBaseData
{
    [JsonPropertyName("tournament_id")]
    public int tournamentId;

    [JsonPropertyName("schedule_id")]
    public int scheduleID;
}

/// <summary>The publisher's envelope without a request id; the user id goes as "halvex_id".</summary>
public sealed class GeneralTournamentRequest : BaseData
{
    /// <exception cref="InvalidOperationException">There is no <see cref="HalvexCore"/>.</exception>
    public GeneralTournamentRequest()
    {
        FillBaseData(HalvexCore.Require().GetCurrentSession().start_time);
        halvexId = user_id;
    }

    /// <summary>Written as the envelope's own "halvex_id".</summary>
    [JsonIgnore]
    public string halvexId
    {
        get => halvex_id;
        set => halvex_id = value;
    }
}

/// <summary>One score of a bulk upload, with when it was made.</summary>
public sealed class PlayerScore
{
    public PlayerScore() { }

    public PlayerScore(int score, long date, bool online) => (Score, Date, Online) = (score, date, online);

    [JsonPropertyName("score")]
    public int Score;

    [JsonPropertyName("date")]
    public long Date;

    [JsonPropertyName("online")]
    public bool Online;
}

/// <summary>One player's score in a match.</summary>
public sealed class ScoreUpdate
{
    public ScoreUpdate() { }

    public ScoreUpdate(string? socialId, int score) => (SocialId, Score) = (socialId, score);

    [JsonPropertyName("social_id")]
    public string? SocialId;

    [JsonPropertyName("score")]
    public int Score;
}

// Requests of the server's protocol that this client does not send.

public sealed class TournamentRefreshRequest : SocialBaseData
{
    [JsonPropertyName("tournament_id")]
    public int tournamentId;

    [JsonPropertyName("schedule_id")]
    public int scheduleId;
}

/// <summary>Carries no envelope.</summary>
public sealed class TournamentStatesRequest
{
    [JsonPropertyName("tournament_schedule_ids")]
    public List<TournamentAndScheduleId>? tournamentScheduleIds;
}
