using System.Collections.Concurrent;
using Ringside.Content.Modelling;
using Ringside.Content.Modelling.Sculpting;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Boxers;

public enum GearKind
{
    Gloves,
    Helmet,
    Shorts,
    Shoes,
}

/// <summary>A piece of gear where it is worn at rest; of a pair, only the right one.</summary>
/// <param name="Prints">What lies flat on the rest, and so has no outline.</param>
/// <param name="Underneath">What only shows when it is worn, such as the socks in a shoe; not pictured on its own.</param>
internal sealed record GearParts(Surface Leather, Surface Prints, Surface? Underneath = null);

/// <summary>
/// A piece of gear in a style. Its meshes are built on first use, on any thread. The sculpting is shared between
/// styles, so a further style costs only its paint and trimmings.
/// </summary>
public sealed class GearModel
{
    private static readonly ConcurrentDictionary<(GearKind Kind, GearStyle Style), GearModel> Sets = [];

    private readonly Lazy<Mesh> _mesh;
    private readonly Lazy<Mesh> _displayMesh;
    private readonly GearStyle _style;

    // Only the meshes are built from it, so it is let go once both are.
    private Lazy<GearParts>? _parts;

    public GearModel(GearKind kind, GearStyle style)
    {
        (Kind, _style) = (kind, style);
        (_parts, _mesh, _displayMesh) = (
            new(BuildParts),
            new(() => ModelCache.Get($"{kind} {style}", BuildWorn)),
            new(() => ModelCache.Get($"Pictured {kind} {style}", BuildDisplayed))
        );
        Materials = [NewMaterial(BoxerMaterials.Outline), NewMaterial(0f)];
    }

    /// <summary>In the mesh's bone order. They all lie below the body's <see cref="SkinnedMeshRenderer.RootBone"/>.</summary>
    public static IReadOnlyList<string> BoneNames { get; } = [.. BoxerSkeleton.Bones.Select(bone => bone.ToString())];

    public GearKind Kind { get; }

    public GearStyle Style => _style;

    /// <summary>Skinned to the boxer's skeleton, with those of his blend shapes that it needs to fit him.</summary>
    public Mesh Mesh => _mesh.Value;

    /// <summary>For icons: rigid, only one of a pair, about the origin, and turned to show its best side towards +z.</summary>
    public Mesh DisplayMesh => _displayMesh.Value;

    /// <summary>For either mesh.</summary>
    public IReadOnlyList<Material> Materials { get; }

    /// <summary>
    /// A matching set of the given kinds, or of all four. Like the catalogue's gear, each piece is made once and worn
    /// by every boxer dressed in it, so that a boxer's spawn sculpts nothing.
    /// </summary>
    public static GearModel[] Outfit(GearStyle style, params GearKind[] kinds) =>
        [
            .. (kinds.Length > 0 ? kinds : Enum.GetValues<GearKind>()).Select(kind =>
                Sets.GetOrAdd((kind, style), static key => new(key.Kind, key.Style))
            ),
        ];

    /// <summary>A renderer on a new object outside the scene. Until it is given bones it shows the rest pose.</summary>
    public SkinnedMeshRenderer NewRenderer() =>
        new SceneObject(Kind.ToString()).Add(new SkinnedMeshRenderer { Mesh = Mesh, Materials = Materials });

    private GearParts BuildParts() =>
        Kind switch
        {
            GearKind.Gloves => Gloves.Build(_style),
            GearKind.Helmet => Helmets.Build(_style),
            GearKind.Shorts => Shorts.Build(_style),
            _ => Boots.Build(_style),
        };

    private Mesh BuildWorn()
    {
        var (rest, prints, underneath) = _parts!.Value;
        var leather = rest + (underneath ?? Surface.Empty);
        var mesh = Kind is GearKind.Gloves or GearKind.Shoes
            ? leather.WithMirrorImage().ToSkinnedMesh(Kind.ToString(), prints.WithMirrorImage())
            : leather.ToSkinnedMesh(Kind.ToString(), prints);
        if (_displayMesh.IsValueCreated)
            _parts = null;
        return mesh;
    }

    private Mesh BuildDisplayed()
    {
        var turn = Kind switch
        {
            GearKind.Gloves => Rotations.Euler(0f, 0f, 20f)
                * Rotations.Euler(0f, 68f, 90f)
                * Quaternion.Conjugate(Limbs.ArmTurn),
            GearKind.Helmet => Rotations.Euler(8f, 0f, 0f) * Rotations.Euler(0f, -32f, 0f),
            GearKind.Shorts => Rotations.Euler(8f, 0f, 0f) * Rotations.Euler(0f, -22f, 0f),
            _ => Rotations.Euler(8f, 0f, 0f) * Rotations.Euler(0f, -55f, 0f),
        };
        var (leather, prints, _) = _parts!.Value;
        var points = leather.Vertices.Select(vertex => turn.Rotate(vertex.Position)).ToList();
        var middle = (points.Aggregate(Vector3.Min) + points.Aggregate(Vector3.Max)) / 2f;
        var mesh = Posed(leather).ToMesh(Kind.ToString(), details: Posed(prints));
        if (_mesh.IsValueCreated)
            _parts = null;
        return mesh;

        Surface Posed(Surface surface) => surface.WithShapesInOrder([]).Placed(-middle, turn);
    }

    private Material NewMaterial(float outline) =>
        new()
        {
            Name = "Gear",
            Gloss = _style.Gloss,
            Metal = _style.Metal,
            // What is printed on the leather glows, and the leather only a little, so that it keeps its colour.
            Emission = outline > 0f ? Color.Lerp(Color.Clear, _style.Glow, 0.06f) : _style.Glow,
            Rim = 0.8f,
            Outline = outline,
        };
}
