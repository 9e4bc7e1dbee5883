/*
 * Guards the shipped data of boxers, looks and bags against edits that would quietly break the
 * rules of the fight. No game is started; the tests read the templates directly. The first two
 * gather their faults into a list, so that one failing run names all the gaps at once.
 */
using _game.Scripts.Fight;
using Ringside.Content.Bags;
using Ringside.Content.Boxers;

namespace Ringside.Game.Tests.Fight;

/// <summary>Walks the shipped boxers and bags for what the rules take for granted.</summary>
public class FighterDataLintTests
{
    /// <summary>
    /// Life steal heals from the damage as it stands when its turn comes, so each of these has to
    /// stand before it in a fighter's list.
    /// </summary>
    private static readonly AttributeType[] DamageChangers =
    [
        AttributeType.Dodge,
        AttributeType.Armor,
        AttributeType.Damage,
        AttributeType.CriticChance,
        AttributeType.DamageReduce,
    ];

    [Fact]
    public void Every_fighter_carries_all_ten_attributes_with_life_steal_after_those_that_change_damage()
    {
        List<string> faults = [];
        foreach (var (name, template) in new[] { ("player", BoxerTemplates.Player), ("enemy", BoxerTemplates.Enemy) })
        {
            var kinds = template
                .Sample.SceneObject.GetInChildren<BoxerAttributeController>(true)!
                .attributes.Select(attribute => attribute.AttributeType)
                .ToList();
            // Skip(1) leaves out the lowest enum value, which no fighter needs to carry.
            foreach (var kind in Enum.GetValues<AttributeType>().Skip(1).Where(kind => !kinds.Contains(kind)))
                faults.Add($"{name}: no {kind}");
            // IndexOf gives -1 for a missing kind. A missing damage changer is therefore reported
            // only by the loop above, while a missing life steal also flags every changer that is
            // present.
            var lifeSteal = kinds.IndexOf(AttributeType.LifeSteal);
            faults.AddRange(
                DamageChangers
                    .Where(kind => kinds.IndexOf(kind) > lifeSteal)
                    .Select(kind => $"{name}: {kind} after life steal")
            );
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void Every_body_stage_names_every_shape_that_a_boss_look_names_and_the_second_lies_past_five_power_levels()
    {
        var shapes = BoxerLooks
            .Bosses.SelectMany(boss => boss.Look.boxerBlendList)
            .Select(blend => blend.blendName)
            .ToHashSet();
        var faults = BoxerTemplates.BodyStages.data.SelectMany(
            (stage, index) =>
                shapes
                    .Where(shape => stage.BoxerBlendData.GetBlend(shape) is null)
                    .Select(shape => $"stage {index}: no {shape}")
        );

        Assert.Empty(faults);
        var power = BoxerTemplates.PlayerStats.m_damage;
        Assert.True(power.m_baseValue <= 10f && power.m_perLevelValue == 2f);
        // Sorted first, so the second-lowest threshold is meant, whatever the order of the list.
        // With a base of at most 10 and 2 per level, five levels give at most 20.
        Assert.True(
            BoxerTemplates.BodyStages.data.Select(stage => stage.upgradeValue).Order().ElementAt(1) > power.GetValue(5)
        );
        // Income is cut to a whole number, so a base below 1 would pay nothing at level 0.
        Assert.True(BoxerTemplates.PlayerStats.m_income.m_baseValue >= 1f);
    }

    [Fact]
    public void Every_bag_has_a_look_and_the_stats_pay_in_multipliers_exact_in_binary()
    {
        var looks = BagTemplates.Looks.PunchBagDataList;
        Assert.Equal(BagCatalogue.All.Select(design => design.Type), looks.Select(look => look.PunchBagType));
        Assert.All(looks, look => Assert.NotNull(look.PunchBagTemplate.Sample.SceneObject.Get<TeamController>()));
        // Only multiples of a quarter pass: 1.5 * 4 is 6 and comes back as 1.5, while 1.3 * 4
        // rounds to 5 and comes back as 1.25.
        Assert.All(
            BagTemplates.Stats.punchBagStats,
            step => Assert.Equal(step.multiplier, (float)(double)Math.Round(step.multiplier * 4f) / 4f)
        );
        // A skip halves this count, and from 2 upwards the half is still at least one punch.
        Assert.All(BagTemplates.Stats.punchBagStats, step => Assert.True(step.punchCountPerLevel >= 2));
    }
}
