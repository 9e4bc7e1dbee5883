/*
 * Checks how a boxer's attributes change a punch and react to a new opponent. The tests spawn
 * boxers in a Ring, switch their attributes on with EnableAttribute and set values with SetValue.
 * Punch then fills in a Hit between two boxers, and the results are read from that Hit, the health
 * or the armor display. Values are set before the punch, because the Hit comes back with its
 * damage already worked out.
 */
using _game.Scripts.Fight;
using Ringside.Engine.Physics;

namespace Ringside.Game.Tests.Fight;

public class AttributeTests
{
    [Theory]
    [InlineData(0f, false, 0f)]
    [InlineData(100f, true, 0.8f)]
    public void The_stun_attribute_alone_decides_whether_a_punch_stuns(float value, bool perfect, float power)
    {
        // The punch is passed the opposite flag to the expected one, so the result can only come
        // from the attribute: 100 turns an ordinary punch perfect, and 0 takes the flag from a
        // perfect one.
        using var ring = new Ring();
        var (player, enemy) = (ring.Player(), ring.Enemy());
        player.AttributeController.EnableAttribute();
        Attribute<StunAttr>(player).SetValue(value);

        var hit = Punch(player, enemy, damage: 10f, perfect: !perfect);

        Assert.Equal((perfect, power), (hit.IsPerfect, hit.Power));
    }

    [Fact]
    public void Armor_absorbs_whole_hits_and_refills_for_each_new_opponent()
    {
        using var ring = new Ring();
        var (player, enemy) = (ring.Player(), ring.Enemy());
        enemy.AttributeController.EnableAttribute();
        player.AttributeController.EnableAttribute();
        Attribute<ArmorAttr>(player).SetValue(2.5f);

        // Only the whole part of 2.5 counts. Two punches are swallowed entirely, and the third
        // lands with its full 12 instead of being halved.
        float[] dealt = [.. Enumerable.Range(0, 3).Select(_ => Punch(enemy, player, damage: 12f).Damage)];
        Assert.Equal([0f, 0f, 12f], dealt);

        player.AttributeController.OnEnemySpawn(enemy);
        Assert.Equal(0f, Punch(enemy, player, damage: 12f).Damage);
        Assert.Equal(1, player.ArmorVfxController.CurrentArmor);
    }

    [Fact]
    public void Damage_is_raised_and_reduced_before_life_steal_heals_from_what_is_left()
    {
        using var ring = new Ring();
        var (player, enemy) = (ring.Player(), ring.Enemy());
        player.AttributeController.EnableAttribute();
        enemy.AttributeController.EnableAttribute();
        Attribute<DamageBuffAttr>(player).SetValue(50f);
        Attribute<DamageReduceAttr>(enemy).SetValue(25f);
        Attribute<LifeStealAttr>(player).SetValue(10f);
        player.HealthController.DealDamage(50f, 0f);

        // The player has already lost 50, so there is room to heal. The 40 grows by half to 60,
        // then loses a quarter to become 45, and a tenth of that, 4.5, comes back as health.
        // PureDamage keeps the 40.
        var hit = Punch(player, enemy, damage: 40f);

        Assert.Equal((40f, 45f), (hit.PureDamage, hit.Damage));
        Assert.Equal(player.HealthController.MaxHealth - 50f + 4.5f, player.HealthController.Health, 4);
    }

    [Fact]
    public void A_value_never_falls_below_0_and_passes_on_the_change_that_was_asked_for()
    {
        using var ring = new Ring();
        var player = ring.Player();
        var health = Attribute<MaxHealthAttr>(player);
        var before = player.HealthController.MaxHealth;

        health.SetValue(3f);
        health.SetValue(-5f);

        // SetValue replaces the value, so going from 3 to -5 asks for a change of -8. CurrentValue
        // stops at 0, but maximum health gets +3 and then -8, which leaves it 5 below the start.
        Assert.Equal(0f, health.CurrentValue);
        Assert.Equal(before - 5f, player.HealthController.MaxHealth);
    }

    [Fact]
    public void Off_in_training_punches_pass_unchanged_and_a_missing_target_attribute_changes_nothing()
    {
        using var ring = new Ring();
        var (player, enemy) = (ring.Player(), ring.Enemy());
        Attribute<DamageBuffAttr>(player).SetValue(100f);
        Assert.Equal(10f, Punch(player, enemy, damage: 10f).Damage);

        player.AttributeController.EnableAttribute();
        enemy.AttributeController.attributes = [];
        Assert.Equal(10f, Punch(player, enemy, damage: 10f).Damage);
    }

    [Fact]
    public void A_destroyed_boxer_stops_listening_for_new_opponents()
    {
        using var ring = new Ring();
        var old = ring.Enemy();
        var counter = new SpawnCounter();
        old.AttributeController.attributes = [counter];
        // The list was swapped after the spawn, so Initialize runs again to tie the counter to its
        // boxer.
        old.AttributeController.Initialize(old);
        old.AttributeController.EnableAttribute();
        ring.Enemy();
        Assert.Equal(1, counter.Spawns);

        old.SceneObject.Destroy();
        ring.Enemy();

        Assert.Equal(1, counter.Spawns);
    }

    private sealed class SpawnCounter : BoxerAttribute
    {
        public int Spawns { get; private set; }

        public override AttributeType AttributeType { get; set; } = AttributeType.None;

        public override void OnEnemySpawn() => Spawns++;
    }

    /// <summary>
    /// Single throws when the boxer has no such attribute or more than one.
    /// </summary>
    private static T Attribute<T>(BoxerController boxer)
        where T : BoxerAttribute => boxer.AttributeController.attributes.OfType<T>().Single();

    /// <summary>A punch from one boxer's right glove to the other's head, as a glove reports it.</summary>
    private static Hit Punch(BoxerController from, BoxerController to, float damage, bool perfect = false)
    {
        var hit = new Hit();
        var glove = from.SceneObject.GetAllInChildren<HitDetector>()[1].m_rigidbody;
        var head = to.SceneObject.GetAllInChildren<Body>().First(body => body.SceneObject.Name.StartsWith("Head"));
        hit.Set(glove, head, head.Transform.Position, Vector3.Zero, 0.5f, damage, perfect, isLeft: false);
        return hit;
    }
}
