namespace Ringside.Engine.Animation;

/// <summary>Motion over time. It names the objects it moves, so any number of animators can share it.</summary>
/// <param name="Length">Seconds.</param>
public sealed record AnimationClip(float Length, IReadOnlyList<Track> Tracks)
{
    public bool IsLooping { get; init; }
}
