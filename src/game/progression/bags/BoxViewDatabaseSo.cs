/*
 * Maps a bag type to a picture id through a configured list, and loads that picture through a
 * callback.
 */
using _game.Scripts.Patterns;
using _game.Scripts.Utility;
using Ringside.Engine.Rendering;

namespace _game.Scripts.Progression;

public sealed record BoxSpritePair(string boxId, string boxSpriteId);

/// <summary>The picture of each type of bag.</summary>
public sealed class BoxViewDatabaseSo : SingletonConfigAsset<BoxViewDatabaseSo>
{
    /// <summary>
    /// The first pair with an equal id wins, so a duplicate further down is not reached.
    /// </summary>
    public required BoxSpritePair[] _boxSpritePairs;

    /// <summary>
    /// Created by the first GetBoxSprite call and reused by later ones.
    /// </summary>
    private ISpriteProvider? _spriteProvider;

    /// <exception cref="InvalidOperationException">The type of bag is not listed.</exception>
    public string GetBoxSpriteId(string boxId) =>
        Array.Find(_boxSpritePairs, pair => pair.boxId == boxId)?.boxSpriteId
        ?? throw new InvalidOperationException($"No picture is listed for the bag \"{boxId}\".");

    /// <inheritdoc cref="GetBoxSpriteId"/>
    public void GetBoxSprite(string boxId, Action<Sprite?> onLoaded) =>
        (_spriteProvider ??= new ResourceSpriteProvider()).LoadSprite(GetBoxSpriteId(boxId), onLoaded);
}
