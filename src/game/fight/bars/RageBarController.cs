/*
 * Shows the player's swing power on a curved bar and hides the bar when the power falls to zero.
 * While enabled it listens to CharacterManager: a player's spawn binds it to that boxer's
 * SwingController, whose events then drive UpdateBar and ResetBar, and his destruction unbinds it.
 * Both announcements are ignored in the survival state, so no binding is made there.
 */
using _game.Scripts.States;
using _game.Scripts.Survival;
using _game.Scripts.Ui.UiBarSystem;
using _game.Scripts.Utility;
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace _game.Scripts.Fight;

/// <summary>The curved bar of the power that the player has built up between punches, which flashes on a perfect.</summary>
public sealed class RageBarController : UiComponent
{
    private const float ResetHideSeconds = 0.3f;

    public required BarController m_barController;

    private CanvasGroup? _canvasGroup;
    private SwingController? _swingController;
    private Tween? _delayHide;

    /// <summary>
    /// A static reference would outlive the scene's component, so it is cleared when the scene's
    /// lifetime ends.
    /// </summary>
    static RageBarController() => StaticState.OnEnd(Lifetime.Scene, () => Instance = null);

    public static RageBarController? Instance { get; private set; }

    public void SetCurvedBarVisibility(bool state) => m_barController.SceneObject.Active = state;

    public void SetFade(float value) => _canvasGroup!.Alpha = value;

    protected override void OnCreated()
    {
        Instance = this;
        _canvasGroup = SceneObject.Get<CanvasGroup>();
    }

    protected override void OnEnabled()
    {
        m_barController.HideBar();
        if (Scene.Find<CharacterManager>(includeInactive: true) is not { } characters)
            return;
        characters.OnPlayerSpawned += OnPlayerSpawned;
        characters.OnPlayerDestroyed += OnPlayerDestroyed;
    }

    protected override void OnDisabled()
    {
        if (Scene.Find<CharacterManager>(includeInactive: true) is not { } characters)
            return;
        characters.OnPlayerSpawned -= OnPlayerSpawned;
        characters.OnPlayerDestroyed -= OnPlayerDestroyed;
    }

    private static bool InSurvival => GameStateManager.Instance.StateIs(SurvivalManager.Instance);

    private void OnPlayerSpawned()
    {
        if (InSurvival)
            return;
        // A second spawn without a destruction in between would otherwise leave handlers on the
        // previous controller.
        Unbind();
        _swingController = CharacterManager.Instance.BoxerPlayer!.SwingController;
        _swingController.OnPowerChanged += UpdateBar;
        _swingController.OnBarReset += ResetBar;
    }

    private void OnPlayerDestroyed()
    {
        if (InSurvival)
            return;
        Unbind();
        m_barController.HideBar();
    }

    /// <summary>
    /// A null controller means that nothing is bound, so repeated calls do no harm.
    /// </summary>
    private void Unbind()
    {
        if (_swingController is null)
            return;
        _swingController.OnPowerChanged -= UpdateBar;
        _swingController.OnBarReset -= ResetBar;
        _swingController = null;
    }

    private void UpdateBar()
    {
        var power = _swingController!.SwingPower;
        if (power > 0f && m_barController.IsHidden)
            m_barController.ShowBar();
        if (!m_barController.IsHidden && power.Approximately(0f))
        {
            // When a perfect resets the charge, the bar stays for 0.3 real seconds at zero before
            // it hides; otherwise it hides at once. The IsAlive test keeps further zero updates in
            // that time from starting more delays.
            if (!_swingController.ResetChargeOnPerfect)
                m_barController.HideBar();
            else if (_delayHide is not { IsAlive: true })
                _delayHide = Tween.Delay(ResetHideSeconds, m_barController.HideBar).InRealTime().TiedTo(this);
        }
        m_barController.SetBar(power);
    }

    private void ResetBar() => m_barController.ResetBar();
}
