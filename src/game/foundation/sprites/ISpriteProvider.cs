using Ringside.Engine.Rendering;

namespace _game.Scripts.Utility;

/// <summary>Finds the pictures that data tables name.</summary>
public interface ISpriteProvider
{
    /// <summary>Calls back with the sprite, or with null when there is none.</summary>
    void LoadSprite(string spriteId, Action<Sprite?> onLoaded);
}
