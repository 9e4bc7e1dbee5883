using System.Collections.Concurrent;
using _game.Scripts.Fight;
using Ringside.Content.Modelling;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Boxers;

/// <summary>The one model that every boxer is a look of.</summary>
public static class BoxerModel
{
    private static readonly Lazy<Mesh> BodyMesh = new(() => ModelCache.Get("Body", BodyMeshes.Body));
    private static readonly Lazy<Mesh> MeasuredBodyMesh = new(() =>
        ModelCache.Get("Measured body", BodyMeshes.MeasuredBody)
    );

    // The bodies are the slowest, so they start first; the bare parts that wait for the drawn one come last.
    private static readonly Func<Mesh>[] Builds =
    [
        () => BodyMesh.Value,
        .. ((bool[])[true, false])
            .SelectMany(BoxerTemplates.CornerOutfit)
            .Select(gear => (Func<Mesh>)(() => gear.Mesh)),
        .. BoxerPiece.All.Reverse().Select(piece => (Func<Mesh>)(() => piece.Mesh)),
    ];

    /// <summary>Sculpts everything ahead of its first use, or reads it back. Any thread may call it, and it uses all cores.</summary>
    public static void Prepare()
    {
        Parallel.ForEach(
            Partitioner.Create(Builds.Prepend(() => MeasuredBodyMesh.Value), EnumerablePartitionerOptions.NoBuffering),
            build => build()
        );
        ModelCache.Keep();
    }

    /// <summary>The body as finely as a ragdoll is fitted to it. It is never drawn.</summary>
    public static Mesh MeasuredBody => MeasuredBodyMesh.Value;

    /// <summary>The body, the corners' plain kit and the bare parts; what is not made yet is made on this thread.</summary>
    public static IEnumerable<Mesh> Meshes() => Builds.Select(build => build());

    /// <summary>Puts the body, with empty gear slots, under <paramref name="parent"/>.</summary>
    /// <param name="bones">From <see cref="BoxerSkeleton.Build"/>.</param>
    public static BoxerFigure Attach(SceneObject parent, Transform[] bones)
    {
        var holder = parent.AddChild(new("Figure"));
        var body = holder
            .AddChild(new("Body"))
            .Add(
                new SkinnedMeshRenderer
                {
                    Mesh = BodyMesh.Value,
                    Material = BoxerMaterials.Skin,
                    Bones = [.. bones],
                    RootBone = bones[(int)Bone.Pelvis].Parent,
                }
            );
        SceneObject[] slots = [.. Enum.GetValues<GearKind>().Select(kind => holder.AddChild(new($"{kind}Slot")))];
        return holder.Add(new BoxerFigure { Body = body, Slots = slots });
    }

    /// <summary>Shows a look on a figure that no rules drive, as in a portrait.</summary>
    public static void Show(this BoxerFigure figure, BoxerBlendData look)
    {
        foreach (var blend in look.boxerBlendList)
            figure.Body.SetBlendShapeWeight(blend.blendName, blend.value);
        figure.Refresh();
    }

    /// <summary>Dresses a figure that no rules drive, replacing what it wore in those slots.</summary>
    public static void Wear(this BoxerFigure figure, params IEnumerable<GearModel> outfit)
    {
        foreach (var gear in outfit)
        {
            var slot = figure.SlotOf(gear.Kind);
            if (slot.Transform.Children is [var worn])
                worn.SceneObject.Destroy();
            var renderer = gear.NewRenderer();
            (renderer.Bones, renderer.RootBone) = (figure.Body.Bones, figure.Body.RootBone);
            slot.AddChild(renderer.SceneObject);
        }
        figure.Refresh();
    }
}
