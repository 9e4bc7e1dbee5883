/*
 * Stores each answer as JSON through StoredJson, under a fixed key or, for boards and offline
 * scores, under a key built from the tournament id and schedule id. Offline scores follow a longer
 * path: GetOfflineScoresKey builds the key and enters it in the index, and the scores are then
 * read, changed and written back as a whole list. TournamentManagerService walks
 * GetAllOfflineScoreTournaments to upload the scores of running instances and delete the rest. The
 * object holds no data of its own, so the preference store is the only state, and a key has to
 * leave the index together with its value.
 */
using System.Globalization;
using HalvexSDK;
using Ringside.Engine.Json;
using Ringside.Engine.Storage;

namespace HalvexSocial.Tournaments;

/// <summary>
/// The server's last tournament answers, and the scores that could not be sent, kept in the preference store. The
/// keys of the instances with offline scores are listed in an index, so that they can be found after a restart.
/// </summary>
public sealed class TournamentDataStore
{
    /// <summary>
    /// These texts name values already on devices; changing one makes the values stored under the
    /// old text unreachable.
    /// </summary>
    private const string TournamentsKey = "TournamentResponseStoreKey";
    private const string MyTournamentsKey = "MyTournamentsResponseKey";
    private const string MyResultsKey = "MyTournamentResultsResponseKey";
    private const string BoardKeyPrefix = "TournamentBoardResponseKey-";
    /// <summary>
    /// ParseTournamentKey strips this prefix before it splits at "_", so the underscores in it do
    /// not count as separators.
    /// </summary>
    private const string OfflineScoresPrefix = "OfflineScores_Tournament_";
    private const string KeyIndexKey = "OfflineScores_KeyIndex";
    private const string Tag = "TOURNAMENT";

    private static TournamentDataStore? _instance;

    static TournamentDataStore() => StaticState.OnEnd(Lifetime.Run, () => _instance = null);

    /// <summary>
    /// Made on first use and dropped when the run ends; the stored values outlive it.
    /// </summary>
    public static TournamentDataStore Instance => _instance ??= new();

    public void SetTournaments(TournamentsResponse response) => Save(TournamentsKey, response);

    public TournamentsResponse? GetTournaments() =>
        Load<TournamentsResponse>(TournamentsKey, out var data) ? data : null;

    public void SetMyTournamentsResponse(MyTournamentsResponse response) => Save(MyTournamentsKey, response);

    public MyTournamentsResponse? GetMyTournamentsResponse() =>
        Load<MyTournamentsResponse>(MyTournamentsKey, out var data) ? data : null;

    public void SetMyTournamentResults(MyTournamentResultsResponse response) => Save(MyResultsKey, response);

    public MyTournamentResultsResponse? GetMyTournamentResults() =>
        Load<MyTournamentResultsResponse>(MyResultsKey, out var data) ? data : null;

    /// <summary>
    /// Keyed by both ids, so a new schedule of the same tournament does not overwrite the earlier
    /// board: tournament 12, schedule 3 is kept under "TournamentBoardResponseKey-12-3".
    /// </summary>
    public void SetTournamentBoardResponse(int tournamentId, int scheduleId, TournamentBoardResponse response) =>
        Save(PrepareBoardPrefKey(tournamentId, scheduleId), response);

    public TournamentBoardResponse? GetTournamentBoardResponse(int tournamentId, int scheduleId) =>
        Load<TournamentBoardResponse>(PrepareBoardPrefKey(tournamentId, scheduleId), out var data) ? data : null;

    /// <summary>Appends a score, stamped with the current UTC time in seconds.</summary>
    public void SaveOfflineScore(int tournamentId, int scheduleId, int score)
    {
        // This read also enters the key in the index before the score is written, so stored scores
        // are not left without an index entry.
        var scores = GetOfflineScores(tournamentId, scheduleId);
        scores.Add(new() { Score = score, Timestamp = NowSeconds() });
        Save(GetOfflineScoresKey(tournamentId, scheduleId), scores);
    }

    /// <summary>Oldest first. Reading registers the instance in the index, even when it has none.</summary>
    public List<OfflineScore> GetOfflineScores(int tournamentId, int scheduleId) =>
        Load<List<OfflineScore>>(GetOfflineScoresKey(tournamentId, scheduleId), out var scores) && scores is not null
            ? [.. scores.OfType<OfflineScore>()]
            : [];

    public void DeleteOfflineScores(int tournamentId, int scheduleId)
    {
        // Building the key puts it into the index, so RemoveKeyFromIndex has to come after this
        // line.
        var key = GetOfflineScoresKey(tournamentId, scheduleId);
        Preferences.DeleteKey(key);
        RemoveKeyFromIndex(key);
        Preferences.Save();
    }

    /// <summary>
    /// Takes away the scores that were sent, one stored entry for each, and keeps those stored since. The list goes
    /// when nothing is left.
    /// </summary>
    public void RemoveOfflineScores(int tournamentId, int scheduleId, IEnumerable<OfflineScore> sent)
    {
        // A fresh copy, so removing from it leaves the caller's list alone even if that came from
        // GetOfflineScores. With 50 at second 100 stored twice and 70 at 105, sending one 50 at
        // 100 leaves one 50 and the 70.
        var scores = GetOfflineScores(tournamentId, scheduleId);
        foreach (var score in sent)
        {
            // Score and time together identify an entry. No match gives -1, and the sent score is
            // then skipped.
            var stored = scores.FindIndex(kept => kept.Score == score.Score && kept.Timestamp == score.Timestamp);
            if (stored >= 0)
                scores.RemoveAt(stored);
        }

        if (scores.Count == 0)
        {
            DeleteOfflineScores(tournamentId, scheduleId);
            return;
        }
        Save(GetOfflineScoresKey(tournamentId, scheduleId), scores);
        Preferences.Save();
    }

