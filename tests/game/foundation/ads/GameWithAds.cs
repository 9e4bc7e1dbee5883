using _game.Scripts.Fight;
using CommonPackageFiles;
using PellamGames.Advertisements;
using Ringside.Engine.Assets;

namespace Ringside.Game.Tests.Foundation;

/// <summary>The shipped game on a <see cref="ScriptedMediation"/>, with the first fight behind the player.</summary>
internal sealed class GameWithAds : IDisposable
{
    public GameWithAds(Action? prepare = null, bool isSdkReady = true)
    {
        Host = ShippedGame.Start(prepare, new() { FrameSeconds = 0.1f }, new Asset<IMediationSdk>("ads", () => Sdk));
        Settle();
        Assert.True(Sdk.WasStarted);
        if (isSdkReady)
            ReportInitialized();
    }

    /// <summary>The ad manager asks for its first ads a second and two seconds after the SDK's start.</summary>
    public const float StartUpSeconds = 2.5f;

    public HeadlessHost Host { get; }

    public ScriptedMediation Sdk { get; } = new();

    /// <summary>Lifts the onboarding's ban on interstitials, and keeps training from asking for any itself.</summary>
    public static void Settle()
    {
        var firstFight = new FirstFight();
        firstFight.SetFlowCompleted();
        FlowManager.Instance._flowSteps.Insert(0, firstFight);
        MatchManager.Instance.PauseTraining(MatchManager.AwayFromTraining);
    }

    /// <summary>Asks for a rewarded video, and writes down by name each callback that answers.</summary>
    public static void RequestRewarded(List<string> calls) =>
        AdUtility.Instance.DisplayRewarded(
            RewardType.DynamicBar,
            () => calls.Add("start"),
            () => calls.Add("not ready"),
            () => calls.Add("failed"),
            () => calls.Add("skipped"),
            () => calls.Add("finished")
        );

    /// <summary>Lets the SDK report its start, and the ad manager load its first ads.</summary>
    public void ReportInitialized()
    {
        Sdk.ReportInitialized();
        Host.Run(StartUpSeconds);
    }

    public void Dispose() => Host.Dispose();

    private sealed class FirstFight : FlowStep
    {
        public override FlowId FlowId => FlowId.FirstFightEnd;

        public override void InitFlow() { }

        public override bool CheckFlow() => true;
    }
}
