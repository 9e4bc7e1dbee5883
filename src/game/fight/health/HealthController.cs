namespace _game.Scripts.Fight;

/// <summary>A boxer's health, which turns each landed hit into a stun or a knock-out.</summary>
public class HealthController : Component
{
    private BoxerController? _boxer;

    static HealthController() => StaticState.OnEnd(Lifetime.Scene, () => OnBoxerKnocked = null);

    /// <summary>A boxer's health reached 0 or below.</summary>
    public static event Action<BoxerController>? OnBoxerKnocked;

    public event Action? OnHealthChanged;

    public bool IsKnocked { get; set; }

    /// <summary>Set by every hit that leaves him standing, and cleared when a stun wears off.</summary>
    public bool IsStunned { get; set; }

    public float MaxHealth { get; set; }

    /// <summary>Can fall below 0.</summary>
    public float Health { get; set; }

    /// <summary>The power of the last hit that left him standing.</summary>
    public float StunPower { get; set; }

    /// <summary>How much the maximum-health attribute has raised the maximum.</summary>
    public float HealthBuff { get; set; }

    public BoxerController Boxer => _boxer!;

    public void Initialize(BoxerController boxer)
    {
        _boxer = boxer;
        MaxHealth = Health = boxer.DataProvider.GetMaxHealth();
    }

    public virtual void DealDamage(float damage, float power)
    {
        if (Health <= 0f)
            return;
        Health -= damage;
        if (Health > 0f)
        {
            IsStunned = true;
            StunPower = power;
        }
        else
        {
            IsKnocked = true;
            InvokeKnockedEvent();
        }
        InvokeHealthChangedEvent();
    }

    public void AddHealth(float health)
    {
        Health = MathF.Min(Health + health, MaxHealth);
        InvokeHealthChangedEvent();
    }

    /// <summary>A decrease is dealt as damage, so that it can knock him out.</summary>
    public void IncreaseMaxHealth(float diff)
    {
        HealthBuff += diff;
        MaxHealth += diff;
        if (diff >= 0f)
        {
            Health += diff;
            InvokeHealthChangedEvent();
        }
        else
        {
            DealDamage(-diff, 0f);
        }
    }

    public void InvokeKnockedEvent() => OnBoxerKnocked?.Invoke(Boxer);

    public void InvokeHealthChangedEvent() => OnHealthChanged?.Invoke();

    public void ResetStunned() => IsStunned = false;
}
