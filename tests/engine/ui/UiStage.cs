using Ringside.Engine.Ui;

namespace Ringside.Engine.Tests.Ui;

/// <summary>A host with a dispatcher and an empty canvas.</summary>
public abstract class UiStage : IDisposable
{
    protected UiStage()
    {
        Dispatcher = Host.Add(new UiDispatcher());
        Root = Scene.Add(new("Canvas", new RectTransform())).Add(new Canvas()).SceneObject;
    }

    protected HeadlessHost Host { get; } = new();

    protected UiDispatcher Dispatcher { get; }

    protected SceneObject Root { get; }

    public void Dispose()
    {
        var errors = Host.Errors;
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>A child at a distance from its parent's bottom left corner.</summary>
    protected static SceneObject Box(
        SceneObject parent,
        float x,
        float y,
        float width,
        float height,
        string name = "Box"
    )
    {
        var rect = new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero };
        rect.SetOffsets(new(x, y), new(x + width, y + height));
        return parent.AddChild(new(name, rect));
    }

    protected static Button ButtonOn(SceneObject owner, Action? onClick = null)
    {
        var button = owner.Add(new Button { TargetGraphic = owner.Add(new Image()) });
        button.Clicked += onClick;
        return button;
    }

    protected static Rect BoundsOf(SceneObject element) => ((RectTransform)element.Transform).WorldBounds;

    /// <summary>Bytes allocated by a second run of something, once the first has warmed it up.</summary>
    protected static long GarbageOf(Action action)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
