namespace _game.Scripts.Ui;

/// <summary>How a screen comes and goes. An animation that the next one interrupts never calls back.</summary>
public abstract class UiAnimator : Component
{
    public abstract void Appear(Action? onComplete);

    public abstract void Disappear(Action? onComplete);
}
