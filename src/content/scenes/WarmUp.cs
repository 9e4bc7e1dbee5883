using Ringside.Engine.Assets;

namespace Ringside.Content.Scenes;

/// <summary>
/// Gets slow things ready while the logo shows, so that the game does not stutter when it first needs them: every
/// shipped sprite, a few in each frame, and the <see cref="Jobs"/> on other threads.
/// </summary>
public sealed class WarmUp : Component
{
    private const int SpritesPerFrame = 4;

    private readonly Queue<string> _sprites = new(Resources.ListSprites());
    private Task[]? _running;

    /// <summary>They run side by side and must leave the scene alone: touching a <see cref="Lazy{T}"/> is the usual job.</summary>
    public required IReadOnlyList<Action> Jobs { get; init; }

    /// <summary>
    /// Does or waits for whatever is left, within this frame. That way the game starts in the same frame on a slow
    /// machine as on a fast one, and a seeded run replays.
    /// </summary>
    public void Finish()
    {
        var running = StartJobs();
        PrepareSprites(_sprites.Count);
        Task.WaitAll(running);
    }

    protected override void OnCreated() => StartRoutine(Work());

    private static void Run(Action job)
    {
        try
        {
            job();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private IEnumerator<Wait> Work()
    {
        // The logo gets onto the screen first: the jobs take every core.
        yield return Wait.NextFrame;
        StartJobs();
        while (_sprites.Count > 0)
        {
            PrepareSprites(SpritesPerFrame);
            yield return Wait.NextFrame;
        }
    }

    private Task[] StartJobs() => _running ??= [.. Jobs.Select(job => Task.Run(() => Run(job)))];

    private void PrepareSprites(int count)
    {
        for (var i = 0; i < count && _sprites.TryDequeue(out var path); i++)
            Application.Device.Renderer.Prepare(Resources.RequireSprite(path).Texture);
    }
}
