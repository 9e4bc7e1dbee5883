namespace Ringside.Engine.Ui;

/// <summary>Something that a canvas shows in its object's rectangle.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer can hit it, however transparent it is. Decoration leaves this off.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>The width that its content asks of a layout.</summary>
    public abstract float PreferredWidth { get; }

    /// <summary>The height that its content asks of a layout, at its present width.</summary>
    public abstract float PreferredHeight { get; }
}
