namespace _game.Scripts.Fight;

/// <summary>Whole hits that the boxer shrugs off, refilled for every new opponent. Only the player's ever holds any.</summary>
public sealed class ArmorAttr : BoxerAttribute
{
    public AttributeType _attributeType = AttributeType.Armor;

    private int _counter;
    private StatBarController? _statBar;
    private SurvivalArmorVfxController? _armorVfxController;
    private bool _armorEnable;

    public override AttributeType AttributeType
    {
        get => _attributeType;
        set => _attributeType = value;
    }

    /// <summary>The hits left to absorb from the current opponent.</summary>
    public int Remaining => IntValue - _counter;

    public override void OnStart() => CounterChanged();

    public override void ValueChanged(float amount) => CounterChanged();

    public override void OnHit(Hit hit) => TargetAttribute<ArmorAttr>(hit, AttributeType.Armor)?.OnEnemyHit(hit);

    public override void OnEnemySpawn()
    {
        _counter = 0;
        CounterChanged();
    }

    /// <summary>On the struck boxer's record: absorbs the hit while armor is left.</summary>
    public void OnEnemyHit(Hit hit)
    {
        if (_counter >= IntValue)
            return;
        _counter++;
        _armorVfxController?.OnLoseArmor();
        hit.SetDamage = 0f;
        CounterChanged();
    }

    public void CounterChanged()
    {
        if (_attributeController is null || Source != CharacterManager.Instance.BoxerPlayer)
            return;
        _armorVfxController = Source.ArmorVfxController;
        if (IntValue != 0 && !_armorEnable)
        {
            _armorEnable = true;
            _armorVfxController.OnArmorEnable();
        }
        // The bar is made anew when a run starts and at a revive; the one kept from before is gone by then.
        if (_statBar is null || !_statBar.Exists())
            _statBar = FindStatBar();
        var remaining = Remaining;
        _statBar?.m_armorBar.SetBar(remaining);
        _armorVfxController.SetArmor(remaining);
    }

    private StatBarController? FindStatBar()
    {
        foreach (var bar in StatBarCanvasController.Instance.StatBars)
        {
            if (bar.BoxerController == Source)
                return bar;
        }
        return null;
    }
}
