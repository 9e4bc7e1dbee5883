/*
 * Multiplies the running multiplier by its own factor, so several on one muscle compound: 0.5 and
 * then 0.8 leave 0.4.
 */
namespace _game.Scripts.Fight;

/// <summary>Scales the stiffness of its muscles.</summary>
public sealed class MultiplyStiffnessEffector : IStiffnessEffector
{
    public float m_stiffnessMultiplier = 1f;
    public MuscleType[] m_effectedMuscleList = [];

    public float Process(float stiffness) => m_stiffnessMultiplier * stiffness;

    public bool ShouldEffect(MuscleType type) => Array.IndexOf(m_effectedMuscleList, type) >= 0;
}
