/*
 * Lists the optional parts of a boxer, each with a mesh, a test for when it shows and the
 * materials of its sub-meshes. On a change, BoxerFigure puts the test to every piece, then adds,
 * refits or destroys its renderer. The tests read the weights and gear that the figure noted at
 * the start of that refresh, not the live ones. BoxerModel goes through the same list to build the
 * meshes ahead of use.
 */
using Ringside.Content.Modelling;
using Ringside.Content.Modelling.Sculpting;
using Ringside.Engine.Rendering;
using static Ringside.Content.Boxers.BoxerShape;

namespace Ringside.Content.Boxers;

/// <summary>What a sub-mesh of a piece is made of.</summary>
internal enum Stuff
{
    /// <summary>
    /// Has to be a piece's first stuff if it has any skin: BoxerFigure looks only at the first to
    /// decide whether a new skin material must be handed on.
    /// </summary>
    Skin,
    Hair,
    Brows,
    /// <summary>
    /// As a piece's last stuff, this also stops the piece from casting shadows.
    /// </summary>
    Paint,
    Cloth,
    /// <summary>
    /// BoxerFigure gives this material to any value it does not name, so a new member needs its own
    /// case there.
    /// </summary>
    Shiny,
}

/// <summary>A part of the boxer that only some looks show. Its mesh is built once, on whichever thread asks first.</summary>
internal sealed class BoxerPiece(string name, Func<Mesh> build, Func<BoxerFigure, bool> isShown, params Stuff[] stuffs)
{
    /// <summary>
    /// The name is the cache key, so two pieces must not share one. Threads that ask during a build
    /// wait for it, and if the build throws, later reads throw the same exception.
    /// </summary>
    private readonly Lazy<Mesh> _mesh = new(() => ModelCache.Get("Piece " + name, build));

    /// <summary>
    /// BoxerFigure keeps its renderers by index in this list. BoxerModel builds it in reverse, so
    /// the bare parts stay at the top to be started last.
    /// </summary>
    public static IReadOnlyList<BoxerPiece> All { get; } =
    [
        Bare(GearKind.Gloves, BodyMeshes.Fists),
        Bare(GearKind.Shorts, BodyMeshes.Briefs),
        Bare(GearKind.Shoes, BodyMeshes.Feet),
        Face(null, Faces.Determined),
        Face(FaceEager, Faces.Eager),
        Face(FaceProud, Faces.Proud),
        Face(FaceSmug, Faces.Smug),
        Face(FaceSnarl, Faces.Snarl),
        Face(FaceGrin, Faces.Grin),
        Face(FaceManic, Faces.Manic),
        Face(FaceStern, Faces.Stern),
        .. Hairdo(Quiff, Hairdos.Quiff),
        .. Hairdo(BuzzCut, Hairdos.BuzzCut),
        .. Hairdo(BowlCut, Hairdos.BowlCut),
        .. Hairdo(FlatTop, Hairdos.FlatTop),
        .. Hairdo(Mohawk, Hairdos.Mohawk),
        .. Hairdo(Afro, Hairdos.Afro),
        .. Hairdo(Topknot, Hairdos.Topknot),
        .. Hairdo(Spikes, Hairdos.Spikes),
        .. Hairdo(Dreadlocks, Hairdos.Dreadlocks),
        .. Hairdo(Mane, Hairdos.Mane),
        .. OnCrown(TopHat, Trimmings.TopHat, Stuff.Cloth),
        Extra(Moustache, Beards.Moustache, Stuff.Hair),
        Extra(Goatee, Beards.Goatee, Stuff.Hair),
        Extra(FullBeard, Beards.Full, Stuff.Hair),
        Extra(BraidedBeard, Beards.Braided, Stuff.Hair),
        Extra(MuttonChops, Beards.MuttonChops, Stuff.Hair),
        Extra(Plaster, Trimmings.Plaster, Stuff.Paint),
        Extra(Scar, Trimmings.Scar, Stuff.Paint),
        Extra(EyePatch, Trimmings.EyePatch, Stuff.Paint),
        Extra(Shades, Trimmings.Shades, Stuff.Paint),
        Extra(WarPaint, Trimmings.WarPaint, Stuff.Paint),
        Extra(StagePaint, Trimmings.StagePaint, Stuff.Paint),
        Extra(SkullPaint, Trimmings.SkullPaint, Stuff.Paint),
        Extra(ChestTattoo, Trimmings.ChestTattoo, Stuff.Paint),
        Extra(Tusks, Trimmings.Tusks, Stuff.Shiny),
        Extra(Horns, Trimmings.Horns, Stuff.Shiny),
        Extra(GoldChain, Trimmings.GoldChain, Stuff.Shiny),
    ];

    public string Name => name;

    public Mesh Mesh => _mesh.Value;

    /// <summary>One for each sub-mesh.</summary>
    public IReadOnlyList<Stuff> Stuffs => stuffs;

    public bool IsShownOn(BoxerFigure figure) => isShown(figure);

    private static BoxerPiece Bare(GearKind slot, Func<Mesh> build) =>
        new($"No{slot}", build, figure => !figure.Wears(slot), Stuff.Skin, Stuff.Cloth);

    /// <summary>
    /// Heaviest gives null when no face has half its weight, which matches the piece made with a
    /// null shape. So one face shows at a time: Smug at 60% beats Grin at 40%, and with both at 40%
    /// the determined face shows.
    /// </summary>
    private static BoxerPiece Face(BoxerShape? shape, Func<Mesh> build) =>
        new(
            shape?.ToString() ?? "Face",
            build,
            figure => figure.Heaviest(FaceEager, FaceStern) == shape,
            Stuff.Brows,
            Stuff.Paint
        );

    /// <summary>
    /// Hairdos compete with the top hat too, as it lies between Quiff and Mane in BoxerShape. If
    /// none of them has half its weight, nothing matches and he is bald.
    /// </summary>
    private static IEnumerable<BoxerPiece> Hairdo(BoxerShape shape, Func<Sculpt> sculpt) =>
        OnCrown(shape, helmeted => helmeted ? Hairdos.Tucked(sculpt()) : Hairdos.Loose(sculpt()), Stuff.Hair);

    /// <summary>What is on top of the head comes twice: as it is, and as it shows above a helmet.</summary>
    private static IEnumerable<BoxerPiece> OnCrown(BoxerShape shape, Func<bool, Mesh> build, Stuff stuff) =>
        from helmeted in (bool[])[false, true]
        select new BoxerPiece(
            helmeted ? $"Tucked{shape}" : $"{shape}",
            () => build(helmeted),
            figure => figure.Wears(GearKind.Helmet) == helmeted && figure.Heaviest(Quiff, Mane) == shape,
            stuff
        );

    /// <summary>
    /// A run of one shape makes Heaviest a plain test for half weight, so extras do not shut each
    /// other out: a scar and a goatee can show together.
    /// </summary>
    private static BoxerPiece Extra(BoxerShape shape, Func<Mesh> build, Stuff stuff) =>
        new($"{shape}", build, figure => figure.Heaviest(shape, shape) == shape, stuff);
}
