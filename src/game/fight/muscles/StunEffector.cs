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

    public float Process(float stiffness) => m_stiffness;

    public bool ShouldEffect(MuscleType type) => Array.IndexOf(m_effectedMuscleList, type) >= 0;

    public void OnEffectorAdded(IMuscleController controller)
    {
        _controller = controller;
        var tween = Tween.Delay(m_duration, () => _controller.RemoveStiffnessEffector(this));
        if (controller is Component owner)
            tween.TiedTo(owner);
    }
}
