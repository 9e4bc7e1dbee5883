using _game.Scripts.Fight;
using Ringside.Engine.Rendering;
using Ringside.Engine.Tweens;

namespace _game.Scripts.Survival;

/// <summary>
/// The health of the survival mode's bonus enemy: a fixed number of hits, whatever they deal. Each one bursts coins
/// and swells his head, which shrinks back; the last blows it up for good.
/// </summary>
public sealed class GoldenBoyHealthController : HealthController
{
    public const int Key1 = 0;
    public const int Key2 = 1;
    public const int Key3 = 2;

    /// <summary>Hits that knock him out.</summary>
    public int m_health = 20;
    public ParticleSystem? m_coinParticle;

    /// <summary>The mesh whose first three blend shapes swell the head.</summary>
    public SkinnedMeshRenderer? m_renderer;

    private float _value;
    private Tween? _tween;
    private float _speed = 250f;

    /// <summary>The swelling, from 0 to 100.</summary>
    public float Swelling => _value;

    public override void DealDamage(float damage, float power)
    {
        if (IsKnocked)
            return;
        Health -= 1f;
        m_coinParticle?.Play();
        InvokeHealthChangedEvent();
        _tween?.Kill();
        if (Health > 0f)
        {
            var target = Math.Clamp(_value + 50f, 0f, 100f);
            var swell = Tween.Value(_value, target, (target - _value) / _speed, SetWeight).TiedTo(this);
            swell.OnComplete(() => _tween = Tween.Value(target, 0f, target / _speed, SetWeight).TiedTo(this));
            _tween = swell;
            return;
        }
        IsKnocked = true;
        DeadAnim();
        Tween.Delay(0.5f, Die).InRealTime().TiedTo(this);
    }

    public void DeadAnim() => _tween = Tween.Value(_value, 100f, (100f - _value) / _speed, SetWeight).TiedTo(this);

    /// <summary>Comes after the hub on his root, which took the health his body was built with.</summary>
    protected override void OnCreated()
    {
        if (SceneObject.Get<BoxerController>() is { } hub)
            hub.HealthController = this;
    }

    protected override void OnFirstFrame()
    {
        MaxHealth = Health = m_health;
        if (SceneObject.Get<HitUIController>() is { } texts)
            texts.Enabled = false;
    }

    private void Die() => SurvivalEnemyController.Instance.GoldenBoyOnDie();

    private void SetWeight(float weight)
    {
        _value = weight;
        if (m_renderer is null)
            return;
        m_renderer.SetBlendShapeWeight(Key1, weight);
        m_renderer.SetBlendShapeWeight(Key2, weight);
        m_renderer.SetBlendShapeWeight(Key3, weight);
    }
}
