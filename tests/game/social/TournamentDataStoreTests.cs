/*
 * Checks how TournamentDataStore keeps offline scores, an index of their keys and saved server
 * replies in Preferences, and how tournament records pass through WireJson. Tests work on one
 * side, through the store or as raw Preferences text, and assert on the other, which pins key
 * names and JSON layout. Logged errors are read from the host.
 */
using HalvexSocial.Tournaments;
using Ringside.Engine.Json;
using Ringside.Engine.Storage;

namespace Ringside.Game.Tests.SocialServices;

public sealed class TournamentDataStoreTests : IDisposable
{
    private const string Index = "OfflineScores_KeyIndex";

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private static TournamentDataStore Store => TournamentDataStore.Instance;

    [Fact]
    public void Offline_scores_are_kept_oldest_first_under_a_key_the_index_finds_again()
    {
        // Both saves get the same timestamp, so only the list's own order can put 10 before 20.
        Store.SaveOfflineScore(-3, 1, 10);
        Store.SaveOfflineScore(-3, 1, 20);

        Assert.Equal(
            """[{"Score":10,"Timestamp":1767614400},{"Score":20,"Timestamp":1767614400}]""",
            Preferences.GetString("OfflineScores_Tournament_-3_1")
        );
        Assert.Equal([(-3, 1)], Store.GetAllOfflineScoreTournaments());

        Store.DeleteOfflineScores(-3, 1);
        Assert.False(Preferences.HasKey("OfflineScores_Tournament_-3_1"));
        Assert.Empty(Store.GetAllOfflineScoreTournaments());
    }

    [Fact]
    public void Reading_an_instance_registers_it_even_when_it_has_no_scores()
    {
        // GetOfflineScores writes as well as reads: asking for (4, 2) is enough to put it in the
        // index.
        Assert.Empty(Store.GetOfflineScores(4, 2));
        Assert.Equal([(4, 2)], Store.GetAllOfflineScoreTournaments());
    }

    [Fact]
    public void Index_entries_that_name_no_instance_are_deleted_with_their_values()
    {
        // 7_x has a part that is not a number and 1_2_3 has one part too many, so only 5_6
        // survives. Just the first of the two bad keys logs an error.
        Preferences.SetString(
            Index,
            """["OfflineScores_Tournament_7_x","OfflineScores_Tournament_1_2_3","OfflineScores_Tournament_5_6"]"""
        );
        Preferences.SetString("OfflineScores_Tournament_7_x", "[]");

        Assert.Equal([(5, 6)], Store.GetAllOfflineScoreTournaments());

        Assert.Equal("""["OfflineScores_Tournament_5_6"]""", Preferences.GetString(Index));
        Assert.False(Preferences.HasKey("OfflineScores_Tournament_7_x"));
        var error = Assert.Single(_host.Errors);
        Assert.StartsWith(
            "<TOURNAMENT> Failed to parse tournament key: OfflineScores_Tournament_7_x + ",
            error.Message
        );
    }

    [Fact]
    public void Unreadable_text_reads_as_nothing_and_stays_where_it_is()
    {
        // Covers text that is not JSON, a JSON null and a cut-off array or object. The three reads
        // together log one error.
        Preferences.SetString("TournamentResponseStoreKey", "not json");
        Preferences.SetString("MyTournamentsResponseKey", "null");
        Preferences.SetString(Index, "{");

        Assert.Null(Store.GetTournaments());
        Assert.Null(Store.GetMyTournamentsResponse());
        Assert.Empty(Store.GetAllOfflineScoreTournaments());
        Assert.Equal("not json", Preferences.GetString("TournamentResponseStoreKey"));
        Assert.StartsWith("<TournamentDataStoreInternalJson> ", Assert.Single(_host.Errors).Message);
    }

    [Fact]
    public void Records_read_their_odd_members_and_never_let_a_list_be_null()
    {
        // The number is read from "id" but written as "tournament_id", so the record does not come
        // out in the form it went in.
        var joined = WireJson.Read<TournamentAndScheduleId>("""{"id":5,"schedule_id":2}""")!;
        Assert.Equal(5, joined.tournamentId);
        Assert.Equal("""{"tournament_id":5,"schedule_id":2}""", WireJson.Write(joined));

        Assert.Empty(WireJson.Read<TournamentsResponse>("""{"tournaments":null}""")!.tournaments);
        Assert.Empty(WireJson.Read<TournamentBoardResponse>("""{"board_players":null}""")!.boardPlayers);
    }
}
