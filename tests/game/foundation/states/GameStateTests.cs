/*
 * Covers the game's states and what hangs on them: the order of events in a state switch, light
 * and atmosphere settings, slow motion, the start-up sequence and level jumps. Some tests build a
 * bare host with just the component they need, others start the real game. Where order matters,
 * callbacks write into one shared list of strings, which is then compared as a whole. Two private
 * helpers feed that list: a state that notes its exit and entry, and a component that listens from
 * its creation hook.
 */
using _game.Scripts.Fight;
using _game.Scripts.States;
using _game.Scripts.Utility;
using _game.WyrPackages.EventSystem;
using Ringside.Content;
using Ringside.Content.Scenes;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Game.Tests.Foundation;

public class GameStateTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_switch_exits_enters_tells_the_bus_relights_and_then_announces_itself()
    {
        using var host = new HeadlessHost();
        var states = host.Add(new GameStateManager());
        var light = host.Add(new Light());
        var state = new State(_calls);
        Assert.False(states.StateIs(null));
        // The first switch merely makes the state current, so that the second has something to
        // exit. Light and list are then reset to leave the second switch alone on record.
        states.SwitchState(state);
        light.Color = Color.White;
        _calls.Clear();

        // The listener reads the light at the moment of the event. Red is still 1, from white, so
        // the new state is already current but the relighting has not happened yet.
        EventSystemManager.ListenEvent(
            EventId.on_state_enter,
            args => _calls.Add($"bus {states.StateIs(((StateEventArguments)args!).GameState)}, red {light.Color.R}")
        );
        GameStateManager.StateChanged += () => _calls.Add($"changed, red {light.Color.R}");
        // Switching to the state that is already current still runs its exit and entry.
        states.SwitchState(state);

        Assert.Equal(["exit", "enter", "bus True, red 1", "changed, red 0"], _calls);
    }

    [Fact]
    public void An_environment_leaves_the_fog_and_the_reflection_alone_that_it_does_not_use()
    {
        using var host = new HeadlessHost();
        var mirror = new Cubemap(Color.White, Color.White, Color.White);
        new EnvironmentConfigSO
        {
            IsFog = true,
            FogEndDistance = 30f,
            ReflectionMode = ReflectionMode.Custom,
            Cubemap = mirror,
        }.ApplyData();

        // This one has no fog and no custom reflection. Fog is switched off, but its distance of 5
        // is not applied and 30 stays; the mode returns to Sky, and the cubemap remains set.
        new EnvironmentConfigSO { FogEndDistance = 5f }.ApplyData();

        var air = Atmosphere.Current;
        Assert.Equal(
            (false, 30f, ReflectionMode.Sky, mirror),
            (air.HasFog, air.FogEnd, air.ReflectionMode, air.CustomReflection)
        );
    }

    [Fact]
    public void Slow_motion_scales_the_physics_step_from_its_default_each_time()
    {
        using var host = new HeadlessHost();
        host.Add(new GameTimeManager());

        GameTimeManager.SetTimeScale(0.5f);
        GameTimeManager.SetTimeScale(0.2f);
        // The default step of 0.02 times 0.2 gives 0.004. Scaling the already slowed step would
        // give 0.02 x 0.5 x 0.2 = 0.002.
        Assert.Equal(0.004f, Clock.FixedStep, 1e-7f);
        GameTimeManager.SetTimeScale(1f);
        Assert.Equal(0.02f, Clock.FixedStep);
    }

    [Fact]
    public void A_second_ui_dispatcher_removes_itself()
    {
        using var host = ShippedGame.Start();
        var first = UiDispatcher.Current;

        // The second dispatcher shares its object with an event system manager. One dispatcher may
        // be left afterwards, and it has to be the first.
        host.Add(new UiDispatcher()).SceneObject.Add(new _game.Scripts.Manager.EventSystemManager());

        Assert.Same(first, Assert.Single(Scene.FindAll<UiDispatcher>()));
    }

    [Fact]
    public void Start_up_is_reachable_from_any_creation_hook_and_announces_the_game_before_it_enters_training()
    {
        // Puts the listening object ahead of the game's own objects in the scene and keeps the
        // scene's name, so the logo scene leads here as usual.
        IEnumerable<SceneObject> Build() =>
            [new SceneObject("First").Add(new Early(_calls)).SceneObject, .. GameScene.Definition.Build()];
        var game = RingsideGame.Definition with { Scenes = [LogoScene.Definition, new(GameScene.Name, Build)] };
        using var host = new HeadlessHost(game);

        host.RunUntilTraining();

        // The hook can read the level before the game is initialized, and both bus listeners run.
        // No "changed" entry appears, so the StateChanged handler added in the same hook has not
        // run by then.
        Assert.Equal(["level 1", "initialized", "TrainingManager"], _calls);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_jump_saves_the_level_indexes_it_and_enters_the_match()
    {
        var disk = new MemoryDisk();
        using var host = ShippedGame.Start(options: new() { Disk = disk });
        var match = MatchManager.Instance;

        // Going back from the first level stays at index 0.
        match.PreviousLevel();
        Assert.Equal(0, match.GetLevel());
        match.JumpToLevel(2);
        match.SkipLevel();

        // Jumping to index 2 and skipping one level gives index 3. The index is what gets stored,
        // while the level string counts from 1 and so reads 4.
        Assert.Equal(
            ("4", "3"),
            (match.GetLevelString(), ZorvPrefAdapter.Instance.ReadStoredPrefData()["level"].value)
        );
        Assert.Matches("\"level\":\\s*3", disk["preferences.json"]);
        Assert.True(GameStateManager.Instance.StateIs(match));
    }

    /// <summary>
    /// Records, from its creation hook, the level text and then the events of the start-up in the
    /// order they arrive.
    /// </summary>
    private sealed class Early(List<string> calls) : Component
    {
        protected override void OnCreated()
        {
            calls.Add($"level {MatchManager.Instance.GetLevelString()}");
            GameStateManager.StateChanged += () => calls.Add("changed");
            EventSystemManager.ListenEvent(EventId.game_initialized, _ => calls.Add("initialized"));
            EventSystemManager.ListenEvent(
                EventId.on_state_enter,
                args => calls.Add(((StateEventArguments)args!).GameState.GetType().Name)
            );
        }
    }

    private sealed class State(List<string> calls) : IGameState
    {
        public void OnStateEnter() => calls.Add("enter");

        public void OnStateExit() => calls.Add("exit");

        /// <summary>
        /// Blue has no red part, so the red channel falling from 1 to 0 shows when this light has
        /// been applied.
        /// </summary>
        public LightConfigSO GetLightConfig() => new() { LightColor = Color.Hex(0x0000FF) };

        public EnvironmentConfigSO GetEnvironmentConfigSo() => new();
    }
}
