namespace _game.Scripts.Fight;

/// <summary>A cosmetic item on a boxer's model, shown and hidden with its object.</summary>
public sealed class BoxerItem : Component
{
    public ItemId m_itemId;

    public ItemId ItemId => m_itemId;

    public void ShowItem() => SceneObject.Active = true;

    public void HideItem() => SceneObject.Active = false;
}
