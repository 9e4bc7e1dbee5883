/*
 * Pairs four bag types with the paths of their icons, in a database that the asset builds through
 * the function given to it; a bag type without an entry in the list has no icon here.
 */
using _game.Scripts.Progression;
using Ringside.Engine.Assets;

namespace Ringside.Content.Progression;

/// <summary>The picture of each type of bag.</summary>
public static class BagLooks
{
    public static Asset<BoxViewDatabaseSo> Database { get; } =
        new(
            "BoxViewDatabase",
            () =>
                new BoxViewDatabaseSo
                {
                    _boxSpritePairs =
                    [
                        new(BoxType.SmallBag, "icons/bag_small"),
                        new(BoxType.GiantBag, "icons/bag_giant"),
                        new(BoxType.SurvivalBag, "icons/bag_survival"),
                        new(BoxType.TutorialBag, "icons/bag_tutorial"),
                    ],
                }
        );
}
