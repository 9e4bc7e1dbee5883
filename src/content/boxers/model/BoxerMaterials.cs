/*
 * Holds the materials that boxers are drawn with and turns blend-shape weights into skin and hair
 * colours. BoxerFigure calls Mix when a weight, the skin material or the worn gear has changed,
 * and passes the materials to write to. Paint, cloth and shiny are shared by all figures and Mix
 * leaves them alone, while each figure makes its own hair and brows because theirs are recoloured.
 */
using Ringside.Engine.Rendering;

namespace Ringside.Content.Boxers;

/// <summary>What a boxer is made of, and the colours that his blend shapes stand for.</summary>
internal static class BoxerMaterials
{
    public const float Outline = 0.007f;

    /// <summary>
    /// Has to stay above Skin, whose initialiser reads it: static initialisers run in the order
    /// they are written.
    /// </summary>
    private static readonly Color FairSkin = Color.Hex(0xEFAC7C);
    private static readonly Color BrownHair = Color.Hex(0x7A4220);

    /// <summary>
    /// Fair skin has no entry, as it is what remains when these weights are 0. Order does not
    /// matter, since the shares are summed.
    /// </summary>
    private static readonly (BoxerShape Shape, Color Color)[] SkinTones =
    [
        (BoxerShape.SkinPale, Color.Hex(0xF2BE9E)),
        (BoxerShape.SkinTan, Color.Hex(0xD68F52)),
        (BoxerShape.SkinBrown, Color.Hex(0xB06E42)),
        (BoxerShape.SkinDark, Color.Hex(0x7E4B30)),
        (BoxerShape.SkinGreen, Color.Hex(0x6FAE42)),
        (BoxerShape.SkinRed, Color.Hex(0xD93E32)),
        (BoxerShape.SkinAsh, Color.Hex(0x9C92C4)),
        (BoxerShape.SkinGold, Color.Hex(0xFFC930)),
    ];

    private static readonly (BoxerShape Shape, Color Color)[] HairColors =
    [
        (BoxerShape.HairBlack, Color.Hex(0x302B3E)),
        (BoxerShape.HairBlond, Color.Hex(0xFFD04A)),
        (BoxerShape.HairGinger, Color.Hex(0xF06A1C)),
        (BoxerShape.HairWhite, Color.Hex(0xF0F0F8)),
        (BoxerShape.HairPink, Color.Hex(0xFF3D9A)),
        (BoxerShape.HairBlue, Color.Hex(0x22B8F0)),
    ];

    /// <summary>For what lies flat on something else, and so has no outline.</summary>
    public static Material Paint { get; } =
        new()
        {
            Name = nameof(Paint),
            Gloss = 0.1f,
            Rim = 0f,
        };

    public static Material Cloth { get; } =
        new()
        {
            Name = nameof(Cloth),
            Gloss = 0.05f,
            Rim = 0.7f,
            Outline = Outline,
        };

    public static Material Shiny { get; } =
        new()
        {
            Name = nameof(Shiny),
            Gloss = 0.8f,
            Rim = 0.7f,
            Outline = Outline * 0.6f,
        };

    public static Material Skin { get; } =
        new()
        {
            Name = nameof(Skin),
            Color = FairSkin,
            Rim = 1f,
            Outline = Outline,
        };

    /// <summary>
    /// Gives a new material on each call. Mix writes a boxer's hair colour into it, so sharing one
    /// would recolour the others too.
    /// </summary>
    public static Material NewHair() =>
        new()
        {
            Name = "Hair",
            Gloss = 0.25f,
            Rim = 0.8f,
            Outline = Outline * 0.8f,
        };

    public static Material NewBrows() =>
        new()
        {
            Name = "Brows",
            Gloss = 0f,
            Rim = 0f,
        };

    /// <param name="weights">Indexed by <see cref="BoxerShape"/>.</param>
    public static void Mix(float[] weights, Material skin, Material hair, Material brows)
    {
        // Gold changes the finish as well as the colour. At half weight the skin's gloss is 0.575
        // and its metal 0.35; the hair takes the same metal but keeps its own gloss.
        var gilding = Scalar.Saturate(weights[(int)BoxerShape.SkinGold] / SkinnedMeshRenderer.FullWeight);
        skin.Color = Mix(weights, FairSkin, SkinTones);
        skin.Gloss = float.Lerp(0.25f, 0.9f, gilding);
        skin.Metal = hair.Metal = gilding * 0.7f;
        hair.Color = brows.Color = Mix(weights, BrownHair, HairColors);
    }

    /// <summary>
    /// Averages the chosen colours by share, then goes from the plain colour towards that average
    /// by the total share. Tan and red at a quarter weight each give their midpoint, and the result
    /// lies halfway between it and fair skin. With no share at all the plain colour is returned,
    /// which also avoids dividing by zero.
    /// </summary>
    private static Color Mix(float[] weights, Color plain, (BoxerShape Shape, Color Color)[] choices)
    {
        var (sum, total) = (Vector4.Zero, 0f);
        foreach (var (shape, color) in choices)
        {
            var share = Scalar.Saturate(weights[(int)shape] / SkinnedMeshRenderer.FullWeight);
            (sum, total) = (sum + color.ToVector() * share, total + share);
        }
        return total > 0f ? Color.Lerp(plain, Color.FromVector(sum / total), total) : plain;
    }
}
