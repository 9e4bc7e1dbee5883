using _game.Scripts.Progression;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Bags.Loot;

/// <summary>
/// The corner of the world in which a bag is opened, far from the gym, and the camera that films it into a picture for
/// the bag-opening screen.
/// </summary>
/// <param name="Picture">What the camera films, to be shown on a screen.</param>
public sealed record LootBagStage(SceneObject Root, BoxUnlockAnimator Animator, Camera Camera, Sprite Picture)
{
    /// <summary>Only the bag's camera sees it.</summary>
    public const int Layer = 30;

    private const int PictureSide = 1024;

    // Well beyond what the gym's camera reaches.
    private static readonly Vector3 Place = new(0f, -600f, 0f);

    public static LootBagStage Build()
    {
        var root = new SceneObject("LootBagStage");
        root.Transform.Position = Place;
        var spawn = root.AddChild(new("BagSpot"));
        spawn.Transform.LocalEulerAngles = new(0f, 18f, 0f);

        var target = new RenderTexture(PictureSide, PictureSide);
        var holder = root.AddChild(new("BagCamera") { Active = false });
        holder.Transform.LocalPosition = new(0f, 1.25f, -3.7f);
        holder.Transform.LocalEulerAngles = new(10f, 0f, 0f);
        var camera = holder.Add(
            new Camera
            {
                FieldOfView = 34f,
                ClearMode = ClearMode.Color,
                BackgroundColor = Color.Clear,
                LayerMask = 1 << Layer,
                TargetTexture = target,
            }
        );

        var animator = root.Add(
            new BoxUnlockAnimator
            {
                m_boxPrefabPairList = LootBags.Pairs(Layer),
                spawnParent = spawn.Transform,
                m_camera = camera,
                m_zipperAnimationDuration = LootBagClips.ZipperSeconds,
                m_zipperAnimationParam = LootBagClips.Zipper,
                m_itemPopAnimationParam = LootBagClips.ItemPop,
            }
        );
        return new(root, animator, camera, new Sprite("LootBagPicture", target));
    }
}
