/*
 * Checks how the tutorial manager runs steps, saves progress and queues tutorials, without any
 * mask or button. Steps are made of Recording actions that write to a shared log, and the
 * constructor adds the started and completed events to the same log. The order of the entries
 * therefore shows the order in which the manager tells, enters, resets and exits. Tests install
 * their tutorials with Provide, start one and move it on with StepComplete, running the host only
 * where time matters.
 */
using _game.Scripts.Tutorial;
using _game.WyrPackages.EventSystem;
using _game.WyrPackages.EventSystem.EventArgumentsImp;
using Ringside.Engine.Storage;
using Ringside.Game.Tests.Foundation;
using EventSystemManager = _game.WyrPackages.EventSystem.EventSystemManager;

namespace Ringside.Game.Tests.Fight;

public sealed class TutorialRunnerTests : IDisposable
{
    private const string Key = "FightButtonTutorialIndex";

    private readonly HeadlessHost _host = ShippedGame.Start();
    private readonly List<string> _log = [];

    /// <summary>
    /// The listeners are added after the game has started, so the log holds only what a test sets
    /// off.
    /// </summary>
    public TutorialRunnerTests()
    {
        EventSystemManager.ListenEvent(EventId.tutorial_started, args => _log.Add($"started {TypeOf(args)}"));
        EventSystemManager.ListenEvent(EventId.tutorial_complated, args => _log.Add($"completed {TypeOf(args)}"));
    }

    private static TutorialManager Runner => TutorialManager.Instance;

    public void Dispose()
    {
        var errors = _host.Errors;
        _host.Dispose();
        Assert.Empty(errors);
    }

    [Fact]
    public void A_run_saves_each_step_and_tells_of_its_end_before_the_last_step_is_left()
    {
        var tutorial = Provide(Step("one"), Step("two"), Step("three"));
        Runner.StartTutorial(TutorialType.FightButtonTutorial);

        Assert.Equal(["started FightButtonTutorial", "enter one"], _log);
        Assert.Equal(["tutorial_started 0 FightButtonTutorial"], ShippedGame.Events("tutorial_"));
        // Starting saves nothing; the key first appears when a step is completed.
        Assert.False(Preferences.HasKey(Key));
        Assert.True(Runner.TutorialActive);

        Runner.StepComplete();
        Assert.Equal(1, Preferences.GetInt(Key));
        Runner.StepComplete();
        // Cleared just before the last step completes, so the next comparison shows that moment
        // alone.
        _log.Clear();
        Runner.StepComplete();

        Assert.Equal(3, Preferences.GetInt(Key));
        // Completion is told first, and only then is the step's enter action reset and its exit
        // action applied.
        Assert.Equal(["completed FightButtonTutorial", "reset enter three", "exit three"], _log);
        Assert.Equal(TutorialType.None, Runner.GetActiveTutorialType());
        Assert.Equal("tutorial_completed 0 FightButtonTutorial", ShippedGame.Events("tutorial_")[^1]);
        Assert.False(Runner.TutorialActive);

        // Once complete, or with no steps at all, a start tells of it again, shows nothing and leaves nothing running.
        _log.Clear();
        Runner.StartTutorial(TutorialType.FightButtonTutorial);
        Runner.StepComplete();
        Assert.Equal(TutorialType.None, Runner.GetActiveTutorialType());
        Runner.StartTutorial(TutorialType.SurvivalButtonTutorial);
        Assert.Equal(["started FightButtonTutorial", "started SurvivalButtonTutorial"], _log);
        Assert.Equal(
            (TutorialType.None, TutorialType.None),
            (Runner.GetActiveTutorialType(), Runner.GetActiveTutorial())
        );
        // The extra start and StepComplete must not push the index past the three steps.
        Assert.Equal(3, tutorial.Index);
    }

    [Fact]
    public void A_tutorial_left_halfway_resumes_at_its_step_and_one_without_steps_leaves_it_running()
    {
        Provide(Step("one"), Step("two"));
        // A saved index of 1 means one step is done, so the run begins with the second.
        Preferences.SetInt(Key, 1);
        Runner.StartTutorial(TutorialType.FightButtonTutorial);
        // The provider has no shop tutorial, so this start is announced but neither takes over
        // from the fight tutorial nor ends it.
        Runner.StartTutorial(TutorialType.ShopButtonTutorial);

        Assert.Equal(["started FightButtonTutorial", "enter two", "started ShopButtonTutorial"], _log);
        Assert.Equal(TutorialType.FightButtonTutorial, Runner.GetActiveTutorialType());
        Assert.Equal(TutorialType.FightButtonTutorial, Runner.GetActiveTutorial());
        Runner.StepComplete();
        Assert.Equal(2, Preferences.GetInt(Key));
    }

