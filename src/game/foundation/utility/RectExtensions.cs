/*
 * Derives each new rectangle from the far edge of the last: Y 10 and height 30 put the next at Y
 * 40.
 */
namespace _game.Scripts.Utility;

/// <summary>Lays rectangles edge to edge.</summary>
public static class RectExtensions
{
    public static Rect NextHorizontal(this Rect rect, float width) => rect with { X = rect.Max.X, Width = width };

    public static Rect Next(this Rect rect, float height) => rect with { Y = rect.Max.Y, Height = height };
}
