using System.Globalization;
using _game.Scripts.Ui;
using _game.WyrPackages.com.zorvane.customcomponents;

namespace _game.Scripts.Ads;

/// <summary>
/// The full-screen house ad that the local mediation shows in place of a network's. It covers the whole screen and
/// takes every press, holds the game while it is up, and ends exactly once: a rewarded ad counts down before its
/// reward and can be skipped meanwhile, an interstitial can be closed at once.
/// </summary>
public sealed class HouseAdScreen : UiController
{
    /// <summary>One face per advertiser; each show takes the next.</summary>
    public required SceneObject[] m_creatives;
    public required ZorvText m_countdown;
    public required SceneObject m_countdownBadge;
    public required SceneObject m_earnedBadge;
    public required ZorvButton m_skipButton;
    public required ZorvButton m_closeButton;
    public float RewardSeconds = 3f;

    private Action? _onRewardEarned;
    private Action? _onClosed;
    private float _remaining;
    private float _heldTimeScale = 1f;
    private int _nextCreative;

    static HouseAdScreen() => StaticState.OnEnd(Lifetime.Scene, () => Current = null);

    /// <summary>The scene's screen, if it has one.</summary>
    public static HouseAdScreen? Current { get; private set; }

    public bool IsPlaying => _onClosed is not null;

    /// <summary>Whether a rewarded ad has run its countdown, so that closing it keeps the reward.</summary>
    public bool IsRewardEarned { get; private set; }

    /// <summary>False, and nothing happens, while another ad is up.</summary>
    /// <param name="onRewardEarned">At most once, and before <paramref name="onClosed"/>; null for an interstitial.</param>
    /// <param name="onClosed">Exactly once, when the ad goes.</param>
    public bool Play(Action? onRewardEarned, Action onClosed)
    {
        if (IsPlaying)
            return false;
        (_onRewardEarned, _onClosed, IsRewardEarned) = (onRewardEarned, onClosed, false);
        _remaining = RewardSeconds;

        for (var i = 0; i < m_creatives.Length; i++)
            m_creatives[i].Active = i == _nextCreative % m_creatives.Length;
        _nextCreative++;

        var isRewarded = onRewardEarned is not null;
        m_countdownBadge.Active = m_skipButton.SceneObject.Active = isRewarded;
        m_closeButton.SceneObject.Active = !isRewarded;
        m_earnedBadge.Active = false;
        ShowCountdown();

        _heldTimeScale = Clock.TimeScale;
        Clock.TimeScale = 0f;
        Show();
        return true;
    }

    protected override void OnInitialize()
    {
        m_skipButton.AddListener(End, removeAllListener: false);
        m_closeButton.AddListener(End, removeAllListener: false);
    }

    protected override void OnCreated() => Current = this;

    protected override void OnUpdate()
    {
        if (!IsPlaying || _onRewardEarned is null || IsRewardEarned)
            return;
        _remaining -= Clock.RealDeltaTime;
        ShowCountdown();
        if (_remaining > 0f)
            return;

        IsRewardEarned = true;
        m_countdownBadge.Active = m_skipButton.SceneObject.Active = false;
        m_earnedBadge.Active = m_closeButton.SceneObject.Active = true;
        _onRewardEarned();
    }

    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null;
        Finish();
    }

    private void ShowCountdown() =>
        m_countdown.Text =
            "Reward in " + Math.Max(1, (int)MathF.Ceiling(_remaining)).ToString(CultureInfo.InvariantCulture);

    private void End()
    {
        if (!IsPlaying)
            return;
        Hide();
        Finish();
    }

    private void Finish()
    {
        if (_onClosed is not { } onClosed)
            return;
        (_onRewardEarned, _onClosed) = (null, null);
        // Unless the game has changed its own speed meanwhile.
        if (Clock.TimeScale == 0f)
            Clock.TimeScale = _heldTimeScale;
        onClosed();
    }
}
