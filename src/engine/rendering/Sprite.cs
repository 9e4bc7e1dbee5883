namespace Ringside.Engine.Rendering;

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }
}

/// <summary>A named picture for the UI. One texture pixel is one unit of UI space.</summary>
/// <param name="border">The edges that keep their size when a sliced image stretches.</param>
public sealed class Sprite(string name, Texture texture, Insets border = default)
{
    public string Name => name;

    public Texture Texture => texture;

    public Insets Border => border;

    public Vector2 Size => new(texture.Width, texture.Height);

    public override string ToString() => name;
}
