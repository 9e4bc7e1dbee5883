namespace _game.InventoryView;

/// <summary>How a tab looks when it is selected, or when it is not.</summary>
public sealed class TabButtonData
{
    public Vector2 IconPos;
    public Vector2 IconSize;
    public Vector2 ButtonSize;
    public Vector2 ButtonPos;
    public Color ButtonColor = Color.White;
}
