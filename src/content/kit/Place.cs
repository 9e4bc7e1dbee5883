using Ringside.Engine.Ui;

namespace Ringside.Content.Kit;

/// <summary>Where a rectangle lies in its parent. Start from <see cref="At"/>: <c>At.Top(600, 90).Down(40)</c>.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax)
{
    /// <summary>The middle unless told otherwise, so that whatever pops or turns does so on the spot.</summary>
    private Vector2 Pivot { get; init; } = new(0.5f);

    public Place Up(float distance) => Moved(new(0f, distance));

    public Place Down(float distance) => Moved(new(0f, -distance));

    public Place Left(float distance) => Moved(new(-distance, 0f));

    public Place Right(float distance) => Moved(new(distance, 0f));

    /// <summary>The same rectangle, turning about and growing from another point; (0, 0) is its bottom left.</summary>
    public Place Pivoted(float x, float y) => this with { Pivot = new(x, y) };

    public void ApplyTo(RectTransform rect)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (AnchorMin, AnchorMax, Pivot);
        rect.SetOffsets(OffsetMin, OffsetMax);
    }

    private Place Moved(Vector2 by) => this with { OffsetMin = OffsetMin + by, OffsetMax = OffsetMax + by };
}
