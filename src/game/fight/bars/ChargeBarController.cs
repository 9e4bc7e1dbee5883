/*
 * Follows the player from spawn to destruction and links his SwingController to the bar.
 * CharacterManager's events attach and detach the controller; the controller's events then show,
 * move and hide the bar.
 */
using Ringside.Engine.Ui;

namespace _game.Scripts.Fight;

/// <summary>Shows the player's charge while he holds a punch, with its hit and perfect windows.</summary>
public sealed class ChargeBarController : UiComponent
{
    public required PerfectBarController m_barController;

    private SwingController? _swingController;

    protected override void OnEnabled()
    {
        var characters = CharacterManager.Instance;
        characters.OnPlayerSpawned += OnPlayerSpawned;
        characters.OnPlayerDestroyed += OnPlayerDestroyed;
    }

    protected override void OnDisabled()
    {
        // The manager may already be gone when this is disabled, and then there is nothing to
        // unsubscribe from.
        if (Scene.Find<CharacterManager>(includeInactive: true) is not { } characters)
            return;
        characters.OnPlayerSpawned -= OnPlayerSpawned;
        characters.OnPlayerDestroyed -= OnPlayerDestroyed;
    }

    private void OnPlayerSpawned()
    {
        // Lets go of a former controller first, so that two players' swings never drive the bar
        // together.
        OnPlayerDestroyed();
        _swingController = CharacterManager.Instance.BoxerPlayer!.SwingController;
        _swingController.OnPowerChanged += UpdateBar;
        _swingController.OnChargeBegin += ShowBar;
        _swingController.OnChargeEnd += HideBar;
    }

    private void OnPlayerDestroyed()
    {
        if (_swingController is null)
            return;
        _swingController.OnPowerChanged -= UpdateBar;
        _swingController.OnChargeBegin -= ShowBar;
        _swingController.OnChargeEnd -= HideBar;
        // Clearing the field makes a repeated call harmless.
        _swingController = null;
    }

    private void ShowBar()
    {
        PlaceZones();
        m_barController.SetBar(0f);
        m_barController.ShowBar();
    }

    private void UpdateBar()
    {
        // The windows are read again with each change of power, so the zones follow if they shift
        // during the charge.
        PlaceZones();
        m_barController.SetBar(_swingController!.SwingPower);
    }

    private void HideBar() => m_barController.HideBar();

    private void PlaceZones() =>
        m_barController.UpdateRanges(_swingController!.HitRange, _swingController.PerfectRange);
}
