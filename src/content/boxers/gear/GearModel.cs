using Ringside.Engine.Rendering;

namespace Ringside.Content.Boxers;

public enum GearKind
{
    Gloves,
    Helmet,
    Shorts,
    Shoes,
}

/// <summary>A piece of gear in a style, skinned to the boxer's skeleton and carrying the shapes it needs to fit him.</summary>
public sealed class GearModel(GearKind kind, GearStyle style)
{
    // Sculpting is shared between styles, so a further style only costs its paint and trimmings.
    private readonly Lazy<Mesh> _mesh = new(() =>
        kind switch
        {
            GearKind.Gloves => Gloves.Build(style),
            GearKind.Helmet => Helmets.Build(style),
            GearKind.Shorts => Shorts.Build(style),
            _ => Boots.Build(style),
        }
    );

    public GearKind Kind => kind;

    /// <summary>Built on first use, on any thread.</summary>
    public Mesh Mesh => _mesh.Value;

    /// <summary>The outlined leather or satin, then what is printed on it.</summary>
    public IReadOnlyList<Material> Materials { get; } =
    [NewMaterial(style, BoxerMaterials.Outline), NewMaterial(style, 0f)];

    /// <summary>In the mesh's bone order. They all lie below the body's <see cref="SkinnedMeshRenderer.RootBone"/>.</summary>
    public static IReadOnlyList<string> BoneNames { get; } = [.. BoxerSkeleton.Bones.Select(bone => bone.ToString())];

    internal static IEnumerable<Action> Preparations =>
        Outfit(GearStyle.RedCorner).Select(gear => (Action)(() => _ = gear.Mesh));

    /// <summary>A matching set of the given kinds, or of all four.</summary>
    public static GearModel[] Outfit(GearStyle style, params GearKind[] kinds) =>
        [.. (kinds.Length > 0 ? kinds : Enum.GetValues<GearKind>()).Select(each => new GearModel(each, style))];

    /// <summary>A renderer on a new object outside the scene. Until it is given bones it shows the rest pose.</summary>
    public SkinnedMeshRenderer NewRenderer() =>
        new SceneObject(kind.ToString()).Add(new SkinnedMeshRenderer { Mesh = Mesh, Materials = Materials });

    private static Material NewMaterial(GearStyle style, float outline) =>
        new()
        {
            Name = "Gear",
            Gloss = style.Gloss,
            Metal = style.Metal,
            Emission = style.Glow,
            Rim = 0.8f,
            Outline = outline,
        };
}
