using System.Text.Json.Serialization;

namespace HalvexSocial.Tournaments;

/// <summary>Where one run of a tournament stands, carried as its number.</summary>
public enum TournamentState
{
    /// <summary>Announced, not yet started.</summary>
    Pending = 0,
    Running = 1,
    Completed = 2,
}

/// <summary>One run of a tournament, named by its tournament id and schedule id. Times are unix seconds.</summary>
public sealed class TournamentData
{
    [JsonPropertyName("id")]
    public int tournamentID;

    [JsonPropertyName("schedule_id")]
    public int scheduleID;

    [JsonPropertyName("start_date")]
    public long startDateUnix;

    [JsonPropertyName("end_date")]
    public long endDateUnix;

    [JsonPropertyName("state")]
    public TournamentState tournamentState;
}

/// <summary>One run that the player has joined. Read, an "id" also names the tournament.</summary>
public sealed class TournamentAndScheduleId
{
    [JsonPropertyName("tournament_id")]
    public int tournamentId;

    [JsonPropertyName("schedule_id")]
    public int scheduleId;

    /// <summary>Only ever read.</summary>
    [JsonPropertyName("id")]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? id
    {
        get => null;
        set
        {
            if (value is { } tournament)
                tournamentId = tournament;
        }
    }
}
