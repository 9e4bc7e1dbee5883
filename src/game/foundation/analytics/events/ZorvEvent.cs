using System.Globalization;
using _game.Scripts.Fight;
using _game.Scripts.Progression;
using _game.Scripts.Utility;
using HalvexSDK;

namespace _game.Scripts.Analytics;

/// <summary>The game's own analytics: how long the player trains for a level, and what the level markers carry.</summary>
public static partial class ZorvEvent
{
    public const string PushSentKey = "push_sent";

    static ZorvEvent() => StaticState.OnEnd(Lifetime.Run, ResetTimer);

    /// <summary>The real time at which training was last entered.</summary>
    public static double TrainingEnterTime { get; private set; }

    /// <summary>Seconds of training before all the fights since the last one that was won.</summary>
    public static double CompleteTime { get; private set; }

    public static bool PushSent => ZorvPrefAdapter.Instance.GetInt(PushSentKey, 0) == 1;

    public static void ResetTimer() => TrainingEnterTime = CompleteTime = 0;

    public static void TrainingStateEnter() => TrainingEnterTime = Clock.RealTime;

    public static void FightButtonPressed() => CompleteTime += Clock.RealTime - TrainingEnterTime;

    public static Params GetLevelStartParams() => Params.New().Set("time", CompleteTime);

    /// <summary>Also starts the next level's training time from nothing.</summary>
    public static Params GetLevelCompleteParams()
    {
        var time = CompleteTime.ToString("0.00", CultureInfo.CurrentCulture);
        CompleteTime = 0;
        return WithBoxer(Params.New().Set("time", time));
    }

    public static Params GetLevelFailParams() => WithBoxer(Params.New());

    public static void Push_NotificationAccepted() => Halvex.Event("push_notification_accepted", 0);

    public static void Push_NotificationRejected() => Halvex.Event("push_notification_rejected", 0);

    public static void OnPushSend() => ZorvPrefAdapter.Instance.SetInt(PushSentKey, 1);

    private static Params WithBoxer(Params bag) =>
        bag.Set("income", LevelOf(UpgradeType.Income).ToString(CultureInfo.InvariantCulture))
            .Set("strength", LevelOf(UpgradeType.Power))
            .Set("stamina", LevelOf(UpgradeType.Stamina))
            .Set("try_count", KnockOutManager.TryCount);

    // A remote list may leave an upgrade out.
    private static int LevelOf(UpgradeType type) => UpgradeManager.Instance.GetUpgradeByType(type)?.Level ?? 0;
}
