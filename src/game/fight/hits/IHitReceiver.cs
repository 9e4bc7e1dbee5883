namespace _game.Scripts.Fight;

/// <summary>Reacts to a punch that landed on its boxer.</summary>
public interface IHitReceiver
{
    void OnHit(Hit hit);
}
