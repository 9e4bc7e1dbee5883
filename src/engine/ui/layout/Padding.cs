namespace Ringside.Engine.Ui;

/// <summary>Room kept free inside the edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all) { }

    public Padding(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>At the edge where layouts begin: the left or the top.</summary>
    public float Start(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    public float End(Axis axis) => axis == Axis.Horizontal ? Right : Bottom;

    public float Total(Axis axis) => Start(axis) + End(axis);
}
