/*
 * Restarts or stops a set of particle systems together. Callers reach it through Instance, which
 * the first controller to be created claims and which is reset when the scene ends; a later one
 * logs an error and destroys itself.
 */
using Ringside.Engine.Rendering;

namespace CommonPackageFiles.Scripts.UI;

/// <summary>Throws the scene's confetti.</summary>
public sealed class ConfettiUiController : Component
{
    public required ParticleSystem[] Confetti;

    static ConfettiUiController() => StaticState.OnEnd(Lifetime.Scene, () => Instance = null!);

    /// <summary>The scene's only one. Test with <c>Exists()</c> where a scene may have none.</summary>
    public static ConfettiUiController Instance { get; private set; } = null!;

    public void Play()
    {
        foreach (var system in Confetti)
            system.Restart();
    }

    public void Stop()
    {
        foreach (var system in Confetti)
            system.Stop();
    }

    protected override void OnCreated()
    {
        if (!Instance.Exists())
        {
            Instance = this;
            return;
        }
        Log.Error("Multiple confetti controllers found. Make sure you have no duplicates.");
        Destroy();
    }

    /// <summary>
    /// Silences systems that start by themselves; a Play from before the first frame is cut off
    /// too.
    /// </summary>
    protected override void OnFirstFrame() => Stop();
}