    [Fact]
    public void One_tutorial_runs_at_a_time_and_those_asked_for_meanwhile_follow_in_turn_once_each()
    {
        Provide(
            Tutorial(TutorialType.FightButtonTutorial, Step("fight")),
            Tutorial(TutorialType.ShopButtonTutorial, Step("shop")),
            Tutorial(TutorialType.SurvivalButtonTutorial, Step("survival"))
        );
        Runner.StartTutorial(TutorialType.FightButtonTutorial);
        Runner.StartTutorial(TutorialType.SurvivalButtonTutorial);
        Runner.StartTutorial(TutorialType.ShopButtonTutorial);
        // Survival is already waiting and the fight is already running, so these two requests add
        // nothing to the queue.
        Runner.StartTutorial(TutorialType.SurvivalButtonTutorial);
        Runner.StartTutorial(TutorialType.FightButtonTutorial);
        _host.Run(0.5f);
        Assert.Equal(["started FightButtonTutorial", "enter fight"], _log);
        // Half a second has passed and nobody has moved up: waiting tutorials follow the order of
        // asking, and time alone does not start them.
        Assert.Equal([TutorialType.SurvivalButtonTutorial, TutorialType.ShopButtonTutorial], Runner.Waiting);

        for (var turn = 0; turn < 3; turn++)
        {
            Runner.StepComplete();
            // The next tutorial gets a moment to start, since StepComplete in the following turn
            // needs an active one.
            _host.Run(0.2f);
        }

        Assert.Equal(
            [
                "started FightButtonTutorial",
                "enter fight",
                "completed FightButtonTutorial",
                "reset enter fight",
                "exit fight",
                "started SurvivalButtonTutorial",
                "enter survival",
                "completed SurvivalButtonTutorial",
                "reset enter survival",
                "exit survival",
                "started ShopButtonTutorial",
                "enter shop",
                "completed ShopButtonTutorial",
                "reset enter shop",
                "exit shop",
            ],
            _log
        );
        Assert.Empty(Runner.Waiting);
    }

    [Fact]
    public void An_enter_action_waits_its_delay_even_past_its_step_while_exit_actions_never_wait()
    {
        // The times below add up to either side of this delay: 0.5 and 0.9 make 1.4 seconds, still
        // too early, and 0.2 more makes 1.6.
        var late = new Recording(_log, "late") { Delay = 1.5f };
        var step = new TutorialData
        {
            EnterActionList = [new Recording(_log, "now"), late],
            ExitActionList = [new Recording(_log, "exit") { Delay = 5f }],
        };
        Provide(step, Step("two"));
        Runner.StartTutorial(TutorialType.FightButtonTutorial);
        Assert.Equal(["started FightButtonTutorial", "now"], _log);

        _host.Run(0.5f);
        Runner.StepComplete();
        // The late action is reset although it has not been applied yet, and the reset does not
        // cancel it.
        Assert.Equal(["reset now", "reset late", "exit"], _log[^3..]);
        _host.Run(0.9f);
        Assert.DoesNotContain("late", _log);
        _host.Run(0.2f);
        Assert.Equal("late", _log[^1]);
    }

    /// <summary>
    /// The letter c marks a checkpoint and p a plain step. With "c p p" at 2 the search goes back
    /// to 0, and with "c c p" it stops at 1. Without a checkpoint the index stays at 2, and at 3,
    /// past the last of three steps, it stays where it is.
    /// </summary>
    [Theory]
    [InlineData("c p p", 2, 0)]
    [InlineData("c c p", 2, 1)]
    [InlineData("p p p", 2, 2)]
    [InlineData("c p c", 3, 3)]
    public void Going_back_to_a_checkpoint_takes_the_last_one_at_or_before_the_step(string steps, int at, int back)
    {
        var tutorial = Provide([.. steps.Split(' ').Select(kind => new TutorialData { IsCheckPoint = kind == "c" })]);
        // The index is set directly, so no step has to be entered or completed first.
        tutorial.SetActiveIndex(at);
        tutorial.OverrideActiveIndex();
        Assert.Equal(back, tutorial.Index);
    }

    /// <summary>
    /// Wraps the steps in a fight tutorial, installs it through the overload below and returns it
    /// so that a test can read its index.
    /// </summary>
    private static TutorialBaseSo Provide(params List<TutorialData> steps)
    {
        var tutorial = Tutorial(TutorialType.FightButtonTutorial, [.. steps]);
        Provide(tutorial);
        return tutorial;
    }

    /// <summary>
    /// The list given here becomes all the manager can find; a type left out counts as a tutorial
    /// without steps.
    /// </summary>
    private static void Provide(params List<TutorialBaseSo> tutorials) =>
        TutorialProviderSo.Instance = new() { TutorialBaseSoList = tutorials };

    private static TutorialBaseSo Tutorial(TutorialType type, params List<TutorialData> steps) =>
        new() { TutorialType = type, TutorialStepList = steps };

    /// <summary>
    /// The continue action comes after the recorded exit, so the log shows a step being left before
    /// the next is entered.
    /// </summary>
    private TutorialData Step(string name) =>
        new()
        {
            EnterActionList = [new Recording(_log, "enter " + name)],
            ExitActionList = [new Recording(_log, "exit " + name), new TutorialContinueAction()],
        };

    /// <summary>
    /// The cast throws if an event comes without arguments or with another kind, so a wrong event
    /// cannot slip into the log.
    /// </summary>
    private static string TypeOf(EventArguments? args) => ((TutorialEventArguments)args!).TutorialType.ToString();

    /// <summary>Writes down when it is applied and reset.</summary>
    private sealed class Recording(List<string> log, string name) : TutorialAction
    {
        /// <summary>
        /// The bare name is written here and the reset puts a word before it, so "enter one" is
        /// later followed by "reset enter one".
        /// </summary>
        public override void Apply() => log.Add(name);

        public override void Reset() => log.Add("reset " + name);
    }
}
