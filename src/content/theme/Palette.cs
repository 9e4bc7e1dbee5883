namespace Ringside.Content.Theme;

/// <summary>The colours of the UI. The sprites are drawn in the same ones.</summary>
public static class Palette
{
    /// <summary>Every outline and shadow.</summary>
    public static Color Ink => Color.Hex(0x1A1240);

    /// <summary>Dims the game behind a popup.</summary>
    public static Color Backdrop => Color.Hex(0x0C0828, 0.78f);

    /// <summary>Behind a screen that hides the game.</summary>
    public static Color Navy => Color.Hex(0x1C2C84);

    /// <summary>Text of second rank.</summary>
    public static Color Mist => Color.Hex(0xC4DCFF);

    public static Color Slate => Color.Hex(0x8C9CC4);

    public static Color Red => Color.Hex(0xFF3C48);

    public static Color Orange => Color.Hex(0xFF9822);

    public static Color Gold => Color.Hex(0xFFD632);

    public static Color Green => Color.Hex(0x6CE63A);

    public static Color Blue => Color.Hex(0x3CB4FF);

    public static Color Purple => Color.Hex(0xB45CFF);

    /// <summary>Amounts of cash.</summary>
    public static Color Cash => Color.Hex(0xA8FF5C);

    /// <summary>Amounts of gems.</summary>
    public static Color Gem => Color.Hex(0xFAA4FF);
}
