/*
 * Pairs each milestone with the token that SendToken passes to the attribution SDK. A level or ad
 * count must equal an entry to send it, while play time sends each entry that the newly added
 * minutes cross.
 */
namespace CommonPackageFiles;

// The attribution service's tokens for the shell's milestones.
public sealed partial class App
{
    /// <summary>The 0-based level that was just completed.</summary>
    private static readonly (int At, string Token)[] LevelMilestones =
    [
        (10, "t4kq2x"),
        (20, "b7rj3y"),
        (30, "w2hx9f"),
        (40, "z8pt4k"),
        (50, "g5yk7w"),
        (100, "x3fb6q"),
        (150, "k6tw2j"),
    ];

    /// <summary>Minutes of play, in ascending order.</summary>
    private static readonly (int At, string Token)[] PlayTimeMilestones =
    [
        (10, "p7wq3m"),
        (20, "h4ncv8"),
        (30, "r8ymt2"),
        (40, "c5dxw9"),
        (60, "u3hkq7"),
        (100, "v6pzn4"),
    ];

    /// <summary>
    /// Compared with the rewarded count after it has gone up, so the fifth ad sends the first
    /// token.
    /// </summary>
    private static readonly (int At, string Token)[] RewardedMilestones =
    [
        (5, "w8tzc3"),
        (10, "k2rjv6"),
        (20, "y7qgh2"),
        (30, "n3wpt8"),
        (50, "z9mhe"),
    ];

    private static readonly (int At, string Token)[] FullscreenMilestones =
    [
        (5, "d4ksq9"),
        (10, "e6tyb3"),
        (20, "m2vcx5"),
        (30, "f9zrq2"),
        (50, "s3bnw7"),
    ];
}
