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
        Assert.False(Preferences.HasKey(Key));
        Assert.True(Runner.TutorialActive);

        Runner.StepComplete();
        Assert.Equal(1, Preferences.GetInt(Key));
        Runner.StepComplete();
        _log.Clear();
        Runner.StepComplete();

        Assert.Equal(3, Preferences.GetInt(Key));
        Assert.Equal(["completed FightButtonTutorial", "reset enter three", "exit three"], _log);
        Assert.Equal(TutorialType.None, Runner.GetActiveTutorialType());
        Assert.Equal("tutorial_completed 0 FightButtonTutorial", ShippedGame.Events("tutorial_")[^1]);
        Assert.False(Runner.TutorialActive);

        // Once complete, a start tells of it again and shows nothing.
        _log.Clear();
        Runner.StartTutorial(TutorialType.FightButtonTutorial);
        Runner.StepComplete();
        Assert.Equal(["started FightButtonTutorial"], _log);
        Assert.Equal(TutorialType.FightButtonTutorial, Runner.GetActiveTutorialType());
        Assert.Equal(3, tutorial.Index);
    }

    [Fact]
    public void A_tutorial_left_halfway_resumes_at_its_step_and_one_without_steps_shows_nothing()
    {
        Provide(Step("one"), Step("two"));
        Preferences.SetInt(Key, 1);
        Runner.StartTutorial(TutorialType.FightButtonTutorial);
        Runner.StartTutorial(TutorialType.ShopButtonTutorial);

        Assert.Equal(["started FightButtonTutorial", "enter two", "started ShopButtonTutorial"], _log);
        Assert.Equal(TutorialType.ShopButtonTutorial, Runner.GetActiveTutorialType());
        Assert.Equal(TutorialType.None, Runner.GetActiveTutorial());
        Runner.StepComplete();
        Assert.Equal(1, Preferences.GetInt(Key));
    }

    [Fact]
    public void An_enter_action_waits_its_delay_even_past_its_step_while_exit_actions_never_wait()
    {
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
        Assert.Equal(["reset now", "reset late", "exit"], _log[^3..]);
        _host.Run(0.9f);
        Assert.DoesNotContain("late", _log);
        _host.Run(0.2f);
        Assert.Equal("late", _log[^1]);
    }

    [Theory]
    [InlineData("c p p", 2, 0)]
    [InlineData("c c p", 2, 1)]
    [InlineData("p p p", 2, 2)]
    [InlineData("c p c", 3, 3)]
    public void Going_back_to_a_checkpoint_takes_the_last_one_at_or_before_the_step(string steps, int at, int back)
    {
        var tutorial = Provide([.. steps.Split(' ').Select(kind => new TutorialData { IsCheckPoint = kind == "c" })]);
        tutorial.SetActiveIndex(at);
        tutorial.OverrideActiveIndex();
        Assert.Equal(back, tutorial.Index);
    }

    private static TutorialBaseSo Provide(params List<TutorialData> steps)
    {
        var tutorial = new TutorialBaseSo { TutorialType = TutorialType.FightButtonTutorial, TutorialStepList = steps };
        TutorialProviderSo.Instance = new() { TutorialBaseSoList = [tutorial] };
        return tutorial;
    }

    private TutorialData Step(string name) =>
        new()
        {
            EnterActionList = [new Recording(_log, "enter " + name)],
            ExitActionList = [new Recording(_log, "exit " + name), new TutorialContinueAction()],
        };

    private static string TypeOf(EventArguments? args) => ((TutorialEventArguments)args!).TutorialType.ToString();

    /// <summary>Writes down when it is applied and reset.</summary>
    private sealed class Recording(List<string> log, string name) : TutorialAction
    {
        public override void Apply() => log.Add(name);

        public override void Reset() => log.Add("reset " + name);
    }
}
