using Ringside.Engine.Animation;
using Ringside.Engine.Input;
using Ringside.Engine.Physics;
using Ringside.Engine.Platform;
using Ringside.Engine.Rendering;
using Ringside.Engine.Storage;
using Ringside.Engine.Tasks;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace Ringside.Engine;

/// <summary>One run of a game, from its first scene to its last save. The host decides when frames happen.</summary>
public sealed class GameLoop : IDisposable
{
    // The game asks for saves on its own clock, which slow motion, a pause or a slow machine hold back; the loop
    // also saves after this much real time, so that a killed process loses no more than the last moments.
    private const float LongestUnsavedSeconds = 1f;

    private readonly Device _device;
    private bool _isDisposed;
    private bool _hasLoadedAScene;
    private float _unsavedSeconds;

    public GameLoop(GameDefinition game, Device device, ulong seed)
    {
        _device = device;
        Application.Begin(game, device);
        Preferences.Open(device.Disk);
        Rng.Seed(seed);
        if (game.Scenes.Count > 0)
            Scene.Load(game.Scenes[0].Name);
    }

    /// <summary>Runs one frame that stands for <paramref name="elapsedSeconds"/> of real time.</summary>
    public void RunFrame(float elapsedSeconds)
    {
        using var mainThread = MainThread.Enter();
        Clock.BeginFrame(elapsedSeconds);
        InputPump.Read(_device.Input);
        if (Scene.LoadIfRequested() && !_hasLoadedAScene)
            RunAfterFirstScene();

        while (Clock.TryBeginFixedStep())
        {
            Hooks.Run(Hook.FixedUpdate);
            PhysicsWorld.Step();
        }
        PhysicsWorld.Interpolate();

        UiDispatcher.Dispatch();
        Hooks.Run(Hook.Update);
        RoutineRunner.ResumeDue();
        GameTasks.ResumeDue();
        TweenRunner.Advance();
        Animator.AdvanceAll();

        Hooks.Run(Hook.LateUpdate);

        ParticleSystem.AdvanceAll();
        UiLayout.UpdateAll();
        SaveNowAndThen(elapsedSeconds);
        _device.Renderer.DrawFrame();
        RoutineRunner.ResumeEndOfFrame();
    }

    private void RunAfterFirstScene()
    {
        _hasLoadedAScene = true;
        foreach (var hook in Application.Game.AfterFirstScene)
        {
            try
            {
                hook();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void SaveNowAndThen(float elapsedSeconds)
    {
        _unsavedSeconds += elapsedSeconds;
        if (_unsavedSeconds < LongestUnsavedSeconds)
            return;
        _unsavedSeconds = 0f;
        Preferences.Save();
    }

    /// <summary>Tells the game that it gained or lost the player's attention. The host runs no frames while it is lost.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (Application.IsFocused == hasFocus)
            return;
        using var mainThread = MainThread.Enter();
        Application.IsFocused = hasFocus;
        _device.Audio.SetSuspended(!hasFocus);
        Screen.UpdateScreenSaver();
        Hooks.Run(Hook.Focus);
        if (!hasFocus)
            Preferences.Save();
    }

    public void ReportLowMemory()
    {
        using var mainThread = MainThread.Enter();
        Hooks.Run(Hook.LowMemory);
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;

        using var mainThread = MainThread.Enter();
        SetFocus(false);
        Application.IsQuitting = true;
        Scene.Unload(includeSurvivors: true);
        Preferences.SaveNow();
        StaticState.End(Lifetime.Run);
        Preferences.Close();
        Application.End();
    }
}
