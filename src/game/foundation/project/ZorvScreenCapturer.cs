namespace Common.Runtime.Scripts;

/// <summary>Where a tool that photographs the levels keeps its place. It does nothing in the running game.</summary>
public sealed class ZorvScreenCapturer : Component
{
    /// <summary>The number of the next picture.</summary>
    public int i;

    public ZorvGameManager? _zorvGameManager;
}
