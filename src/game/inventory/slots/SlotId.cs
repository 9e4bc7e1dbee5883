namespace _game.ZorvInventory;

/// <summary>The equipment slots that the game names. Note that item tags are plural and slot ids singular.</summary>
public static class SlotId
{
    public static readonly string HELMET = "helmet";
    public static readonly string GLOVE = "glove";
    public static readonly string SHORT = "short";
    public static readonly string SHOE = "shoe";
}
