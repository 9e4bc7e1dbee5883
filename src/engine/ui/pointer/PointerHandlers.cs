namespace Ringside.Engine.Ui;

// A pointer event starts at the topmost raycast target under the pointer and goes to the nearest object, from there
// upwards, with an enabled component that handles it. Every such component of that object gets it.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpHandler
{
    /// <summary>The press that began here is over: released anywhere, turned into a drag, or cancelled.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler
{
    /// <summary>The pointer went down and came up on this element, with no drag between.</summary>
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>The pointer went down here or on something inside, and may or may not go on to drag.</summary>
    void OnDragPossible(PointerEvent pointer) { }

    void OnDragBegan(PointerEvent pointer) { }

    /// <summary>Each frame of the drag, also those in which the pointer rests.</summary>
    void OnDragged(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
