/*
 * Checks how health and stamina move under damage, healing, buffs, regeneration and the infinite
 * stamina booster. The controllers of an enemy boxer are called directly, and the host is run only
 * where time matters. Health and stamina treat a raised maximum differently: health rises along
 * with it, while stamina stays where it was.
 */
using _game.Scripts.Fight;
using _game.Scripts.Progression;

namespace Ringside.Game.Tests.Fight;

public class VitalsTests
{
    [Fact]
    public void A_hit_of_exactly_the_health_left_knocks_out_once_and_later_hits_change_nothing()
    {
        using var ring = new Ring();
        var health = ring.Enemy(Ring.Opponent(health: 30f)).HealthController;
        List<string> heard = [];
        // The event belongs to the class and not to one boxer, while the health event below
        // belongs to this boxer alone. Both write to one list, so that their order can be
        // compared.
        HealthController.OnBoxerKnocked += _ => heard.Add("knocked");
        health.OnHealthChanged += () => heard.Add($"{health.Health}");

        health.DealDamage(10f, 0.4f);
        Assert.Equal((true, 0.4f), (health.IsStunned, health.StunPower));
        health.DealDamage(20f, 1f);
        health.DealDamage(5f, 1f);

        // From 30, the first hit leaves 20 and the second exactly 0. The knock-out is heard before
        // the change to 0, and the third hit adds nothing to the list because the boxer is already
        // down.
        Assert.Equal(["20", "knocked", "0"], heard);
        Assert.True(health.IsKnocked);
    }

    [Fact]
    public void The_maximum_moves_health_with_it_and_healing_stops_at_the_maximum()
    {
        using var ring = new Ring();
        var health = ring.Enemy(Ring.Opponent(health: 100f)).HealthController;

        // Raising the maximum by 20 also gives 20 health, and taking the buff back removes both,
        // so a full boxer stays full.
        health.IncreaseMaxHealth(20f);
        Assert.Equal((120f, 120f, 20f), (health.MaxHealth, health.Health, health.HealthBuff));
        health.IncreaseMaxHealth(-20f);
        Assert.Equal((100f, 100f), (health.MaxHealth, health.Health));
        health.DealDamage(30f, 0f);
        // Health stands at 70 here, so 50 more would make 120, and it is cut to the maximum of
        // 100.
        health.AddHealth(50f);
        Assert.Equal(100f, health.Health);
        // Lowering the maximum by all of its 100 takes the health to 0 with it, and that counts as
        // a knock-out although no hit was dealt.
        health.IncreaseMaxHealth(-100f);
        Assert.True(health.IsKnocked);
    }

    [Fact]
    public void Stamina_refills_after_its_delay_and_the_booster_spends_none()
    {
        using var ring = new Ring();
        var stamina = ring.Enemy().StaminaController;
        (stamina.m_regenDuration, stamina.m_regenDelay) = (4f, 0.5f);

        // A full refill of 100 in 4 seconds is 25 a second. From 40, the first half second is the
        // delay and adds nothing, and the next second brings 65.
        stamina.UseStamina(60f);
        ring.Host.Run(0.5f);
        Assert.Equal(40f, stamina.CurrentStamina, 0.5f);
        ring.Host.Run(1f);
        Assert.Equal(65f, stamina.CurrentStamina, 1f);

        stamina.SetRegenEnabled(false);
        ring.Host.Run(1f);
        // Regeneration resumes at once: 0.2 seconds at 25 a second adds 5 to the 65. If the delay
        // began anew, the value would still be 65.
        stamina.SetRegenEnabled(true);
        ring.Host.Run(0.2f);
        Assert.True(stamina.CurrentStamina >= 70f, "the pause before regeneration was used up already");

        var used = 0;
        stamina.OnStaminaUsed += () => used++;
        OfferManager.Instance.ActivateInfiniteStamina(true);
        var before = stamina.CurrentStamina;
        stamina.UseStamina(30f);
        // With the booster on, the use event stays silent too, so listeners do not see a use that
        // cost nothing.
        Assert.Equal((before, 0), (stamina.CurrentStamina, used));
    }

    [Fact]
    public void The_dexterity_buff_raises_the_maximum_without_filling_the_gap()
    {
        using var ring = new Ring();
        var stamina = ring.Enemy().StaminaController;

        stamina.AddToStaminaBuff(20f);

        Assert.Equal((120f, 100f), (stamina.GetMaxStamina(), stamina.CurrentStamina));
        Assert.False(stamina.IsStaminaMax());
    }
}
