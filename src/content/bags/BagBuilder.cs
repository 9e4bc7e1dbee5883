/*
 * Builds one bag as a tree of scene objects from a design's shared meshes. Build hangs the still
 * fixture and the chip bursts on a frame, puts the body and joint on a swinger inside it, and
 * gives the swinger one look for each level of damage. Stage and LoosePiece fill those looks, and
 * BagTemplates then adds the rules to the root and hands them the stages, bursts and litter.
 * Portrait uses Stage alone, so a picture has no physics.
 */
using _game.Scripts.Fight;
using Ringside.Content.Boxers;
using Ringside.Content.Stages;
using Ringside.Engine.Physics;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Bags;

/// <summary>Turns a design into a bag that is to be spawned at the target's pose.</summary>
public static class BagBuilder
{
    // A boxer's chin is a little behind his feet, and the clips are drawn against a boxer.
    private const float SetBack = 0.08f;

    public static Bag Build(BagDesign design)
    {
        // The root takes the target's pose. The frame turns that rotation back, so all below it
        // keeps the axes in which designs are drawn, with the boxer towards -x.
        var root = new SceneObject($"{design.Type} bag");
        var frame = root.AddChild(new("Frame")).Transform;
        (frame.LocalPosition, frame.LocalRotation) = (
            new(0f, 0f, -SetBack),
            Quaternion.Conjugate(StageLayout.TargetRotation)
        );
        // The fixture belongs to the frame and not to the swinger, so it stays still when the bag
        // is punched.
        Show(frame.SceneObject, design.Meshes.Fixture, design.Meshes.Material);
        // A floor for loose pieces only. Its top is at y = 0, as the centre is at -0.5 and the
        // slab is 1 high.
        frame.SceneObject.Add(
            new BoxCollider
            {
                Size = new(8f, 1f, 8f),
                Center = new(0f, -0.5f, 0f),
                CollidesWith = CollisionLayers.Debris,
            }
        );

        // The rules do arithmetic on the swinger's yaw, which at 0 would wrap round to 360 with the slightest twist.
        var swinger = frame.SceneObject.AddChild(new("Swinger") { Tag = StageLayout.HitTag });
        swinger.Transform.LocalEulerAngles = new(0f, 90f, 0f);
        var body = AddPhysics(swinger, design);

        var looks = swinger.AddChild(new("Looks"));
        // Takes back the swinger's 90 degrees, so that the meshes show as drawn. Squash writes the
        // scale and position of this object on each update but not its rotation, so the turn
        // lasts.
        looks.Transform.LocalEulerAngles = new(0f, -90f, 0f);
        looks.Add(new Squash(body, design));
        // Wrecked is 3, so this makes looks 0 to 3. The first three become the stages and the last
        // the completed look.
        var stages = Enumerable
            .Range(0, BagDesign.Wrecked + 1)
            .Select(damage => looks.AddChild(Stage(design, damage)))
            .ToArray();
        // This is a lazy query that adds an object to the frame for each item. It must be run just
        // once, as the spread below does, or the bursts would be added again.
        var bursts = Enumerable.Range(1, BagDesign.Wrecked).Select(damage => Chips(frame.SceneObject, design, damage));
        return new(
            root,
            swinger.Transform,
            stages[..^1],
            stages[^1],
            [.. bursts],
            root.AddChild(new("Litter")).Transform
        );
    }

    /// <summary>
    /// Undamaged, because that is the look that Stage leaves active. A standing bag gets its foot
    /// as well, while a hanging one is shown without its chain.
    /// </summary>
    internal static SceneObject Portrait(BagDesign design)
    {
        var portrait = Stage(design, damage: 0);
        if (design.Mount == BagMount.Standing)
            Show(portrait, design.Meshes.Fixture, design.Meshes.Material);
        return portrait;
    }

    /// <summary>
    /// Returns the body so that Squash can listen for its touches, which is why this runs before
    /// the looks are made.
    /// </summary>
    private static Body AddPhysics(SceneObject swinger, BagDesign design)
    {
        var hangs = design.Mount == BagMount.Hanging;
        swinger.Add(
            new CapsuleCollider { Layer = CollisionLayers.Prop, CollidesWith = CollisionLayers.Character }.Span(
                Vector3.UnitY * 0.92f,
                Vector3.UnitY * 1.66f,
                BagDesign.Radius
            )
        );
        // The two spots overlap a little: the head reaches from 1.26 to 1.74 and the body from
        // 0.84 to 1.32.
        swinger.Add(
            new StrikeSpot
            {
                Zone = StrikeZone.Head,
                Center = Vector3.UnitY * 1.5f,
                Radius = BagDesign.Radius,
            }
        );
        swinger.Add(
            new StrikeSpot
            {
                Zone = StrikeZone.Body,
                Center = Vector3.UnitY * 1.08f,
                Radius = BagDesign.Radius,
            }
        );

        // A standing bag is held from below, where gravity would tip it over instead of bringing
        // it back, so only a hanging one has gravity.
        var body = swinger.Add(
            new Body
            {
                Mass = 18f,
                UsesGravity = hangs,
                AngularDamping = 3f,
            }
        );
        // A hanging bag turns about its swivel at 2.4 and a standing one about the top of its foot
        // at 0.2. The standing one has no gravity to right it, hence the much stiffer spring.
        swinger.Add(
            new Joint
            {
                Anchor = Vector3.UnitY * (hangs ? BagDesign.SwivelHeight : Hardware.FootHeight),
                SwingLimit = 16f,
                TwistLimit = 12f,
                Spring = hangs ? 900f : 2600f,
                SpringDamping = hangs ? 130f : 170f,
            }
        );
        return body;
    }

