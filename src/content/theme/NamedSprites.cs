/*
 * Gathers into one list the orange and gray buttons, the settings toggles, the offer icons and
 * each bag's picture.
 */
using _game.Scripts.Utility;
using Ringside.Content.Bags;

namespace Ringside.Content.Theme;

/// <summary>The sprites that the game's rules ask for by name.</summary>
public static class NamedSprites
{
    /// <summary>
    /// The spread takes in whatever bags the catalogue holds, while the other sprites are listed by
    /// hand.
    /// </summary>
    public static SpriteSoBase Build() =>
        new()
        {
            SpriteList =
            [
                Sprites.OrangeButton,
                Sprites.GrayButton,
                Icons.SoundOn,
                Icons.SoundOff,
                Icons.MusicOn,
                Icons.MusicOff,
                Icons.VibrationOn,
                Icons.VibrationOff,
                Icons.StaminaOffer,
                Icons.AutoPunchOffer,
                .. BagCatalogue.All.Select(bag => bag.Picture),
            ],
        };
}
