namespace Ringside.Engine.Ui;

/// <summary>Where a label's text sits in its rectangle, in rows of three from the top left.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
