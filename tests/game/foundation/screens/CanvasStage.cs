using Ringside.Content.Kit;
using Ringside.Engine.Ui;

namespace Ringside.Game.Tests.Foundation;

/// <summary>A host with an empty canvas that takes the pointer. A test fails if it leaves an error in the log.</summary>
public abstract class CanvasStage : IDisposable
{
    protected CanvasStage()
    {
        Host.Add(new UiDispatcher());
        Scene.Add(Root.SceneObject);
    }

    protected HeadlessHost Host { get; } = new();

    protected RectTransform Root { get; } = Elements.NewCanvas("Canvas");

    protected static Place Middle => At.Center(400f, 100f);

    public void Dispose()
    {
        var errors = Host.Errors;
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }
}
