/*
 * Draws and holds the meshes of one design. The initialisers request them all when the object is
 * made, which BagDesign puts off until Meshes is first read. Each request goes to ModelCache with
 * a name and a delegate that draws the mesh.
 */
using Ringside.Content.Modelling;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Bags;

/// <summary>A design's meshes and materials, which all its bags share.</summary>
internal sealed class BagMeshes(BagDesign design)
{
    /// <summary>
    /// Designs must draw kinds 0 to 2. BagBuilder cycles through however many there are.
    /// </summary>
    private const int KindsOfPiece = 3;

    public static Material Glass { get; } = new() { Blend = BlendMode.Alpha, Gloss = 1f };

    public Material Material { get; } = new() { Gloss = design.Gloss, Outline = 0.007f };

    public Mesh Fixture { get; } = Model(design, "Fixture", 0, (mesh, _) => design.DrawFixture(mesh));

    /// <summary>By damage.</summary>
    public Mesh[] Solid { get; } = Models(design, "Bag", BagDesign.Wrecked + 1, design.Draw);

    /// <inheritdoc cref="Solid"/>
    public Mesh[] Clear { get; } = Models(design, "Glass", BagDesign.Wrecked + 1, design.DrawGlass);

    public Mesh[] Pieces { get; } = Models(design, "Piece", KindsOfPiece, design.DrawPiece);

    private static Mesh[] Models(BagDesign design, string name, int count, Action<MeshBuilder, int> draw) =>
        [.. Enumerable.Range(0, count).Select(index => Model(design, name, index, draw))];

    /// <summary>
    /// The name must differ for each drawing, as in "BrickPillar Bag 2". Two designs of one class
    /// would ask for the same names.
    /// </summary>
    private static Mesh Model(BagDesign design, string name, int index, Action<MeshBuilder, int> draw) =>
        ModelCache.Get(
            $"{design.GetType().Name} {name} {index}",
            () =>
            {
                var mesh = new MeshBuilder();
                draw(mesh, index);
                return mesh.Build(name);
            }
        );
}
