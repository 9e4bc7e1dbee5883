namespace _game.Scripts.Utility;

/// <summary>Holds the scene's list of named sprites.</summary>
public sealed class DataStoreManager : SceneSingleton<DataStoreManager>
{
    public required SpriteSoBase SpriteList;
}
