/*
 * Ties one set of bars to one boxer. Initialize subscribes to the boxer's health and stamina,
 * draws both once and then picks the layout by game state: training shows stamina alone, survival
 * adds health with its value text and armor, and other states show health and stamina. From then
 * on the boxer's events redraw the bars, until Deinitialize ends the subscriptions. The update
 * methods read BoxerController, so Initialize has to come first.
 */
using _game.Scripts.States;
using _game.Scripts.Survival;
using _game.Scripts.Ui.UiBarSystem;
using Ringside.Engine.Ui;

namespace _game.Scripts.Fight;

/// <summary>One boxer's bars: health, stamina and, in the survival mode, the armor pips.</summary>
public sealed class StatBarController : Component
{
    public required DelayedBarController m_healthBar;
    public required DelayedBarController m_staminaBar;
    public required BarController m_armorBar;

    /// <summary>The stamina frame used while the health bar is hidden.</summary>
    public required SceneObject m_staminaSingle;

    /// <summary>The stamina frame used beside the health bar.</summary>
    public required SceneObject m_staminaMultiple;

    public required Image m_staminaMultipleImage;

    public BoxerController? BoxerController { get; private set; }

    public void Initialize(BoxerController boxer)
    {
        BoxerController = boxer;
        boxer.HealthController.OnHealthChanged += UpdateHealthBar;
        boxer.StaminaController.OnStaminaChanged += UpdateStaminaBar;
        // The events tell only of later changes, so the present values are drawn here by hand.
        UpdateHealthBar();
        UpdateStaminaBar();

        var states = GameStateManager.Instance;
        if (states.StateIs(TrainingManager.Instance))
        {
            m_healthBar.SetEnableValueText(false, boxer.HealthController.MaxHealth);
            m_armorBar.HideBar();
            SetHealthBar(false);
        }
        else if (states.StateIs(SurvivalManager.Instance))
        {
            SetHealthBar(true);
            var max = boxer.HealthController.MaxHealth;
            m_healthBar.SetEnableValueText(true, max);
            m_healthBar.UpdateBarText(max, max);
            m_armorBar.ShowBar();
        }
        else
        {
            SetHealthBar(true);
            m_healthBar.SetEnableValueText(false, boxer.HealthController.MaxHealth);
            HideArmorBar();
        }
    }

    public void Deinitialize()
    {
        // A bar that was never initialized has nothing to unsubscribe. BoxerController stays set
        // afterwards, and a second call is harmless, since removing an absent handler does
        // nothing.
        if (BoxerController is not { } boxer)
            return;
        boxer.HealthController.OnHealthChanged -= UpdateHealthBar;
        boxer.StaminaController.OnStaminaChanged -= UpdateStaminaBar;
    }

    public void UpdateHealthBar()
    {
        var health = BoxerController!.HealthController;
        // The bar takes a fraction: 30 of 120 gives 0.25. A maximum of zero gives an empty bar
        // instead of a division by zero.
        m_healthBar.SetBar(health.MaxHealth > 0f ? health.Health / health.MaxHealth : 0f);
        m_healthBar.UpdateBarText(health.Health, health.MaxHealth);
    }

    public void UpdateStaminaBar()
    {
        var stamina = BoxerController!.StaminaController;
        var max = stamina.GetMaxStamina();
        m_staminaBar.SetBar(max > 0f ? stamina.CurrentStamina / max : 0f);
    }

    /// <summary>
    /// Takes the number of pips as it is, not a fraction as the health and stamina bars do.
    /// </summary>
    public void UpdateArmorBar(int current) => m_armorBar.SetBar(current);

    /// <summary>Has the armor attribute announce its count again, which redraws the pips.</summary>
    public void RefreshBar() =>
        (BoxerController?.AttributeController.GetAttribute(AttributeType.Armor) as ArmorAttr)?.CounterChanged();

    public void SetSurvivalBar(bool state, float maxHealth, float maxStamina)
    {
        m_healthBar.SetEnableValueText(state, maxHealth);
        if (state)
            m_armorBar.ShowBar();
        else
            m_armorBar.HideBar();
    }

    /// <summary>
    /// Health bar and stamina frame switch together, so that exactly one of the two frames is
    /// active after each call.
    /// </summary>
    public void SetHealthBar(bool state)
    {
        m_healthBar.SceneObject.Active = state;
        m_staminaMultiple.Active = state;
        m_staminaSingle.Active = !state;
    }

    /// <summary>
    /// SetHealthBar does not undo this: it switches the frame objects, but neither the stamina bar
    /// itself nor the image's Enabled flag.
    /// </summary>
    public void SetOnlyHealthBar()
    {
        m_staminaBar.SceneObject.Active = false;
        m_armorBar.SceneObject.Active = false;
        m_staminaMultipleImage.Enabled = false;
    }

    public void HideArmorBar() => m_armorBar.SceneObject.Active = false;
}
