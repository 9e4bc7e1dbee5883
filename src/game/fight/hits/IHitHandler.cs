namespace _game.Scripts.Fight;

/// <summary>What the puncher gets from each punch he lands.</summary>
public interface IHitHandler
{
    void Initialize(BoxerController boxer);

    void OnHit(Hit hit);
}
