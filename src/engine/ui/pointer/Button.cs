namespace Ringside.Engine.Ui;

/// <summary>Runs its listeners, in the order they were added, when it is clicked. It has no look of its own.</summary>
public sealed class Button : Control, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>A click runs the listeners it began with, whatever they add or remove.</summary>
    public event Action? Clicked;

    /// <summary>Raised when <see cref="IsPressed"/> has changed.</summary>
    public event Action? PressedChanged;

    /// <summary>A press that it accepted is still held.</summary>
    public bool IsPressed
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            PressedChanged?.Invoke();
        }
    }

    public void RemoveAllListeners() => Clicked = null;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable)
            IsPressed = true;
        else
            pointer.CancelClick();
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }

    protected override void OnDisabled() => IsPressed = false;
}
