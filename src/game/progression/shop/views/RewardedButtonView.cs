/*
 * Shows one of two scene objects, depending on how much of the offer's cooldown is left. SetCost
 * keeps the caller's two callbacks, asks OfferTimerController for the remaining seconds, and then
 * enables either the active or the timed state. The callbacks have to be stored first, because
 * both Enable methods read them from the fields. The timed state registers one TimeTask with
 * TimeManager, which rewrites the text as it runs and switches to the active state when it
 * triggers.
 */
using System.Globalization;
using System.Text;
using _game.Scripts.Utility;
using _game.WyrPackages.com.zorvane.customcomponents;

namespace _game.Scripts.Shop;

/// <summary>
/// A price of one rewarded ad. After a purchase it waits out the offer's cooldown, counted on the real clock so that
/// it runs on while the shop holds the game clock.
/// </summary>
public sealed class RewardedButtonView : PurchaseButtonView
{
    public required SceneObject m_activeButtonObject;
    public required SceneObject m_timedButtonObject;
    public required ZorvButton m_button;
    public required ZorvText m_timerText;

    private readonly StringBuilder _sb = new();
    private Action? _purchaseSuccess;
    private Action? _purchaseFail;
    /// <summary>
    /// The countdown registered with TimeManager, or null when this view has none; StopTimer needs
    /// the reference to take it off again.
    /// </summary>
    private TimeTask? _activeTimeTask;

    /// <summary>"1h 5m " from the hours on, or else "5m 9s"; whole days are left out.</summary>
    public static string GetTimerText(StringBuilder sb, int seconds)
    {
        // A negative remainder counts as zero, so the result is then an empty string.
        var time = TimeSpan.FromSeconds(Math.Max(0, seconds));
        sb.Clear();
        // From one hour on the seconds are dropped: 3909 seconds give "1h 5m ", and 3600 give "1h
        // ".
        if (time.Hours > 0)
        {
            sb.Append(CultureInfo.InvariantCulture, $"{time.Hours}h ");
            if (time.Minutes > 0)
                sb.Append(CultureInfo.InvariantCulture, $"{time.Minutes}m ");
        }
        else
        {
            // Zero parts are skipped: 300 seconds give "5m " with the trailing space, 9 give "9s".
            if (time.Minutes > 0)
                sb.Append(CultureInfo.InvariantCulture, $"{time.Minutes}m ");
            if (time.Seconds > 0)
                sb.Append(CultureInfo.InvariantCulture, $"{time.Seconds}s");
        }
        return sb.ToString();
    }

    public override void SetCost(
        string offerId,
        CostSerializable costSerializable,
        Action? purchaseSuccess,
        Action? purchaseFail
    )
    {
        (_purchaseSuccess, _purchaseFail) = (purchaseSuccess, purchaseFail);
        var remaining = GetRemainingTime(offerId, costSerializable);
        if (remaining <= 0)
            EnableActiveButton();
        else
            EnableTimedButton(remaining);
    }

    /// <summary>A cooldown that is not a whole number counts as none.</summary>
    public int GetRemainingTime(string offerId, CostSerializable costSerializable)
    {
        if (
            !int.TryParse(
                costSerializable.LimitData,
                NumberStyles.Integer,
                CultureInfo.InvariantCulture,
                out var duration
            )
        )
        {
            Log.Error($"[Shop] The cooldown \"{costSerializable.LimitData}\" of {offerId} is not a whole number.");
            // Zero is still passed to the controller below, so the caller gets a normal answer
            // instead of an exception.
            duration = 0;
        }
        return OfferTimerController.Instance.GetRemainingTime(offerId, costSerializable.CostType, duration);
    }

    public void EnableActiveButton()
    {
        m_activeButtonObject.Active = true;
        m_timedButtonObject.Active = false;
        m_button.AddListener(_purchaseSuccess);
    }

    public void EnableTimedButton(int remainingTimeInSeconds)
    {
        m_activeButtonObject.Active = false;
        m_timedButtonObject.Active = true;
        m_button.AddListener(_purchaseFail);
        RegisterButtonTimer(remainingTimeInSeconds);
    }

    public void RegisterButtonTimer(int remainingTimeInSeconds)
    {
        // The earlier countdown has to go before the field is overwritten; otherwise it would go
        // on writing to the same text, with no reference left to remove it by.
        StopTimer();
        _activeTimeTask = new TimeTask
        {
            period = remainingTimeInSeconds,
            isRealtime = true,
            onUpdate = UpdateTimerText,
            onTrigger = OnTimerComplete,
        };
        // Written once by hand, so that the label does not keep its earlier text until the task's
        // first update.
        UpdateTimerText(remainingTimeInSeconds);
        TimeManager.Instance.AddTimeTask(_activeTimeTask);
    }

    /// <summary>
    /// A disabled view leaves no task behind that would write to its text; the next SetCost works
    /// out the remainder afresh.
    /// </summary>
    protected override void OnDisabled() => StopTimer();

    private void UpdateTimerText(int seconds) => m_timerText.Text = GetTimerText(_sb, seconds);

    private void OnTimerComplete()
    {
        EnableActiveButton();
        // The task has already triggered, so the reference is dropped here and a later StopTimer
        // has nothing to remove.
        _activeTimeTask = null;
    }

    private void StopTimer()
    {
        if (_activeTimeTask is not null)
            TimeManager.Instance.RemoveTimeTask(_activeTimeTask);
        _activeTimeTask = null;
    }
}
