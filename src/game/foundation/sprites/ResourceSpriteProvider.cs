using Ringside.Engine.Assets;
using Ringside.Engine.Rendering;

namespace _game.Scripts.Utility;

/// <summary>Loads shipped sprites by their path, and calls back at once.</summary>
public sealed class ResourceSpriteProvider : ISpriteProvider
{
    private readonly string _rootPath;

    public ResourceSpriteProvider() => _rootPath = "";

    public ResourceSpriteProvider(string rootPath) => _rootPath = rootPath + "/";

    public void LoadSprite(string spriteId, Action<Sprite?> onLoaded) =>
        onLoaded(Resources.LoadSprite(_rootPath + spriteId));
}
