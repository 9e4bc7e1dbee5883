using System.Runtime.CompilerServices;
using Ringside.Engine.Input;

namespace Ringside.Engine.Hosting;

// Each of these steps the frame in which the game sees it. Points are in UI space.
public sealed partial class HeadlessHost
{
    public void Press(Vector2 point) => Send(new(InputKind.PointerPressed, point));

    public void MoveTo(Vector2 point) => Send(new(InputKind.PointerMoved, point));

    public void Release() => Send(new(InputKind.PointerReleased, Pointer.Position));

    [OverloadResolutionPriority(1)]
    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Send(InputEvent input)
    {
        _input.Add(input);
        Step();
    }
}
