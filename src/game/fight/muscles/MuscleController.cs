/*
 * Keeps one ordered list of effectors and folds it into a multiplier for each configured muscle,
 * which then sets that muscle's weight, damper and pin weight on the puppet. Adding or removing an
 * effector recomputes the muscles at once; an effector whose own output changes later has to call
 * UpdateStiffness itself. Each config keeps its base stiffness apart from the multiplier, so
 * effectors can come and go without wearing the base down. OnCreated must run before any stiffness
 * is written, because it gives the configs their muscles.
 */
using Ringside.Engine.Physics;

namespace _game.Scripts.Fight;

/// <summary>
/// Decides how stiff each of the puppet's muscles is: a base stiffness per muscle, scaled or replaced by the effectors
/// in their list order, and turned into the muscle's weight, damper and pin weight.
/// </summary>
public sealed class MuscleController : Component, IMuscleController
{
    public MuscleConfig[] m_muscleConfigList = [];

    // Three blocks: those added first (the latest in front), those in order, and those always last.
    private readonly List<IStiffnessEffector> _stiffnessEffectorList = [];
    private Puppet? _puppet;
    /// <summary>
    /// The number of entries ahead of the always-last block, and so the index for the next in-order
    /// effector. One first, two in order and one last make it 3.
    /// </summary>
    private int _preOverrideIndex;

    public IReadOnlyList<IStiffnessEffector> Effectors => _stiffnessEffectorList;

    public void AddStiffnessEffector(IStiffnessEffector stiffnessEffector, EffectorOrder order)
    {
        switch (order)
        {
            case EffectorOrder.AlwaysLast:
                _stiffnessEffectorList.Add(stiffnessEffector);
                break;
            case EffectorOrder.AlwaysFirst:
                // The insertion shifts the in-order block back by one, so the boundary moves with
                // it.
                _stiffnessEffectorList.Insert(0, stiffnessEffector);
                _preOverrideIndex++;
                break;
            default:
                // Lands behind the earlier in-order effectors but ahead of the always-last ones,
                // which keep the final word.
                _stiffnessEffectorList.Insert(_preOverrideIndex, stiffnessEffector);
                _preOverrideIndex++;
                break;
        }
        stiffnessEffector.OnEffectorAdded(this);
        UpdateStiffness();
    }

    public void RemoveStiffnessEffector(IStiffnessEffector stiffnessEffector)
    {
        var index = _stiffnessEffectorList.IndexOf(stiffnessEffector);
        if (index < 0)
            return;
        // An always-last entry sits at or past the boundary and leaves it alone. With A, B in
        // order and L last the boundary is 2: removing B makes it 1, removing L keeps it at 2.
        if (index < _preOverrideIndex)
            _preOverrideIndex--;
        _stiffnessEffectorList.RemoveAt(index);
        stiffnessEffector.OnEffectorRemoved(this);
        UpdateStiffness();
    }

    /// <exception cref="InvalidOperationException">No muscle of the type is configured.</exception>
    public void SetMuscleStiffness(MuscleType type, float amount) =>
        (
            GetConfigByType(type) ?? throw new InvalidOperationException($"No {type} muscle is configured.")
        ).UpdateStiffness(amount, GetEffectorMultiplier(type));

    /// <summary>Goes limp whatever the effectors say, and lets the pelvis turn freely.</summary>
    public void SetRagdoll()
    {
        // This also sets each base to 0. A later recompute, as when an effector is removed,
        // multiplies that 0 and so stays limp until SetMuscleStiffness gives a new base.
        foreach (var config in m_muscleConfigList)
            config.UpdateStiffness(0f, 1f);
        var pelvis =
            GetConfigByType(MuscleType.Pelvis) ?? throw new InvalidOperationException("No pelvis is configured.");
        pelvis.Muscle.Joint.AngularMotion = AngularMotion.Free;
    }

    public void UpdateStiffness()
    {
        foreach (var config in m_muscleConfigList)
            config.UpdateStiffness(config.CurrentStiffness, GetEffectorMultiplier(config.Type));
    }

    public MuscleConfig? GetConfigByType(MuscleType type) =>
        Array.Find(m_muscleConfigList, config => config.Type == type);

    public float GetEffectorMultiplier(MuscleType type)
    {
        // Starts at 1, so a muscle that no effector claims keeps its base. The order matters: a
        // scale of 0.7 followed by an override to 0.5 gives 0.5, the reverse gives 0.35.
        var multiplier = 1f;
        foreach (var effector in _stiffnessEffectorList)
        {
            if (effector.ShouldEffect(type))
                multiplier = effector.Process(multiplier);
        }
        return multiplier;
    }

    protected override void OnCreated()
    {
        _puppet = SceneObject.Require<Puppet>();
        foreach (var config in m_muscleConfigList)
        {
            config.Initialize(_puppet);
            config.Muscle.Joint.AngularMotion = AngularMotion.Limited;
        }
    }

    /// <summary>One controlled muscle and its limp and stiff settings.</summary>
    public sealed class MuscleConfig
    {
        public int m_index;
        public MuscleType m_type;
        public float m_limpWeight = 0.01f;
        public float m_limpDamper = 0.01f;
        public float m_limpPinWeight = 0.01f;
        public float m_stiffWeight = 0.5f;
        public float m_stiffDamper = 0.5f;
        public float m_stiffPinWeight = 0.5f;

        private Muscle? _muscle;
        private float _currentStiffness;

        public Muscle Muscle => _muscle!;

        public MuscleType Type => m_type;

        /// <summary>The base value last set, before the effectors.</summary>
        public float CurrentStiffness => _currentStiffness;

        public void Initialize(Puppet puppet)
        {
            _muscle = puppet.Muscles[m_index];
            // Equal weights would make the division below one by zero, so the base starts at 0
            // instead.
            if (m_limpWeight == m_stiffWeight)
            {
                _currentStiffness = 0f;
                return;
            }
            // Works the base back from the puppet's own weight, the inverse of the formula in
            // UpdateStiffness: between 0.01 and 0.5, a weight of 0.255 gives 0.5.
            var stiffness = (_muscle.Weight - m_limpWeight) / (m_stiffWeight - m_limpWeight);
            _currentStiffness = stiffness < 0f ? 0f : MathF.Min(stiffness, 1f);
        }

        public void UpdateStiffness(float stiffness, float multiplier)
        {
            // The base is stored without the multiplier, and only their product is clamped. A base
            // of 0.8 under a multiplier of 0.5 gives k = 0.4, and with the default weights 0.01 +
            // 0.49 * 0.4 = 0.206.
            _currentStiffness = stiffness;
            var k = Scalar.Saturate(stiffness * multiplier);
            var muscle = Muscle;
            muscle.Weight = m_limpWeight + (m_stiffWeight - m_limpWeight) * k;
            muscle.Damper = m_limpDamper + (m_stiffDamper - m_limpDamper) * k;
            muscle.PinWeight = m_limpPinWeight + (m_stiffPinWeight - m_limpPinWeight) * k;
        }
    }
}
