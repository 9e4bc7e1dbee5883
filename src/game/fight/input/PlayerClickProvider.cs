using _game.Scripts.Progression;
using _game.Scripts.States;
using Ringside.Engine.Input;

namespace _game.Scripts.Fight;

/// <summary>The player's taps: down in the frame in which the pointer went down.</summary>
public sealed class PlayerClickProvider : IInputProvider
{
    public bool IsDown { get; private set; }

    public void Initialize(BoxerController boxer) { }

    public void Tick()
    {
        var offers = OfferManager.Instance;
        IsDown = offers.IsAutoPunchPingPong;
        // While the booster punches in training, or training is paused, real taps do nothing.
        if (
            GameStateManager.Instance.StateIs(TrainingManager.Instance)
            && (offers.IsAutoPunchOfferActive || MatchManager.Instance.IsTrainingPaused())
        )
            return;
        IsDown = Pointer.WasPressed;
    }
}
