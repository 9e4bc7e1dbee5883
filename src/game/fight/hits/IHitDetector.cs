namespace _game.Scripts.Fight;

/// <summary>A glove, which reports the first hit that it lands while armed.</summary>
public interface IHitDetector
{
    void Initialize(HitDelegate onHitCallback);

    void Enable(float power, float damage, bool isPerfect);

    void Disable();
}
