/*
 * Turns a physics contact of an armed glove into one Hit and hands it on. Enable stores the
 * punch's power, damage and perfect flag; the first valid touch disarms the glove, fills the
 * shared record, calls the receivers found on the target and its parents, plays a sound and last
 * runs the callback given to Initialize.
 */
using _game.Scripts.Sound;
using _game.Scripts.States;
using _game.Scripts.Survival;
using Ringside.Engine.Physics;

namespace _game.Scripts.Fight;

/// <summary>A glove. While armed, its first touch of a target's collider becomes a hit.</summary>
public sealed class HitDetector : Component, IHitDetector
{
    public required Body m_rigidbody;

    /// <summary>The tag of the colliders that count as a target.</summary>
    public required string m_hitTag;

    public bool m_isLeft;

    /// <summary>
    /// The puncher's own colliders, inactive ones included, so that he cannot hit himself.
    /// </summary>
    private readonly List<Collider> _selfColliders = [];
    private readonly List<IHitReceiver> _receivers = [];
    private readonly Hit _hit = new();
    private bool _isActive;
    private float _damage;
    private float _power;
    private bool _isPerfect;
    private HitDelegate? _onHit;

    public bool IsActive => _isActive;

    public void Initialize(HitDelegate onHitCallback) => _onHit = onHitCallback;

    public void Enable(float power, float damage, bool isPerfect) =>
        (_power, _damage, _isPerfect, _isActive) = (power, damage, isPerfect, true);

    public void Disable() => _isActive = false;

    protected override void OnCreated()
    {
        // A glove outside any boxer gathers the colliders under its own object instead.
        var owner = SceneObject.GetInParents<BoxerController>()?.SceneObject ?? SceneObject;
        owner.GetAllInChildren(includeInactive: true, results: _selfColliders);
        m_rigidbody.Touched += OnTouched;
    }

    protected override void OnDestroyed() => m_rigidbody.Touched -= OnTouched;

    private void OnTouched(Contact contact)
    {
        var other = contact.Other;
        if (!_isActive || other.Tag != m_hitTag || _selfColliders.Contains(other))
            return;
        // A collider without a body of its own falls back to one among its parents. With neither,
        // the touch is dropped and the glove stays armed.
        if ((other.Body ?? other.SceneObject.GetInParents<Body>()) is not { } targetBody)
            return;
        // Disarmed before anything is called, so further contacts of the same punch do nothing,
        // and an Enable made by a receiver or the callback is not undone afterwards.
        _isActive = false;

        // Set also runs the puncher's attributes, so receivers already see the final damage.
        _hit.Set(m_rigidbody, targetBody, contact.Point, contact.Impulse, _power, _damage, _isPerfect, m_isLeft);

        _receivers.Clear();
        // Climbs from the body to the root, so receivers nearest the body react first.
        for (var node = targetBody.SceneObject; node is not null; node = node.Transform.Parent?.SceneObject)
        {
            // By index: walking the read-only list would box its enumerator, at every landed punch.
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IHitReceiver receiver)
                    _receivers.Add(receiver);
            }
        }
        foreach (var receiver in _receivers)
            receiver.OnHit(_hit);

        PlaySound();
        _onHit?.Invoke(_hit);
    }

    private void PlaySound()
    {
        var states = GameStateManager.Instance;
        if (states.StateIs(MatchManager.Instance))
            SoundManager.Instance.PlayRandomPunchSound();
        else if (states.StateIs(SurvivalManager.Instance))
            SoundManager.Instance.PlaySurvivalSound(_hit);
    }
}
