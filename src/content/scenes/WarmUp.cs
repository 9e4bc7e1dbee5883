using System.Reflection;
using Ringside.Engine.Assets;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Scenes;

/// <summary>
/// Gets slow things ready while the logo shows, so that the game does not stutter when it first needs them: every
/// shipped sprite and the <see cref="Jobs"/> on other threads, and then, with the time that is left, the
/// <see cref="Code"/>.
/// </summary>
public sealed class WarmUp : Component
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    // Once for the process: what is compiled stays compiled.
    private static int _hasSettled;

    private readonly CancellationTokenSource _loading = new();
    private Task[]? _running;

    /// <summary>They run side by side and must leave the scene alone: touching a <see cref="Lazy{T}"/> is the usual job.</summary>
    public required IReadOnlyList<Action> Jobs { get; init; }

    /// <summary>
    /// Run on the main thread, one a frame once the jobs are done, for what may not leave it: building a copy of
    /// an object tree outside the scene, say, so that its first real copy finds its code compiled.
    /// </summary>
    public IReadOnlyList<Action> Rehearsals { get; init; } = [];

    /// <summary>
    /// The meshes of the game's first frames, handed to the renderer on other threads once the jobs have made them, so
    /// that it readies them for their first draw. Each list is made, or found made, on one thread. Nothing waits for
    /// it: what is not ready by then, the renderer readies when it first draws it.
    /// </summary>
    public IReadOnlyList<Func<IEnumerable<Mesh>>> Meshes { get; init; } = [];

    /// <summary>
    /// Compiled once the jobs are done, with the generic code that it calls, on half the cores until the game starts to
    /// load and the rest on one after it, so that loading it and its first steps run compiled code. Nothing waits for it.
    /// </summary>
    public IReadOnlyList<Assembly> Code { get; init; } = [];

    /// <summary>
    /// Does or waits for whatever is left, within this frame. That way the game starts in the same frame on a slow
    /// machine as on a fast one, and a seeded run replays.
    /// </summary>
    public void Finish()
    {
        _loading.Cancel();
        var running = StartJobs();
        // Meanwhile, what the renderer has left to prepare, which would otherwise slow the game's first frame.
        while (!running.All(job => job.IsCompleted) && Application.Device.Renderer.PrepareNext()) { }
        Task.WaitAll(running);
        // On a busy machine the jobs end after the logo's time, with their garbage still held; and the compiling leaves
        // its own. Carried into play, it would fill the oldest generation until a fight collects it, and keep its room.
        GiveBackGarbage();
    }

    protected override void OnCreated() => StartRoutine(Work());

    protected override void OnDestroyed() => _loading.Cancel();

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
        // What the jobs build, a rehearsal would otherwise wait for.
        while (!_running!.All(job => job.IsCompleted))
            yield return Wait.NextFrame;
        foreach (var rehearsal in Rehearsals)
        {
            Run(rehearsal);
            yield return Wait.NextFrame;
        }
        // The rehearsals leave garbage too, some of it old enough by now to last into the game, where it and what the
        // game loads would soon call for a full collection in play. Given back while the logo still shows, it costs
        // nothing.
        if (Rehearsals.Count > 0 && !_loading.IsCancellationRequested)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private Task[] StartJobs()
    {
        if (_running is not null)
            return _running;
        var renderer = Application.Device.Renderer;
        // The sprites are found here, since the assets belong to the main thread, and read on another, since reading
        // them takes the main thread's time for half a second.
        var sprites = Resources.ListSprites().Select(path => Resources.RequireSprite(path).Texture).ToList();
        _running =
        [
            .. Jobs.Select(job => Task.Run(() => Run(job))),
            Task.Run(() => Run(() => Prepare(renderer, sprites))),
        ];
        var done = Task.WhenAll(_running);
        foreach (var meshes in Meshes)
            done.ContinueWith(_ => Run(() => Ready(renderer, meshes)), TaskScheduler.Default);
        var loading = _loading.Token;
        if (Code.Count > 0 && !loading.IsCancellationRequested && Interlocked.Exchange(ref _hasSettled, 1) == 0)
            done.ContinueWith(_ => Run(() => Settle(Code, loading)), TaskScheduler.Default);
        return _running;
    }

    private static void Ready(IRenderer renderer, Func<IEnumerable<Mesh>> meshes)
    {
        foreach (var mesh in meshes())
            renderer.Prepare(mesh);
    }

    // The jobs leave a heap of garbage behind, which the collector would otherwise keep the room of long after. While
    // the logo shows, a pause to give it back costs nothing; once the game loads, it would stall the game's frames.
    private static void Settle(IReadOnlyList<Assembly> code, CancellationToken loading)
    {
        if (!loading.IsCancellationRequested)
            GiveBackGarbage();
        Compile(code, loading);
    }

    private static void GiveBackGarbage() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    // On half the cores, so that the logo goes on being drawn smoothly; once the game starts to load, what is left on
    // one of them, so that the game's first steps and its first fight find more of their code compiled and keep the
    // other cores.
    private static void Compile(IReadOnlyList<Assembly> code, CancellationToken loading)
    {
        var declared = code.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetConstructors(Declared).Concat<MethodBase>(type.GetMethods(Declared)))
            .Where(IsCompiled);
        // Each method, and then the generic code that each calls.
        using var methods = declared
            .Select(method => (Method: method, IsCaller: false))
            .Concat(declared.Select(method => (Method: method, IsCaller: true)))
            .GetEnumerator();
        Precompiler.PrepareTurns();
        var taking = new Lock();
        var workers = Math.Max(1, Environment.ProcessorCount / 2);
        Parallel.For(
            0,
            workers,
            new ParallelOptions { MaxDegreeOfParallelism = workers },
            worker =>
            {
                while ((worker == 0 || !loading.IsCancellationRequested) && Next() is { } next)
                {
                    if (next.IsCaller)
                        Precompiler.PrepareCalledBy(next.Method, code);
                    else
                        Precompiler.Prepare(next.Method);
                }
            }
        );

        (MethodBase Method, bool IsCaller)? Next()
        {
            lock (taking)
                return methods.MoveNext() ? methods.Current : null;
        }
    }

    private static bool IsCompiled(MethodBase method) =>
        !method.IsAbstract
        && !method.ContainsGenericParameters
        && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    private static void Prepare(IRenderer renderer, List<Texture> sprites)
    {
        foreach (var sprite in sprites)
            renderer.Prepare(sprite);
    }
}
