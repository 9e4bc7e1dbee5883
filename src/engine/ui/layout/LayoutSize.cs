namespace Ringside.Engine.Ui;

/// <summary>The room an element asks for along one axis.</summary>
/// <param name="Min">It is never made smaller than this.</param>
/// <param name="Preferred">What it gets when there is enough for all.</param>
/// <param name="Flexible">Its share of what is left after that.</param>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible = 0f)
{
    public static LayoutSize Fixed(float size) => new(size, size);

    /// <summary>The room for two elements side by side.</summary>
    public static LayoutSize operator +(LayoutSize a, LayoutSize b) =>
        new(a.Min + b.Min, a.Preferred + b.Preferred, a.Flexible + b.Flexible);

    /// <summary>The room that suits either of two elements.</summary>
    public static LayoutSize Max(LayoutSize a, LayoutSize b) =>
        new(MathF.Max(a.Min, b.Min), MathF.Max(a.Preferred, b.Preferred), MathF.Max(a.Flexible, b.Flexible));
}