    private static SceneObject Stage(BagDesign design, int damage)
    {
        var stage = new SceneObject($"Damage {damage}") { Active = damage == 0 };
        Show(stage, design.Meshes.Solid[damage], design.Meshes.Material);
        // A design that draws no glass has a mesh without indices, and gets no second renderer.
        if (design.Meshes.Clear[damage] is { Indices.Length: > 0 } glass)
            Show(stage, glass, BagMeshes.Glass);

        // None at damage 0, where the sign is 0, then 5 at damage 1 and 2, and 12 when wrecked.
        var pieces = damage == BagDesign.Wrecked ? 12 : 5 * Math.Sign(damage);
        for (var index = 0; index < pieces; index++)
            stage.AddChild(LoosePiece(design, index));
        return stage;
    }

    // They spiral up the bag and fly straight out from it.
    private static SceneObject LoosePiece(BagDesign design, int index)
    {
        // Steps of 137.5 degrees, the golden angle, keep neighbours in the sequence well apart: 0,
        // 137.5, 275 and so on.
        var outward = Rotations.Euler(0f, index * 137.5f, 0f).Rotate(-Vector3.UnitZ);
        var piece = new SceneObject("Piece");
        // The remainder is taken after the multiplication, so heights stay from 1 to below 1.7.
        // Piece 5 is at 1.65, and piece 6 wraps round to 1.08.
        piece.Transform.LocalPosition = outward * BagDesign.Radius + Vector3.UnitY * (1f + index * 0.13f % 0.7f);

        var mesh = design.Meshes.Pieces[index % design.Meshes.Pieces.Length];
        // The collider is the mesh's bounding box. Aggregate throws on an empty sequence, so each
        // kind that a design draws must have at least one vertex.
        var (min, max) = (mesh.Positions.Aggregate(Vector3.Min), mesh.Positions.Aggregate(Vector3.Max));
        Show(piece, mesh, design.Meshes.Material);
        piece.Add(
            new BoxCollider
            {
                Size = max - min,
                Center = (min + max) / 2f,
                Layer = CollisionLayers.Debris,
                CollidesWith = CollisionLayers.Scenery,
            }
        );
        var body = piece.Add(
            new Body
            {
                Mass = 0.3f,
                Bounciness = 0.3f,
                AngularDamping = 1.5f,
                LinearDamping = 0.4f,
            }
        );
        // Outward speed cycles through four values from 0.6 to 1.35 and upward speed through three
        // from 1.8 to 3, so the twelve pieces of a wrecked bag all get different throws.
        piece.Add(new Fling(body, outward * (0.6f + index % 4 * 0.25f) + Vector3.UnitY * (1.8f + index % 3 * 0.6f)));
        piece.Add(new BagTrash());
        return piece;
    }

    private static ParticleSystem Chips(SceneObject frame, BagDesign design, int damage)
    {
        var chips = frame.AddChild(new("Chips"));
        chips.Transform.LocalPosition = Vector3.UnitY * 1.35f;
        // It does not play on its own, but waits for the rules. The worse the damage, the more
        // chips: 22, 44, then 66.
        return chips.Add(
            new ParticleSystem
            {
                Material = new(ShaderKind.Unlit) { Blend = BlendMode.Alpha },
                PlaysWhenEnabled = false,
                Bursts = [new(22 * damage)],
                Shape = EmitterShape.Sphere(0.3f),
                Speed = (1.5f, 4f),
                Gravity = new(0f, -5f, 0f),
                Drag = 2.5f,
                Life = (0.45f, 0.8f),
                Size = (0.035f, 0.07f),
                SizeOverLife = Curve.Linear((0f, 1f), (0.7f, 1f), (1f, 0f)),
                Angle = (0f, 360f),
                Tumble = (200f, 700f),
                Colors = design.ChipColors,
            }
        );
    }

    private static void Show(SceneObject holder, Mesh mesh, Material material) =>
        holder.Add(new MeshRenderer { Mesh = mesh, Material = material });
}
