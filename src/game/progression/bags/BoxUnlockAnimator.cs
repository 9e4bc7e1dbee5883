using Ringside.Engine.Animation;
using Ringside.Engine.Rendering;
using Ringside.Engine.Tweens;

namespace _game.Scripts.Progression;

/// <summary>Shows the 3D model of the bag being opened, plays its zipper and the pop of each item, and its effects.</summary>
public sealed class BoxUnlockAnimator : Component
{
    public required IReadOnlyList<BoxPrefabPair> m_boxPrefabPairList;

    /// <summary>Parent and pose of the bag model.</summary>
    public required Transform spawnParent;

    /// <summary>Its object is on while a bag is shown.</summary>
    public required Camera m_camera;

    /// <summary>From the zipper trigger to the first reveal, in game time.</summary>
    public float m_zipperAnimationDuration = 1f;

    public string m_zipperAnimationParam = "Zipper";
    public string m_itemPopAnimationParam = "ItemPop";

    private ParticleSystem? _spawnParticleSystem;
    private ParticleSystem? _zipperParticleSystem;
    private ParticleSystem? _itemPopParticleSystem;
    private Animator? _currentBox;
    private BagParticleHolder? _currentBoxParticleHolder;
    private Tween? _zipperWait;

    /// <summary>Null while no bag is shown.</summary>
    public Animator? CurrentBox => _currentBox;

    public void ShowBox(string boxType)
    {
        m_camera.SceneObject.Active = true;
        var pair =
            m_boxPrefabPairList.FirstOrDefault(each => each.BoxType == boxType)
            ?? throw new InvalidOperationException($"No model is listed for the bag \"{boxType}\".");
        _currentBox = pair.BagPrefab.Instantiate(spawnParent.Position, spawnParent.Rotation, spawnParent);
        _currentBoxParticleHolder = _currentBox.SceneObject.Get<BagParticleHolder>();
        _spawnParticleSystem = _currentBoxParticleHolder?.SpawnParticle;
        _zipperParticleSystem = _currentBoxParticleHolder?.ZipperParticle;
        _itemPopParticleSystem = _currentBoxParticleHolder?.ItemPopParticle;
        if (_spawnParticleSystem is not null)
            Play(_spawnParticleSystem);
    }

    public void TriggerZipperAnimation(Action beginNextDisplay)
    {
        _currentBox?.SetTrigger(m_zipperAnimationParam);
        if (_zipperParticleSystem is not null)
        {
            _spawnParticleSystem?.SceneObject.Active = false;
            Play(_zipperParticleSystem);
        }
        _zipperWait?.Kill();
        _zipperWait = Tween.Delay(m_zipperAnimationDuration, beginNextDisplay).TiedTo(this);
    }

    public void TriggerItemAnimation()
    {
        _currentBox?.SetTrigger(m_itemPopAnimationParam);
        if (_itemPopParticleSystem is not null)
            Play(_itemPopParticleSystem);
    }

    /// <summary>Also calls off a reveal that the zipper has not reached yet.</summary>
    public void DestroyBox()
    {
        _zipperWait?.Kill();
        _zipperWait = null;
        m_camera.SceneObject.Active = false;
        _currentBox?.SceneObject.Destroy();
        (_currentBox, _currentBoxParticleHolder) = (null, null);
        (_spawnParticleSystem, _zipperParticleSystem, _itemPopParticleSystem) = (null, null, null);
    }

    private static void Play(ParticleSystem effect)
    {
        effect.SceneObject.Active = true;
        effect.Restart();
    }

    /// <summary>A type of bag and the template of its animated model.</summary>
    public sealed record BoxPrefabPair(string m_boxType, Template<Animator> m_bagPrefab)
    {
        public string BoxType => m_boxType;

        public Template<Animator> BagPrefab => m_bagPrefab;
    }
}
