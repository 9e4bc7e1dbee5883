using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Content.Kit;

/// <summary>
/// Keeps a rectangle, and a margin round it, inside the screen: placed against an edge, it is moved in by as little as
/// that takes. Put it on what is placed over other things, such as a pointer or a ring round a button.
/// </summary>
public sealed class OnScreen(float margin = 0f) : Component
{
    protected override void OnLateUpdate()
    {
        var rect = (RectTransform)Transform;
        var bounds = rect.WorldBounds;
        var space = Screen.UiSpace;
        var shift =
            Vector2.Max(space.Min + new Vector2(margin) - bounds.Min, Vector2.Zero)
            + Vector2.Min(space.Max - new Vector2(margin) - bounds.Max, Vector2.Zero);
        if (shift != Vector2.Zero)
            rect.Position += new Vector3(shift, 0f);
    }
}
