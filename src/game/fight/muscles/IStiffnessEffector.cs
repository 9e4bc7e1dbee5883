namespace _game.Scripts.Fight;

/// <summary>Scales or replaces the stiffness of the muscles that it names.</summary>
public interface IStiffnessEffector
{
    /// <summary>The multiplier after this effector, given the one before it.</summary>
    float Process(float stiffness);

    bool ShouldEffect(MuscleType type);

    void OnEffectorAdded(IMuscleController controller) { }

    void OnEffectorRemoved(IMuscleController controller) { }
}
