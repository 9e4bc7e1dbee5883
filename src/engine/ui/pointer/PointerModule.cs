using Ringside.Engine.Input;
using static Ringside.Engine.Ui.PointerRouting;

namespace Ringside.Engine.Ui;

/// <summary>
/// Turns the player's pointer into presses, clicks and drags for the <see cref="UiDispatcher"/> on its object. A
/// subclass can feed it synthetic pointers, also from inside a handler.
/// </summary>
public class PointerModule : Component
{
    /// <summary>How far, in UI space, a pressed pointer travels before it drags.</summary>
    public const float DragThreshold = 20f;

    private readonly List<PointerEvent> _pointers = [];

    /// <summary>Moves the pointer with that id to a point and finds what lies under it. No handler runs.</summary>
    protected PointerEvent GetPointer(int id, Vector2 position)
    {
        var pointer = PointerWithId(id);
        pointer.Delta = pointer.IsDown ? position - pointer.Position : default;
        pointer.Position = position;
        pointer.Hit = UiRaycast.Topmost(position)?.SceneObject;
        return pointer;
    }

    /// <summary>Runs the handlers for a pointer that went down, moved or came up; with both flags, for a whole tap.</summary>
    protected void Process(PointerEvent pointer, bool pressed, bool released)
    {
        if (pressed)
            Press(pointer);
        else if (pointer.IsDown)
            Drag(pointer);

        if (released)
            Release(pointer);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            CancelPresses();
    }

    protected override void OnDisabled() => CancelPresses();

    internal void ProcessPlayerInput()
    {
        if (!Pointer.IsHeld && !Pointer.WasReleased && Pointer.Wheel == 0f)
            return;

        var pointer = GetPointer(PointerEvent.PlayerId, Pointer.Position);
        if (Pointer.Wheel != 0f)
            TurnWheel(pointer, Pointer.Wheel);
        Process(pointer, Pointer.WasPressed, Pointer.WasReleased);
    }

    internal void CancelPresses()
    {
        for (var i = 0; i < _pointers.Count; i++)
            Cancel(_pointers[i]);
    }

    private static void Press(PointerEvent pointer)
    {
        Cancel(pointer);
        pointer.IsDown = true;
        pointer.PressPosition = pointer.Position;
        pointer.PressTarget = Nearest<IPointerDownHandler, IPointerUpHandler>(pointer.Hit);
        pointer.ClickTarget = Nearest<IPointerClickHandler>(pointer.Hit);
        pointer.DragTarget = Nearest<IDragHandler>(pointer.Hit);

        Send<IDragHandler>(pointer.DragTarget, pointer, static (to, e) => to.OnDragPossible(e));
        Send<IPointerDownHandler>(pointer.PressTarget, pointer, static (to, e) => to.OnPointerDown(e));
    }

    private static void Drag(PointerEvent pointer)
    {
        if (pointer.DragTarget is null)
            return;

        if (!pointer.IsDragging)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;
            pointer.IsDragging = true;
            pointer.CancelClick();
            if (pointer.PressTarget != pointer.DragTarget)
                EndPress(pointer);
            Send<IDragHandler>(pointer.DragTarget, pointer, static (to, e) => to.OnDragBegan(e));
        }
        Send<IDragHandler>(pointer.DragTarget, pointer, static (to, e) => to.OnDragged(e));
    }

    private static void Release(PointerEvent pointer)
    {
        // Settled before any handler runs, because one may start a new press with this very pointer.
        var clicked = pointer.ClickTarget == Nearest<IPointerClickHandler>(pointer.Hit) ? pointer.ClickTarget : null;
        var dragged = pointer.IsDragging ? pointer.DragTarget : null;
        (pointer.IsDown, pointer.IsDragging, pointer.ClickTarget, pointer.DragTarget) = (false, false, null, null);

        EndPress(pointer);
        Send<IPointerClickHandler>(clicked, pointer, static (to, e) => to.OnPointerClick(e));
        Send<IDragHandler>(dragged, pointer, static (to, e) => to.OnDragEnded(e));
    }

    private static void Cancel(PointerEvent pointer)
    {
        pointer.CancelClick();
        Release(pointer);
    }

    private static void EndPress(PointerEvent pointer)
    {
        var pressed = pointer.PressTarget;
        pointer.PressTarget = null;
        Send<IPointerUpHandler>(pressed, pointer, static (to, e) => to.OnPointerUp(e));
    }

    private static void TurnWheel(PointerEvent pointer, float notches)
    {
        pointer.Wheel = notches;
        Send<IWheelHandler>(Nearest<IWheelHandler>(pointer.Hit), pointer, static (to, e) => to.OnWheel(e));
        pointer.Wheel = 0f;
    }

    private PointerEvent PointerWithId(int id)
    {
        foreach (var pointer in _pointers)
        {
            if (pointer.Id == id)
                return pointer;
        }
        _pointers.Add(new(id));
        return _pointers[^1];
    }
}
