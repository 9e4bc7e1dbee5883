using Ringside.Engine.Tweens;

namespace _game.Scripts.Fight;

/// <summary>Softens the muscles that a punch struck, and takes itself off again after a while.</summary>
public sealed class StunEffector : IStiffnessEffector
{
    public float m_stiffness = 0.5f;

    /// <summary>Game seconds, so that slow motion lengthens it.</summary>
    public float m_duration = 0.2f;

    public MuscleType[] m_effectedMuscleList = [];

    private IMuscleController? _controller;
    private Action? _removeItself;

    public float Process(float stiffness) => m_stiffness;

    public bool ShouldEffect(MuscleType type) => Array.IndexOf(m_effectedMuscleList, type) >= 0;

    public void OnEffectorAdded(IMuscleController controller)
    {
        _controller = controller;
        // Every landed punch adds one: the call is made without garbage.
        _removeItself ??= () => _controller.RemoveStiffnessEffector(this);
        Tween.After(m_duration, _removeItself, controller as Component);
    }
}
