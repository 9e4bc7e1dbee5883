using Ringside.Engine.Input;
using Ringside.Engine.Rendering;

namespace Ringside.Engine.Platform;

/// <summary>Everything outside the game. The desktop program supplies the real thing, the headless host its own.</summary>
public sealed record Device
{
    public required TimeProvider WallClock { get; init; }

    public required IInputSource Input { get; init; }

    public required IRenderer Renderer { get; init; }
}
