using Ringside.Engine.Ui;

namespace _game.Scripts.Tutorial;

/// <summary>The scene's pointer module, which can also tap, drag and hold at a point on the game's behalf.</summary>
public sealed class ZorvStandaloneInputModule : PointerModule
{
    /// <summary>The id of the pointer it taps with.</summary>
    private const int SyntheticId = 0;

    private static readonly Vector2 HoldPoint = new(100f, 100f);

    /// <summary>A whole tap at a point of UI space, at once: press, release and click.</summary>
    public void Click(float x, float y)
    {
        var point = new Vector2(x, y);
        Log.Info($"Zorv {GetPointer(SyntheticId, point).Hit}");
        Process(GetPointer(SyntheticId, point), pressed: true, released: true);
    }

    public void Click(Vector2 vector2) => Click(vector2.X, vector2.Y);

    /// <summary>What a tap at the point would find, without tapping.</summary>
    public PointerEvent GetPointerEventData(Vector2 vector2) => GetPointer(SyntheticId, vector2);

    public void Drag(Vector2 start, Vector2 end, float time) => StartRoutine(SimulateDrag(start, end, time));

    public void MouseDown() => StartRoutine(DoSomething(5f));

    public void LogMouse() => Log.Info($"Mouse down = {Ringside.Engine.Input.Pointer.WasPressed}");

    protected override void OnCreated()
    {
        var others = Scene.FindAll<UiDispatcher>(includeInactive: true);
        for (var i = others.Count - 1; i >= 0; i--)
        {
            if (others[i].SceneObject != SceneObject)
                others[i].SceneObject.Destroy();
        }
    }

    private IEnumerator<Wait> SimulateDrag(Vector2 start, Vector2 end, float time)
    {
        var remaining = time;
        Process(GetPointer(SyntheticId, start), pressed: true, released: false);
        yield return Wait.NextFrame;
        for (var frame = 2; remaining > 0f; frame++)
        {
            var t = Scalar.Saturate(1f - remaining / time);
            Process(GetPointer(SyntheticId, start + (end - start) * t), pressed: false, released: false);
            yield return Wait.NextFrame;
            if (frame > 2)
                remaining -= Clock.DeltaTime;
        }
        Process(GetPointer(SyntheticId, end), pressed: false, released: true);
    }

    // Holds a press at one point for a while, and never lets go.
    private IEnumerator<Wait> DoSomething(float time)
    {
        for (var remaining = time; remaining > 0f; remaining -= Clock.DeltaTime)
        {
            Process(GetPointer(SyntheticId, HoldPoint), pressed: true, released: false);
            yield return Wait.NextFrame;
        }
    }
}
