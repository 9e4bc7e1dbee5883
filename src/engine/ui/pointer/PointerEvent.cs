namespace Ringside.Engine.Ui;

/// <summary>One pointer as the UI sees it. The same object is reused for all that pointer's events.</summary>
public sealed class PointerEvent(int id)
{
    /// <summary>The id of the player's own pointer. Synthetic ones count from 0.</summary>
    public const int PlayerId = -1;

    public int Id => id;

    /// <summary>In UI space.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>How far it moved since its last event.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel notches turned, away from the player being positive.</summary>
    public float Wheel { get; internal set; }

    public bool IsDown { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The object of the topmost raycast target under it.</summary>
    public SceneObject? Hit { get; internal set; }

    /// <summary>The object that was told of the press and is still owed its end.</summary>
    public SceneObject? PressTarget { get; internal set; }

    /// <summary>The object that is clicked if the pointer comes up on it.</summary>
    public SceneObject? ClickTarget { get; internal set; }

    public SceneObject? DragTarget { get; internal set; }

    /// <summary>Keeps the current press from ending in a click.</summary>
    public void CancelClick() => ClickTarget = null;
}
