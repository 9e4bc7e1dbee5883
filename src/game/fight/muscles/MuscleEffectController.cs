/*
 * Turns fatigue into a stiffness multiplier and applies it as an in-order effector, which is in
 * the muscle controller's list from Initialize until Deinitialize.
 */
using _game.Scripts.Utility;

namespace _game.Scripts.Fight;

/// <summary>Softens tired muscles.</summary>
public sealed class MuscleEffectController : Effect, IStiffnessEffector
{
    public required MuscleController m_muscleController;
    public MuscleType[] m_tiredMuscles = [];

    /// <summary>The multiplier at the start (x) and at the end (y) of the trigger range.</summary>
    public Vector2 m_stiffnessRange = new(1f, 0.7f);

    private float _stiffnessMultiplier;

    public float Process(float stiffness) => _stiffnessMultiplier * stiffness;

    public bool ShouldEffect(MuscleType type) => Array.IndexOf(m_tiredMuscles, type) >= 0;

    public override void Initialize() => m_muscleController.AddStiffnessEffector(this, EffectorOrder.InOrder);

    public override void Deinitialize() => m_muscleController.RemoveStiffnessEffector(this);

    public override void OnEffectUpdated(float t)
    {
        // With the default ranges, a fatigue of 0.5 gives 0.85.
        _stiffnessMultiplier = t.MapClamped(m_triggerRange.X, m_triggerRange.Y, m_stiffnessRange.X, m_stiffnessRange.Y);
        // The controller does not watch its effectors, so without this call the new multiplier
        // would wait for some other recompute.
        m_muscleController.UpdateStiffness();
    }
}
