namespace _game.Scripts.Fight;

/// <summary>Holds its muscles at one stiffness, whatever the effectors before it said.</summary>
public sealed class StiffnessOverrideEffector : IStiffnessEffector
{
    public float m_overrideStiffness;
    public MuscleType[] m_effectedMuscleList = [];

    public float Process(float stiffness) => m_overrideStiffness;

    public bool ShouldEffect(MuscleType type) => Array.IndexOf(m_effectedMuscleList, type) >= 0;
}
