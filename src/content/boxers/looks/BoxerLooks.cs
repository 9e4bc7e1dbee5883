/*
 * Lists the looks of the player's stages, the opponents, the bosses and the bonus boxer as
 * complete sets of shape weights. Each one goes through Look, which walks every BoxerShape in the
 * enum's order and writes an entry named after it: 100 if the shape is in the first list,
 * otherwise the weight from the pairs. A shape found in neither gets 0, because Array.Find then
 * returns a default pair. Those zeros clear what an earlier look had set. If a shape is given
 * twice, the first list wins over the pairs, and an earlier pair over a later one.
 */
using _game.Scripts.Fight;
using static Ringside.Content.Boxers.BoxerShape;

namespace Ringside.Content.Boxers;

/// <summary>A boss's name, and what he looks like.</summary>
public sealed record BossLook(string Name, BoxerBlendData Look);

/// <summary>The cast. Every look names every shape, so applying one wholly replaces another.</summary>
public static class BoxerLooks
{
    // csharpier-ignore-start
    /// <summary>The player, from scrawny to huge.</summary>
    public static IReadOnlyList<BoxerBlendData> PlayerStages { get; } =
    [
        Look([Quiff, FaceEager, Plaster], (Skinny, 100), (Gaunt, 40), (SkinPale, 50)),
        Look([Quiff, FaceEager], (Skinny, 34), (Gaunt, 20), (SkinPale, 25)),
        Look([Quiff], (Brawn, 10), (ApeArms, 6), (SquareJaw, 10), (SkinTan, 5)),
        Look([Quiff], (Brawn, 31), (ApeArms, 22), (SquareJaw, 30), (SkinTan, 20)),
        Look([Quiff], (Brawn, 52), (ApeArms, 37), (SquareJaw, 50), (SkinTan, 30)),
        Look([Quiff, FaceProud], (Brawn, 72), (ApeArms, 57), (SquareJaw, 75), (SkinTan, 45)),
        Look([Quiff, FaceProud], (Brawn, 100), (ApeArms, 80), (Fat, 8), (SquareJaw, 100), (SkinTan, 60)),
    ];

    /// <summary>Ordinary opponents, roughly from the least to the most frightening.</summary>
    public static IReadOnlyList<BoxerBlendData> Opponents { get; } =
    [
        Look([BowlCut, HairBlond, FaceSmug, SkinPale], (Skinny, 85), (Gaunt, 80), (BigNose, 50)),
        Look([Moustache, HairBlack, FaceStern], (Skinny, 35), (Fat, 60), (Jowls, 60), (BigNose, 100), (SkinTan, 40)),
        Look([FlatTop, HairBlack, FaceGrin, SkinDark], (Skinny, 15), (SquareJaw, 20), (BigNose, 30)),
        Look([Mohawk, HairPink, FaceSnarl, ChestTattoo, SkinPale], (Skinny, 35), (Gaunt, 40)),
        Look([Dreadlocks, Goatee, HairBlack, FaceSmug, SkinBrown], (Brawn, 25), (BigNose, 30)),
        Look([BuzzCut, MuttonChops, HairGinger, FaceSnarl, Plaster], (Brawn, 35), (Fat, 35), (SquareJaw, 70), (SkinPale, 60)),
        Look([Spikes, HairBlue, Scar, SkinTan], (Brawn, 50), (SquareJaw, 30)),
        Look([FullBeard, HairWhite, FaceStern, EyePatch, ChestTattoo], (Brawn, 70), (Fat, 15), (SquareJaw, 50), (SkinBrown, 60)),
    ];

    /// <summary>
    /// The brackets may hold features, colours and build alike, since Look treats all shapes the
    /// same. Mount Dumpling has Fat and Jowls there, so both are at 100; his pairs add Brawn at 45
    /// and SkinTan at 20, and every other shape, such as Skinny, comes out as 0. A build shape that
    /// should be less than full has to move from the brackets to the pairs, as Fat does for Ulf
    /// Ironbeard at 30. The name is kept beside the look and plays no part in the weights.
    /// </summary>
    public static IReadOnlyList<BossLook> Bosses { get; } =
    [
        new("Mount Dumpling", Look([Topknot, HairBlack, FaceStern, StagePaint, Fat, Jowls], (Brawn, 45), (SkinTan, 20))),
        new("Disco Dynamo", Look([Afro, MuttonChops, HairBlack, FaceGrin, Shades, GoldChain, SkinDark], (Brawn, 45), (SquareJaw, 40))),
        new("Ulf Ironbeard", Look([Mane, BraidedBeard, HairGinger, FaceSnarl, WarPaint, ChestTattoo, SkinPale], (Brawn, 85), (Fat, 30), (BigNose, 70))),
        new("Doctor Marrow", Look([TopHat, Goatee, HairWhite, FaceManic, SkullPaint, SkinAsh, Gaunt], (Skinny, 70), (ApeArms, 45))),
        new("Grumm the Wrecker", Look([Mohawk, HairBlack, FaceSnarl, Tusks, Scar, SkinGreen, Brawn, ApeArms, SquareJaw, BigNose], (Fat, 25), (SmallHead, 70), (Jowls, 40))),
        new("Don Inferno", Look([Horns, BuzzCut, Goatee, Moustache, HairBlack, FaceManic, SkinRed, Brawn], (Gaunt, 40), (ApeArms, 20))),
    ];

    /// <summary>The survival mode's walking bonus.</summary>
    public static BoxerBlendData GoldenBoy { get; } =
        Look([Quiff, HairBlond, FaceGrin, GoldChain, SkinGold], (Brawn, 15), (SquareJaw, 50));
    // csharpier-ignore-end

    /// <param name="full">The shapes that have their full weight.</param>
    private static BoxerBlendData Look(BoxerShape[] full, params (BoxerShape Shape, float Weight)[] partial) =>
        new()
        {
            boxerBlendList =
            [
                .. Enum.GetValues<BoxerShape>()
                    .Select(shape => new BoxerBlend
                    {
                        blendName = shape.ToString(),
                        value = full.Contains(shape) ? 100f : Array.Find(partial, each => each.Shape == shape).Weight,
                    }),
            ],
        };
}
