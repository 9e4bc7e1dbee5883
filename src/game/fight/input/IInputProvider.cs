namespace _game.Scripts.Fight;

/// <summary>Tells a boxer's input switch whether its press is down.</summary>
public interface IInputProvider
{
    bool IsDown { get; }

    void Initialize(BoxerController boxer);

    /// <summary>Once a frame, also while the switch is off.</summary>
    void Tick();
}
