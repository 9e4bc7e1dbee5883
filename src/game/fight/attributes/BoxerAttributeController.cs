using _game.Scripts.Survival;

namespace _game.Scripts.Fight;

/// <summary>
/// A boxer's combat attributes. Switched on for a fight, it hands every punch he lands and every new opponent to them,
/// in the order of the list, which is part of the data.
/// </summary>
public sealed class BoxerAttributeController : Component
{
    public BoxerAttribute[] attributes = [];

    private bool _enable;
    private int _subscriptions;

    public BoxerController Source { get; set; } = null!;

    public SurvivalVfxController? VfxController { get; set; }

    public bool IsEnabled => _enable;

    public void Initialize(BoxerController source)
    {
        Source = source;
        foreach (var attribute in attributes)
            attribute.Initialize(this);
    }

    /// <summary>Starts a fight: every value back to 0, then the gear's totals.</summary>
    public void EnableAttribute()
    {
        _enable = true;
        CharacterManager.Instance.OnEnemySpawned += OnEnemySpawn;
        _subscriptions++;
        Source = SceneObject.GetInParents<BoxerController>() ?? Source;
        foreach (var attribute in attributes)
            attribute.SetDefaultValue();
        foreach (var attribute in attributes)
            attribute.OnStart();
    }

    public void DisableAttribute()
    {
        StopListening(1);
        _enable = false;
    }

    /// <summary>Changes a punch that this boxer landed, before it is dealt.</summary>
    public void OnHit(Hit hit)
    {
        if (!_enable || hit.Target?.HealthController is GoldenBoyHealthController)
            return;
        foreach (var attribute in attributes)
            attribute.OnHit(hit);
    }

    public void OnEnemySpawn(BoxerController enemy)
    {
        foreach (var attribute in attributes)
            attribute.OnEnemySpawn();
    }

    public void OnEnemyDead()
    {
        foreach (var attribute in attributes)
            attribute.OnEnemyDead();
    }

    public void ResetAttributes()
    {
        foreach (var attribute in attributes)
            attribute.SetDefaultValue();
    }

    // Asked at every landed punch, so without a closure.
    public BoxerAttribute? GetAttribute(AttributeType type)
    {
        foreach (var attribute in attributes)
        {
            if (attribute.AttributeType == type)
                return attribute;
        }
        return null;
    }

    public void SetRandomValue()
    {
        foreach (var attribute in attributes)
            attribute.SetValue(Rng.Rules.Value() * 100f);
    }

    public void DebugType()
    {
        foreach (var attribute in attributes)
            Log.Error(attribute.AttributeType.ToString());
    }

    protected override void OnCreated() => VfxController = SceneObject.Get<SurvivalVfxController>();

    // An opponent's controller is never switched off, so it must not outlive him on the spawn notification.
    protected override void OnDestroyed() => StopListening(_subscriptions);

    private void StopListening(int count)
    {
        count = Math.Min(count, _subscriptions);
        _subscriptions -= count;
        if (Scene.Find<CharacterManager>(includeInactive: true) is not { } characters)
            return;
        for (var i = 0; i < count; i++)
            characters.OnEnemySpawned -= OnEnemySpawn;
    }
}
