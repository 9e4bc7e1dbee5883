using _game.Scripts.Progression;

namespace _game.Scripts.Fight;

/// <summary>A chance for whoever is struck to slip the punch.</summary>
public sealed class DodgeAttr : BoxerAttribute
{
    public AttributeType _attributeType = AttributeType.Dodge;

    public override AttributeType AttributeType
    {
        get => _attributeType;
        set => _attributeType = value;
    }

    public override void OnStart() => AddBuffTotal(BuffType.Dodge);

    public override void OnHit(Hit hit) => TargetAttribute<DodgeAttr>(hit, AttributeType.Dodge)?.OnEnemyHit(hit);

    /// <summary>The roll on this, the struck boxer's, value.</summary>
    public void OnEnemyHit(Hit hit)
    {
        if (!Rand)
            return;
        hit.IsMiss = true;
        hit.SetDamage = 0f;
    }
}
