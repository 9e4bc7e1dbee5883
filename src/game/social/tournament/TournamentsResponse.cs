using System.Text.Json.Serialization;

namespace HalvexSocial.Tournaments;

// The three lists of tournaments. A list sent as null reads as an empty one, since each is walked and stored.

/// <summary>Every run the server lists, with the server's clock.</summary>
public sealed class TournamentsResponse
{
    [JsonPropertyName("server_time")]
    public long serverTime;

    [JsonPropertyName("tournaments")]
    public List<TournamentData> tournaments
    {
        get;
        set => field = value ?? [];
    } = [];
}

/// <summary>The runs the player has joined.</summary>
public sealed class MyTournamentsResponse
{
    [JsonPropertyName("tournaments")]
    public List<TournamentAndScheduleId> myTournamentIds
    {
        get;
        set => field = value ?? [];
    } = [];
}

/// <summary>The player's finished runs that are not yet claimed.</summary>
public sealed class MyTournamentResultsResponse
{
    [JsonPropertyName("tournaments")]
    public List<TournamentData> myTournamentResults
    {
        get;
        set => field = value ?? [];
    } = [];
}