    /// <summary>The instances in the index, in its order. An entry that names none is deleted with its value.</summary>
    public List<(int tournamentId, int scheduleId)> GetAllOfflineScoreTournaments()
    {
        List<(int, int)> instances = [];
        // The loop runs over its own copy of the index, so RemoveKeyFromIndex can rewrite the
        // stored one meanwhile.
        foreach (var key in GetAllKeysFromIndex())
        {
            if (ParseTournamentKey(key, out var tournamentId, out var scheduleId))
            {
                instances.Add((tournamentId, scheduleId));
                continue;
            }
            Preferences.DeleteKey(key);
            RemoveKeyFromIndex(key);
        }
        return instances;
    }

    public void CleanupAllOfflineScores()
    {
        foreach (var key in GetAllKeysFromIndex())
        {
            // An entry without the prefix keeps both its value and its place in the index.
            if (!key.StartsWith(OfflineScoresPrefix, StringComparison.Ordinal))
                continue;
            Preferences.DeleteKey(key);
            RemoveKeyFromIndex(key);
        }
        Preferences.Save();
        HalvexLog.Log(Tag, "Cleaned up all offline tournament scores");
    }

    private static void Save<T>(string saveKey, T data) => StoredJson.Save(saveKey, data);

    private static bool Load<T>(string key, out T? loadedData) => StoredJson.TryLoad(key, out loadedData);

    /// <summary>
    /// Whole-number division drops the fraction: 19,000,000 ticks, or 1.9 seconds, give 1.
    /// </summary>
    private static long NowSeconds() => (Clock.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// The invariant culture keeps a key the same when the device's language changes, and
    /// ParseTournamentKey reads the numbers back by the same rules.
    /// </summary>
    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static string PrepareBoardPrefKey(int tournamentId, int scheduleId) =>
        BoardKeyPrefix + Text(tournamentId) + "-" + Text(scheduleId);

    /// <summary>
    /// Not a plain lookup: each call makes sure that the key is in the index, also when the caller
    /// only wants to read or delete.
    /// </summary>
    private string GetOfflineScoresKey(int tournamentId, int scheduleId)
    {
        var key = OfflineScoresPrefix + Text(tournamentId) + "_" + Text(scheduleId);
        AddKeyToIndex(key);
        return key;
    }

    private static List<string> GetAllKeysFromIndex()
    {
        try
        {
            // Null entries are dropped, and an index that cannot be read counts as empty, so the
            // next added key starts a new list.
            return [.. WireJson.Read<List<string?>>(Preferences.GetString(KeyIndexKey))?.OfType<string>() ?? []];
        }
        catch (Exception)
        {
            return [];
        }
    }

    private static void AddKeyToIndex(string key)
    {
        var keys = GetAllKeysFromIndex();
        // Keeps each key in the index once and avoids a write when nothing changes.
        if (keys.Contains(key, StringComparer.Ordinal))
            return;
        keys.Add(key);
        SaveKeyIndex(keys);
    }

    private static void RemoveKeyFromIndex(string key)
    {
        var keys = GetAllKeysFromIndex();
        var index = keys.FindIndex(kept => string.Equals(kept, key, StringComparison.Ordinal));
        if (index < 0)
            return;
        keys.RemoveAt(index);
        SaveKeyIndex(keys);
    }

    private static void SaveKeyIndex(List<string> keys)
    {
        Save(KeyIndexKey, keys);
        Preferences.Save();
    }

    /// <summary>
    /// "OfflineScores_Tournament_12_3" becomes "12_3" and gives 12 and 3. Any other number of parts
    /// than two is refused without a log line; a part that is no number, or is too large for an
    /// int, is logged and refused.
    /// </summary>
    private static bool ParseTournamentKey(string key, out int tournamentId, out int scheduleId)
    {
        (tournamentId, scheduleId) = (0, 0);
        var parts = key.Replace(OfflineScoresPrefix, "", StringComparison.Ordinal).Split('_');
        if (parts.Length != 2)
            return false;
        try
        {
            // The sign is allowed because Text writes a negative id with one. If the second number
            // fails, the first is already set, which is why the catch puts both back to 0.
            tournamentId = int.Parse(parts[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
            scheduleId = int.Parse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception exception)
        {
            (tournamentId, scheduleId) = (0, 0);
            HalvexLog.LogError(Tag, "Failed to parse tournament key: " + key + " + " + exception.Message);
            return false;
        }
    }

    /// <summary>A score that could not be sent. Stored by its member names.</summary>
    public sealed class OfflineScore
    {
        /// <summary>
        /// Matched together with Timestamp when sent scores are removed. Renaming either member
        /// would keep scores already stored from being read back.
        /// </summary>
        public int Score;

        /// <summary>When it was stored: UTC, in whole seconds since 1970.</summary>
        public long Timestamp;
    }
}
