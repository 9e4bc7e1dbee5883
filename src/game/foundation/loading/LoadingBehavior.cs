namespace _game.Scripts.Ui.LoadingUiSystem;

/// <summary>What makes the spinner of a <see cref="LoadingUiView"/> turn.</summary>
public abstract class LoadingBehavior : Component
{
    public abstract void OnShow();

    public abstract void OnHide();
}
