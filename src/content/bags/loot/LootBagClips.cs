/*
 * Defines the three animation states of a loot bag as keyframe clips. States pairs each name with
 * its clip, and Flaps turns one list of tilts into a track per flap. Tracks find their parts by
 * name, so "Body", "Sway", "Tie" and the FlapName strings must match the animated model. The clips
 * also depend on each other: Popping starts from the pose in which Unzipping ends, with flaps at
 * OpenTilt and the tie scaled to nothing.
 */
using Ringside.Engine.Animation;

namespace Ringside.Content.Bags.Loot;

/// <summary>
/// How a loot bag moves: it breathes while it waits, throws off its tie and opens its neck when unzipped, and jumps
/// with every item that pops out. The opened ones hold their last pose, so the neck stays open between pops.
/// </summary>
internal static class LootBagClips
{
    public const string Idle = "Idle";
    public const string Zipper = "Zipper";
    public const string ItemPop = "ItemPop";

    /// <summary>From the zipper trigger to the moment the neck is open enough for the first item.</summary>
    public const float ZipperSeconds = 0.75f;

    private const float ClosedTilt = -14f;
    private const float OpenTilt = 62f;

    public static IReadOnlyList<AnimatorState> States() =>
        [
            new(Idle, Breathing()),
            new(Zipper, Unzipping()) { HoldsLastPose = true, FadeSeconds = 0.05f },
            new(ItemPop, Popping()) { HoldsLastPose = true, FadeSeconds = 0.02f },
        ];

    public static string FlapName(int index) => $"Flap{index}";

    /// <summary>
    /// Spreads the flaps evenly around the neck: with six of them, flap 2 would turn to 120
    /// degrees. The turn is part of each key, because the key holds all three angles.
    /// </summary>
    public static Vector3 FlapAngles(int index, float tilt) => new(tilt, index * 360f / LootBagMeshes.FlapCount, 0f);

    /// <summary>
    /// First and last keys are equal on each track, so the loop has no jump at 2.4 seconds.
    /// </summary>
    private static AnimationClip Breathing() =>
        new(
            2.4f,
            [
                Track.Scale("Body", (0f, Vector3.One), (1.2f, new(1.035f, 0.97f, 1.035f)), (2.4f, Vector3.One)),
                Track.Rotation("Sway", (0f, new(0f, 0f, -3f)), (1.2f, new(0f, 0f, 3f)), (2.4f, new(0f, 0f, -3f))),
                .. Flaps((0f, ClosedTilt), (1.2f, ClosedTilt - 4f), (2.4f, ClosedTilt)),
            ]
        )
        {
            IsLooping = true,
        };

    /// <summary>
    /// The flaps first pinch shut to -24, overshoot to 76, fall back to 56 and settle at 62. The
    /// tie reaches zero scale at 0.55, just as its move and spin end, so it vanishes in flight.
    /// </summary>
    private static AnimationClip Unzipping() =>
        new(
            1.1f,
            [
                Track.Scale(
                    "Body",
                    (0f, Vector3.One),
                    (0.18f, new(1.16f, 0.82f, 1.16f)),
                    (0.42f, new(0.9f, 1.14f, 0.9f)),
                    (0.7f, new(1.04f, 0.97f, 1.04f)),
                    (1.1f, Vector3.One)
                ),
                Track.Rotation(
                    "Sway",
                    (0f, Vector3.Zero),
                    (0.3f, new(0f, 0f, 6f)),
                    (0.6f, new(0f, 0f, -4f)),
                    (1.1f, Vector3.Zero)
                ),
                Track.Position(
                    "Tie",
                    (0f, Vector3.Zero),
                    (0.2f, new(0f, -0.02f, 0f)),
                    (0.55f, new(0.25f, 0.55f, -0.1f))
                ),
                Track.Scale(
                    "Tie",
                    (0f, Vector3.One),
                    (0.2f, new(1.25f, 1f, 1.25f)),
                    (0.45f, new(1.4f)),
                    (0.55f, Vector3.Zero),
                    (1.1f, Vector3.Zero)
                ),
                Track.Rotation("Tie", (0f, Vector3.Zero), (0.55f, new(40f, 160f, 30f))),
                .. Flaps(
                    (0f, ClosedTilt),
                    (0.25f, ClosedTilt - 10f),
                    (0.55f, OpenTilt + 14f),
                    (0.8f, OpenTilt - 6f),
                    (1.1f, OpenTilt)
                ),
            ]
        );

    /// <summary>
    /// Begins and ends in the same pose, so pops can follow one another. The Tie track stays at
    /// zero throughout to keep the discarded tie hidden.
    /// </summary>
    private static AnimationClip Popping() =>
        new(
            0.5f,
            [
                Track.Scale(
                    "Body",
                    (0f, Vector3.One),
                    (0.08f, new(1.12f, 0.86f, 1.12f)),
                    (0.22f, new(0.93f, 1.1f, 0.93f)),
                    (0.5f, Vector3.One)
                ),
                Track.Scale("Tie", (0f, Vector3.Zero), (0.5f, Vector3.Zero)),
                .. Flaps((0f, OpenTilt), (0.1f, OpenTilt + 18f), (0.3f, OpenTilt - 5f), (0.5f, OpenTilt)),
            ]
        );

    private static IEnumerable<Track> Flaps(params (float Time, float Tilt)[] keys) =>
        Enumerable
            .Range(0, LootBagMeshes.FlapCount)
            .Select(index =>
                Track.Rotation(FlapName(index), [.. keys.Select(key => (key.Time, FlapAngles(index, key.Tilt)))])
            );
}
