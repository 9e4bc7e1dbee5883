using Ringside.Engine.Input;

namespace InputManager.Runtime;

/// <summary>Turns the pointer into events that anything in the scene can listen to.</summary>
public sealed class ZorvInputManager : Component
{
    /// <summary>Pixels that the pointer must exceed within one frame.</summary>
    public const float SwipeThreshold = 100f;

    public const float DoubleClickTime = 0.2f;

    private Vector2 _mousePosLastFrame;
    private bool _checkDoubleClick;
    private float _timer;

    static ZorvInputManager()
    {
        StaticState.OnEnd(Lifetime.Scene, () => OnDown = OnHold = OnUp = OnSwipe = OnDoubleClick = null);
        StaticState.OnEnd(Lifetime.Run, () => (GetInput, IsDown) = (true, false));
    }

    /// <param name="value">The pointer's position; for a swipe, its movement.</param>
    public delegate void OnInput(Vector2 value);

    public static event OnInput? OnDown;

    public static event OnInput? OnHold;

    public static event OnInput? OnUp;

    public static event OnInput? OnSwipe;

    public static event OnInput? OnDoubleClick;

    /// <summary>The pointer is read only while this is on.</summary>
    public static bool GetInput { get; private set; } = true;

    public static bool IsDown { get; private set; }

    /// <summary>To the listeners, switching off ends a press, and switching on under a held pointer begins one.</summary>
    public static void SetInputActive(bool setActive)
    {
        GetInput = setActive;
        if (!setActive && IsDown)
            Release();
        if (GetInput && Pointer.IsHeld)
            Press();
    }

    protected override void OnUpdate()
    {
        if (!GetInput)
            return;

        if (Pointer.WasPressed)
        {
            Press();
            _mousePosLastFrame = Pointer.Position;
        }
        if (Pointer.IsHeld || Pointer.WasPressed)
            Hold();
        if (Pointer.WasReleased)
        {
            Release();
            if (_checkDoubleClick)
                OnDoubleClick?.Invoke(Pointer.Position);
            else
                (_checkDoubleClick, _timer) = (true, 0f);
        }
        if (_checkDoubleClick)
        {
            _timer += Clock.DeltaTime;
            _checkDoubleClick = _timer <= DoubleClickTime;
        }
    }

    private static void Press()
    {
        IsDown = true;
        OnDown?.Invoke(Pointer.Position);
    }

    private static void Release()
    {
        IsDown = false;
        OnUp?.Invoke(Pointer.Position);
    }

    private void Hold()
    {
        OnHold?.Invoke(Pointer.Position);
        var movement = Pointer.Position - _mousePosLastFrame;
        if (movement.Length() > SwipeThreshold)
            OnSwipe?.Invoke(movement);
        _mousePosLastFrame = Pointer.Position;
    }
}
