namespace Ringside.Content.Kit;

/// <summary>The places that a layout starts from. Each lies inside its parent, flush with the edges that it names.</summary>
public static class At
{
    public static Place TopLeft(float width, float height) => Pinned(new(0f, 1f), new(width, height));

    public static Place Top(float width, float height) => Pinned(new(0.5f, 1f), new(width, height));

    public static Place TopRight(float width, float height) => Pinned(new(1f, 1f), new(width, height));

    public static Place Left(float width, float height) => Pinned(new(0f, 0.5f), new(width, height));

    public static Place Center(float width, float height) => Pinned(new(0.5f, 0.5f), new(width, height));

    public static Place Right(float width, float height) => Pinned(new(1f, 0.5f), new(width, height));

    public static Place BottomLeft(float width, float height) => Pinned(new(0f, 0f), new(width, height));

    public static Place Bottom(float width, float height) => Pinned(new(0.5f, 0f), new(width, height));

    public static Place BottomRight(float width, float height) => Pinned(new(1f, 0f), new(width, height));

    /// <summary>For a child of a row, column or grid, which chooses where it goes.</summary>
    public static Place Size(float width, float height) => Center(width, height);

    /// <summary>A band along the top, as wide as the parent less a margin on each side.</summary>
    public static Place AcrossTop(float height, float margin = 0f) => Across(1f, height, margin);

    public static Place AcrossMiddle(float height, float margin = 0f) => Across(0.5f, height, margin);

    public static Place AcrossBottom(float height, float margin = 0f) => Across(0f, height, margin);

    /// <summary>The whole parent, less an inset on every side. A negative one reaches beyond it.</summary>
    public static Place Fill(float inset = 0f) => Fill(inset, inset, inset, inset);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

    private static Place Pinned(Vector2 anchor, Vector2 size) =>
        new(anchor, anchor, -size * anchor, size * (Vector2.One - anchor));

    private static Place Across(float anchor, float height, float margin) =>
        new(new(0f, anchor), new(1f, anchor), new(margin, -height * anchor), new(-margin, height * (1f - anchor)));
}
