namespace _game.Scripts.Fight;

/// <summary>The owner of a boxer's per-muscle stiffness and of the effectors that change it.</summary>
public interface IMuscleController : IRagdoll
{
    void AddStiffnessEffector(IStiffnessEffector stiffnessEffector, EffectorOrder order);

    void RemoveStiffnessEffector(IStiffnessEffector stiffnessEffector);

    /// <summary>Sets the base stiffness, from 0 (limp) to 1, of the first muscle of the type.</summary>
    void SetMuscleStiffness(MuscleType type, float amount);
}
