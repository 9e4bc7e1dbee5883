using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Engine.Tests.Ui.Drawing;

/// <summary>A host whose renderer builds the draw list each frame, and a canvas to put things on.</summary>
public abstract class DrawingFixture : IDisposable
{
    protected DrawingFixture()
    {
        Host = new(new HostOptions { Renderer = new ListRenderer(List) });
        Root = AddCanvas();
    }

    protected HeadlessHost Host { get; }

    protected UiDrawList List { get; } = new();

    protected Canvas Root { get; }

    public void Dispose() => Host.Dispose();

    protected static Sprite NewSprite(int width, int height, Insets border = default) =>
        new("sprite", new SvgTexture(width, height, ""), border);

    protected static Canvas AddCanvas(int order = 0) =>
        Scene.Add(new("Canvas", new RectTransform())).Add(new Canvas { SortingOrder = order });

    /// <summary>Adds a child in the middle of its parent, with the origin of its own space at its bottom left.</summary>
    protected T Put<T>(T component, float width = 100f, float height = 100f, Component? parent = null)
        where T : Component
    {
        var size = new Vector2(width, height);
        var rect = new RectTransform
        {
            Pivot = Vector2.Zero,
            SizeDelta = size,
            AnchoredPosition = -size / 2f,
        };
        return (parent ?? Root).SceneObject.AddChild(new(typeof(T).Name, rect)).Add(component);
    }

    protected UiQuad[] Draw()
    {
        Host.Step();
        return List.Quads.ToArray();
    }

    private sealed class ListRenderer(UiDrawList list) : IRenderer
    {
        public PixelSize OutputSize => new(540, 960);

        public void DrawFrame() => list.Build();

        public PixelTexture ReadPixels(RenderTexture texture) => throw new NotSupportedException();
    }
}
