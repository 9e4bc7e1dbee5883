using Ringside.Content.Modelling;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Stages;

/// <summary>
/// What stands still in a room, collected by how it is shaded, so that a whole room takes four draws. None of it casts
/// or receives shadows: those are kept for the ring.
/// </summary>
internal sealed class Scenery
{
    private static readonly Material SurfaceMaterial = new() { Gloss = 0f, Rim = 0f };
    private static readonly Material PropMaterial = new() { Gloss = 0.3f, Outline = 0.012f };
    private static readonly Material GlowMaterial = new(ShaderKind.Unlit) { IsFogged = false };
    private static readonly Material HazeMaterial = new(ShaderKind.Unlit)
    {
        Blend = BlendMode.Additive,
        IsDoubleSided = true,
        IsFogged = false,
    };

    /// <summary>Matt and without an outline: walls, floors, whatever is far away.</summary>
    public MeshBuilder Surfaces { get; } = new();

    /// <summary>Outlined, like the boxers.</summary>
    public MeshBuilder Props { get; } = new();

    /// <summary>Shines in its own colour: windows, lamps, neon.</summary>
    public MeshBuilder Glow { get; } = new();

    /// <summary>Light in the air, added to what is behind it.</summary>
    public MeshBuilder Haze { get; } = new();

    /// <summary>For variety that is the same in every run.</summary>
    public RandomStream Random { get; } = new(7);

    /// <summary>Dresses the meshes once; the template's copies then share them.</summary>
    public static Template Build(string name, Action<Scenery> dress)
    {
        var scenery = new Scenery();
        dress(scenery);
        (Mesh Mesh, Material Material)[] layers =
        [
            (scenery.Props.Build("Props"), PropMaterial),
            (scenery.Glow.Build("Glow"), GlowMaterial),
            (scenery.Surfaces.Build("Surfaces"), SurfaceMaterial),
            (scenery.Haze.Build("Haze"), HazeMaterial),
        ];

        return new(() =>
        {
            var root = new SceneObject(name);
            foreach (var (mesh, material) in layers.Where(layer => layer.Mesh.Indices.Length > 0))
                root.AddChild(Backdrop(mesh, material));
            return root;
        });
    }

    public static SceneObject Backdrop(Mesh mesh, Material? material = null) =>
        new SceneObject(mesh.Name)
            .Add(
                new MeshRenderer
                {
                    Mesh = mesh,
                    Material = material ?? SurfaceMaterial,
                    CastsShadows = false,
                    ReceivesShadows = false,
                }
            )
            .SceneObject;

    /// <summary>Draws something at a place. Props are modelled standing on their origin and facing -z.</summary>
    public void Put(Vector3 position, Action<Scenery> draw, float yaw = 0f, float scale = 1f)
    {
        var (rotation, size) = (Rotations.Euler(0f, yaw, 0f), new Vector3(scale));
        using (Surfaces.At(position, rotation, size))
        using (Props.At(position, rotation, size))
        using (Glow.At(position, rotation, size))
        using (Haze.At(position, rotation, size))
            draw(this);
    }
}
