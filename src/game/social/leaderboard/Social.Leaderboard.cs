using HalvexSDK;
using HalvexSocial.Leaderboards;

namespace HalvexSocial;

public sealed partial class Social
{
    /// <summary>
    /// One leaderboard of the server. It fetches the player's own entry, keeps the board for a remote interval, and
    /// hands the board out ordered by score with the player's freshest profile and score merged in. A board with a
    /// scheduled reset takes increments but refuses a score being set.
    /// </summary>
    /// <remarks>The board handed out is the cached object itself, and its lists hold the leaderboard's own entry.</remarks>
    public sealed class Leaderboard : GenericResponseOps
    {
        private const string Tag = "Leaderboard";

        public readonly int leaderboardId;
        private readonly LeaderboardOps _leaderboardOps = new();
        private LeaderboardContainerCache? _leaderboardContainerCache;
        private BoardPlayer? boardPlayer;
        private bool _isInitializeRequested;
        private long nextUnixSeconds;

        public Leaderboard(int leaderboardId) => this.leaderboardId = leaderboardId;

        /// <summary>
        /// Fetches the player's entry and then the first board. Either failing ends the call in an error, and the call
        /// may then be made again.
        /// </summary>
        public void Init(Action? onResponse, Action<string>? onError)
        {
            if (_isInitializeRequested)
            {
                HalvexLog.LogError(Tag, "Multiple init requested");
                return;
            }

            Instance.GetPlayer();
            StartOnCore(
                _leaderboardOps.GetScore(
                    leaderboardId,
                    response =>
                        HandleResponse(
                            response,
                            entry =>
                            {
                                if (entry is null)
                                    onError?.Invoke("The server sent no entry for the player.");
                                else
                                    CacheFirstBoard(entry.Clone(), onResponse, onError);
                            },
                            onError
                        ),
                    onError
                )
            );
        }

        public void GetLeaderboard(Action<LeaderboardContainer>? onResponse, Action<string>? onError)
        {
            if (_leaderboardContainerCache is null)
            {
                const string message = "Leaderboard caching system is not initialized.";
                onError?.Invoke(message);
                HalvexLog.LogError(Tag, message);
                return;
            }

            _leaderboardContainerCache.GetData(
                container =>
                {
                    nextUnixSeconds = container!.global!.next;
                    Prepare(container, onResponse);
                },
                error => onError?.Invoke(error)
            );
        }

        /// <summary>Sets the score at once; the server's answer is not read, and a failure keeps the local score.</summary>
        public void SetScore(int score, Action<BoardPlayer>? onResponse, Action<string>? onError)
        {
            var refusal =
                boardPlayer is null ? "Board player not initialized!"
                : nextUnixSeconds != 0 ? "Can not set score to scheduled tournament!"
                : null;
            if (refusal is not null)
            {
                onError?.Invoke(refusal);
                HalvexLog.LogError(Tag, refusal);
                return;
            }

            boardPlayer!.score = score;
            UpdateScore("set", score, _ => onResponse?.Invoke(boardPlayer.Clone()), onError);
        }

        /// <summary>
        /// Raises the score at once and reports it so raised; afterwards the entry takes the total the server
        /// answered, if it answered one. A failure keeps the local score.
        /// </summary>
        public void AddScore(int scoreToAdd, Action<BoardPlayer>? onResponse, Action<string>? onError)
        {
            if (boardPlayer is null)
            {
                const string message = "Board player not initialized!";
                onError?.Invoke(message);
                HalvexLog.LogError(Tag, message);
                return;
            }

            var entry = boardPlayer;
            entry.score = unchecked(entry.score + scoreToAdd);
            UpdateScore(
                "incr",
                scoreToAdd,
                answered =>
                {
                    onResponse?.Invoke(entry.Clone());
                    if (answered is not null)
                        entry.score = answered.score;
                },
                onError
            );
        }

        /// <summary>A copy of the player's entry with a fresh profile, or none before the first board.</summary>
        public BoardPlayer? GetBoardPlayer()
        {
            if (!RefreshBoardPlayer())
                return null;
            return boardPlayer?.Clone();
        }

        public long GetNextUnixSeconds() => nextUnixSeconds;

        /// <summary>An absent list stays absent; otherwise a new list, highest score first, ties in their order.</summary>
        private static List<BoardPlayer>? SortByScore(List<BoardPlayer>? records) =>
            records is null ? null : [.. records.OrderByDescending(record => record.score)];

        private void CacheFirstBoard(BoardPlayer entry, Action? onResponse, Action<string>? onError)
        {
            boardPlayer = entry;
            var interval = RemoteConfig.GetInstance().GetInt("social_lb_caching_interval_seconds", 30);
            _leaderboardContainerCache = new(FetchBoard, interval);
            _leaderboardContainerCache.GetData(
                container =>
                {
                    HalvexLog.Log(Tag, "Global Leaderboard cached");
                    nextUnixSeconds = container!.global!.next;
                    _isInitializeRequested = true;
                    onResponse?.Invoke();
                },
                error =>
                {
                    HalvexLog.LogError(Tag, error);
                    HalvexLog.LogError("LeaderboardCache", error);
                    // The caller hears of it too, or it would wait for ever; it may try again.
                    onError?.Invoke(error);
                }
            );
        }

        // Delivers only a board with both rankings, so that every reader can merge into them.
        private void FetchBoard(Action<LeaderboardContainer?> deliver, Action<string> fail) =>
            StartOnCore(
                _leaderboardOps.GetLeaderboard(
                    leaderboardId,
                    response =>
                        HandleResponse(
                            response,
                            container =>
                            {
                                if (container is null)
                                {
                                    fail("The server sent no board.");
                                    return;
                                }
                                container.global ??= new();
                                container.local ??= new();
                                deliver(container);
                            },
                            fail
                        ),
                    fail
                )
            );

        private void Prepare(LeaderboardContainer container, Action<LeaderboardContainer>? onResponse)
        {
            if (boardPlayer is null)
            {
                HalvexLog.LogError(Tag, "Board player is not initialized before sorting the leaderboard.");
                return;
            }

            RefreshBoardPlayer();
            foreach (var ranking in new[] { container.global!, container.local! })
                ranking.records = SortByScore(Merge(ranking.GetRecords()));
            onResponse?.Invoke(container);
        }

        // The player's entry takes its own place in the list, and only when its score reaches onto the list.
        private List<BoardPlayer>? Merge(List<BoardPlayer>? records)
        {
            if (records is null)
            {
                HalvexLog.LogError(Tag, "Update Player operation failed. Target list is null");
                return null;
            }
            var entry = boardPlayer!;
            if (records.Count == 0)
            {
                records.Add(entry);
                return records;
            }
            if (entry.score < records[^1].score)
                return records;

            var own = records.FindIndex(record =>
                string.Equals(record.socialId, entry.socialId, StringComparison.Ordinal)
            );
            if (own >= 0)
                records[own] = entry;
            return SortByScore(records);
        }

        private bool RefreshBoardPlayer()
        {
            if (!_isInitializeRequested)
            {
                HalvexLog.LogError(Tag, "Leaderboard not initialized!");
                return false;
            }
            boardPlayer?.FillBaseData(Instance.GetPlayer());
            return true;
        }

        private void UpdateScore(string operation, int score, Action<BoardPlayer?> onAnswer, Action<string>? onError) =>
            StartOnCore(
                _leaderboardOps.UpdateScore(
                    boardPlayer!,
                    leaderboardId,
                    operation,
                    score,
                    response => HandleResponse(response, onAnswer, onError),
                    onError
                )
            );
    }
}
