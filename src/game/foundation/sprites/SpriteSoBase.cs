using Ringside.Engine.Rendering;

namespace _game.Scripts.Utility;

/// <summary>The sprites that the rules ask for by name.</summary>
public sealed class SpriteSoBase
{
    public List<Sprite> SpriteList = [];

    static SpriteSoBase() => StaticState.OnEnd(Lifetime.Run, () => Instance = null);

    public SpriteSoBase() => Instance = this;

    /// <summary>The list that was loaded last.</summary>
    public static SpriteSoBase? Instance { get; private set; }

    /// <summary>The first sprite of exactly that name, or null.</summary>
    public Sprite? GetSprite(string spriteName) => SpriteList.Find(sprite => sprite.Name == spriteName);

    public void Add(Sprite sprite)
    {
        if (!SpriteList.Contains(sprite))
            SpriteList.Add(sprite);
    }
}
