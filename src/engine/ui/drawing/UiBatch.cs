namespace Ringside.Engine.Ui;

public enum UiPass
{
    Plain,

    /// <summary>Not shown: what it covers replaces the shape that later batches are masked with.</summary>
    Shape,

    InsideShape,
    OutsideShape,
}

/// <summary>A run of quads that share a clip rectangle, in UI space, and a way of masking.</summary>
public readonly record struct UiBatch(int Start, int Count, Rect Clip, UiPass Pass);
