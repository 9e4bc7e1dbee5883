/*
 * Listens to a boxer's stamina while enabled and hands each change to the effects as fatigue.
 * Enabling also initializes the effects and disabling deinitializes them, so whatever they
 * register elsewhere lasts as long as the subscription.
 */
namespace _game.Scripts.Fight;

/// <summary>Feeds a boxer's fatigue, 0 when his stamina is full and 1 when it is empty, to his tiredness effects.</summary>
public sealed class StaminaEffectController : Component
{
    public Effect[] m_staminaEffects = [];

    private StaminaController? _staminaController;

    protected override void OnCreated() => _staminaController = SceneObject.GetInParents<StaminaController>();

    protected override void OnEnabled()
    {
        if (_staminaController is not null)
            _staminaController.OnStaminaChanged += UpdateEffects;
        foreach (var effect in m_staminaEffects)
            effect.Initialize();
    }

    protected override void OnDisabled()
    {
        if (_staminaController is not null)
            _staminaController.OnStaminaChanged -= UpdateEffects;
        foreach (var effect in m_staminaEffects)
            effect.Deinitialize();
    }

    private void UpdateEffects()
    {
        // Reached only through the subscription, so the stamina controller is there. A stamina of
        // 30 out of 120 gives a fatigue of 0.75.
        var t = 1f - _staminaController!.CurrentStamina / _staminaController.GetMaxStamina();
        foreach (var effect in m_staminaEffects)
            effect.OnEffectUpdated(t);
    }
}
