namespace _game.Scripts.Fight;

/// <summary>One way in which a boxer shows that he is tired, by a fatigue from 0 (fresh) to 1 (spent).</summary>
public abstract class Effect
{
    /// <summary>The fatigue over which the effect goes from none to full; x is not above y.</summary>
    public Vector2 m_triggerRange = new(0f, 1f);

    public virtual void Initialize() { }

    public virtual void Deinitialize() { }

    public abstract void OnEffectUpdated(float t);
}
