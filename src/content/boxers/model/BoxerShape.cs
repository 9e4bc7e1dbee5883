namespace Ringside.Content.Boxers;

/// <summary>
/// The blend shapes of the boxer's body, in index order; a look names them as they are spelt here. With every weight
/// at 0 he is a fit, bald, fair-skinned man with a determined face. Only the first two groups move vertices:
/// <see cref="BoxerFigure"/> reads the others to mix colours and to choose pieces.
/// </summary>
public enum BoxerShape
{
    // The head. The golden boy's health swells shapes 0, 1 and 2, so those three stay first.
    SwellHead,
    SwellCheeks,
    SwellCrown,
    SmallHead,
    SquareJaw,
    Jowls,
    Gaunt,
    BigNose,

    // The build.
    Skinny,
    Brawn,
    Fat,
    ApeArms,

    // Skin tones, which mix.
    SkinPale,
    SkinTan,
    SkinBrown,
    SkinDark,
    SkinGreen,
    SkinRed,
    SkinAsh,
    SkinGold,

    // Hair colours, which mix; brown without any.
    HairBlack,
    HairBlond,
    HairGinger,
    HairWhite,
    HairPink,
    HairBlue,

    // Pieces, each shown from half weight up. Of the faces and of the hairdos, only the heaviest shows.
    FaceEager,
    FaceProud,
    FaceSmug,
    FaceSnarl,
    FaceGrin,
    FaceManic,
    FaceStern,
    Quiff,
    BuzzCut,
    BowlCut,
    FlatTop,
    Mohawk,
    Afro,
    Topknot,
    Spikes,
    Dreadlocks,
    TopHat,
    Mane,
    Moustache,
    Goatee,
    FullBeard,
    BraidedBeard,
    MuttonChops,
    Plaster,
    Scar,
    EyePatch,
    Shades,
    WarPaint,
    StagePaint,
    SkullPaint,
    Tusks,
    Horns,
    GoldChain,
    ChestTattoo,
}
