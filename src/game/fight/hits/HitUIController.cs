using Ringside.Engine.Rendering;

namespace _game.Scripts.Fight;

/// <summary>Shows the floating numbers of hits, misses and healing over a boxer, in the survival mode only.</summary>
public sealed class HitUIController : Component, IHitReceiver
{
    public Transform? _hitPosition;
    public Transform? _criticHitPosition;
    public Transform? _healthPosition;
    public Transform? _missPosition;

    private Camera? _camera;
    private bool _disabled;

    public bool IsDisabled => _disabled || _camera is null;

    public void OnHit(Hit hit) { }

    public void SetDisable(bool isDisable) => _disabled = isDisable;

    protected override void OnCreated() => _camera = Camera.Main;
}
