namespace Ringside.Engine.Tests.Tweens;

/// <summary>A game with one box in it, whose frames last a sixteenth of a second so that times add up exactly.</summary>
public abstract class TweenFixture : IDisposable
{
    protected TweenFixture()
    {
        Host = new(new GameDefinition("test.tweens", "1", [new("empty", () => [])]), new() { FrameSeconds = 1f / 16f });
        Host.Step();
        Box = NewBox();
    }

    protected HeadlessHost Host { get; }

    protected Transform Box { get; }

    protected List<string> Journal { get; } = [];

    public void Dispose() => Host.Dispose();

    protected static Transform NewBox() => Scene.Add(new("box")).Transform;

    protected Action Note(string entry) => () => Journal.Add(entry);
}
