using Ringside.Content.Modelling;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Bags;

/// <summary>A design's meshes and materials, which all its bags share.</summary>
internal sealed class BagMeshes(BagDesign design)
{
    private const int KindsOfPiece = 3;

    public static Material Glass { get; } = new() { Blend = BlendMode.Alpha, Gloss = 1f };

    public Material Material { get; } = new() { Gloss = design.Gloss, Outline = 0.007f };

    public Mesh Fixture { get; } = Model("Fixture", design.DrawFixture);

    /// <summary>By damage.</summary>
    public Mesh[] Solid { get; } = Models("Bag", BagDesign.Wrecked + 1, design.Draw);

    /// <inheritdoc cref="Solid"/>
    public Mesh[] Clear { get; } = Models("Glass", BagDesign.Wrecked + 1, design.DrawGlass);

    public Mesh[] Pieces { get; } = Models("Piece", KindsOfPiece, design.DrawPiece);

    private static Mesh[] Models(string name, int count, Action<MeshBuilder, int> draw) =>
        [.. Enumerable.Range(0, count).Select(index => Model(name, mesh => draw(mesh, index)))];

    private static Mesh Model(string name, Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh.Build(name);
    }
}
