/*
 * Lists the designs of the loot bags and turns each into a template of an animated model.
 * LootBagStage calls Pairs with its camera's layer, and each template assembles a tree of objects
 * from the design's meshes, effects and clips. The meshes are made once per bag type and shared by
 * all models of that type, while objects and particle systems are made anew for each. Prepare may
 * be called first to have the meshes ready.
 */
using _game.Scripts.Progression;
using Ringside.Engine.Animation;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Bags.Loot;

/// <summary>The four loot bags, as animated models for the bag-opening scene, in the colours of their pictures.</summary>
public static class LootBags
{
    /// <summary>
    /// Has to stay above Meshes, whose initialiser reads it, since static initialisers run in the
    /// order they are written. Each BoxType may appear once, as ToDictionary throws on a repeated
    /// key.
    /// </summary>
    public static IReadOnlyList<LootBagDesign> All { get; } =
    [
        new(
            BoxType.SmallBag,
            Color.Hex(0xE8B27A),
            Color.Hex(0xC47A3E),
            Color.Hex(0x7A4218),
            Color.Hex(0xFFD23C),
            LootBagEmblem.Star,
            1f
        ),
        new(
            BoxType.GiantBag,
            Color.Hex(0xD69BFF),
            Color.Hex(0x9436F0),
            Color.Hex(0x4A1494),
            Color.Hex(0xFFD23C),
            LootBagEmblem.Crown,
            1.25f
        ),
        new(
            BoxType.SurvivalBag,
            Color.Hex(0xFF8A7A),
            Color.Hex(0xE0362A),
            Color.Hex(0x7A1410),
            Color.Hex(0x2A2F3A),
            LootBagEmblem.Skull,
            1.1f
        ),
        new(
            BoxType.TutorialBag,
            Color.Hex(0x8AD8FF),
            Color.Hex(0x1F86E8),
            Color.Hex(0x0D3D8A),
            Color.Hex(0xFFD23C),
            LootBagEmblem.Glove,
            1f
        ),
    ];

    /// <summary>
    /// Nothing is drawn until a value is first read. In Lazy's default mode one thread makes the
    /// meshes while others that ask wait for the same result.
    /// </summary>
    private static readonly Dictionary<string, Lazy<LootBagMeshes>> Meshes = All.ToDictionary(
        design => design.BoxType,
        design => new Lazy<LootBagMeshes>(() => new(design))
    );

    /// <summary>Each type of bag and its model, for <see cref="BoxUnlockAnimator"/>.</summary>
    public static IReadOnlyList<BoxUnlockAnimator.BoxPrefabPair> Pairs(int layer) =>
        [.. All.Select(design => new BoxUnlockAnimator.BoxPrefabPair(design.BoxType, Template(design, layer)))];

    /// <summary>Makes all their meshes ahead of their first use, from any thread.</summary>
    public static void Prepare()
    {
        foreach (var meshes in Meshes.Values)
            _ = meshes.Value;
    }

    /// <summary>
    /// Everything happens inside the function given to the template, so the meshes are not asked
    /// for until it runs.
    /// </summary>
    private static Template<Animator> Template(LootBagDesign design, int layer) =>
        new(() =>
        {
            var meshes = Meshes[design.BoxType].Value;
            var root = new SceneObject($"LootBag {design.BoxType}");
            root.Transform.LocalScale = new(design.Size);
            var sway = root.AddChild(new("Sway"));
            var body = sway.AddChild(new("Body"));
            body.Add(new MeshRenderer { Mesh = meshes.Body, Material = meshes.Cloth });

            var emblem = body.AddChild(new("Emblem"));
            // Just at the sack's surface: its side is about 0.49 from the axis at this height.
            emblem.Transform.LocalPosition = new(0f, 0.34f, -0.49f);
            emblem.Transform.LocalEulerAngles = new(-4f, 0f, 0f);
            emblem.Add(new MeshRenderer { Mesh = meshes.Emblem, Material = meshes.Shiny });

            // The neck hangs from the body and carries the flaps, the tie and both bursts, so they
            // follow whatever moves it.
            var neck = body.AddChild(new("Neck"));
            neck.Transform.LocalPosition = Vector3.UnitY * LootBagMeshes.NeckHeight;
            for (var i = 0; i < LootBagMeshes.FlapCount; i++)
            {
                var flap = neck.AddChild(new(LootBagClips.FlapName(i)));
                flap.Transform.LocalEulerAngles = LootBagClips.FlapAngles(i, -14f);
                flap.Add(new MeshRenderer { Mesh = meshes.Flap, Material = meshes.Cloth });
            }
            var tie = neck.AddChild(new("Tie"));
            tie.Add(new MeshRenderer { Mesh = meshes.Tie, Material = meshes.Shiny });

            var waiting = Effect(root, "Sparkles", LootBagEffects.Waiting(design), Vector3.UnitY * 0.45f);
            var opening = Effect(neck, "OpenBurst", LootBagEffects.Opening(design), Vector3.UnitY * 0.05f);
            var popping = Effect(neck, "PopFlash", LootBagEffects.ItemPop(design), Vector3.UnitY * 0.05f);
            // The two bursts start switched off, and only the sparkles are active from the start.
            opening.SceneObject.Active = popping.SceneObject.Active = false;
            root.Add(
                new BagParticleHolder
                {
                    m_spawnParticle = waiting,
                    m_zipperParticle = opening,
                    m_itemPopParticle = popping,
                }
            );
            // Must come after the last child is added, because an object left on another layer
            // would be missed by the stage's camera, which films this layer alone.
            foreach (var each in root.SelfAndDescendants())
                each.Layer = layer;
            return root.Add(new Animator { States = LootBagClips.States() });
        });

    // Pointing up out of the neck.
    private static ParticleSystem Effect(SceneObject parent, string name, ParticleSystem effect, Vector3 at)
    {
        // The effect sits on a holder of its own, so turning it leaves the parent's pose alone.
        var holder = parent.AddChild(new(name));
        holder.Transform.LocalPosition = at;
        holder.Transform.LocalEulerAngles = new(-90f, 0f, 0f);
        return holder.Add(effect);
    }
}
