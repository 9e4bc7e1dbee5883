/*
 * Tests the shield in its own scene: building up, taking hits, breaking, recharging and reacting
 * to a laser or a striking body. The constructor loads the scene and steps once before it looks
 * for the shield. Most tests then run 3.1 seconds, so that the shield is fully built up before
 * anything hits it. State is read from the controller's fields and from the material properties
 * that its effects write.
 */
using _game.Scripts.Shield;
using Ringside.Content;
using Ringside.Content.Scenes;
using Ringside.Engine.Physics;
using Ringside.Engine.Rendering;

namespace Ringside.Game.Tests.Fight;

public sealed class ShieldTests : IDisposable
{
    private readonly HeadlessHost _host = new(RingsideGame.Definition);
    private ShieldController _shield = null!;

    public ShieldTests()
    {
        Scene.Load(ShieldScene.Name);
        _host.Step();
        _shield = Scene.Find<ShieldController>()!;
    }

    public void Dispose() => _host.Dispose();

    private Material Material => _shield.shieldMaterial!;

    [Fact]
    public void It_builds_up_and_ten_hits_break_it_one_ripple_slot_after_another_until_it_is_rebuilt()
    {
        Assert.True(_shield.shieldEnabled);
        Assert.Equal(-1f, Material.GetFloat(ShaderProperty.Recharge));
        _host.Run(3.1f);
        Assert.Equal((1f, 1f), (Material.GetFloat(ShaderProperty.Dissolve), Material.GetFloat(ShaderProperty.Glow)));

        // Each hit of 1 takes a tenth of the full 10 points and fills the next ripple slot, so the
        // tenth breaks the shield and the index is back at 0.
        for (var slot = 0; slot < 10; slot++)
        {
            Hit(1f);
            _host.Step();
            Assert.NotEqual(Vector4.Zero, Material.GetVector(ShaderProperty.Hits[slot]));
        }
        Assert.False(_shield.shieldEnabled);
        Assert.Equal(0, _shield.currentHitIndex);

        // A broken shield takes no hits.
        Hit(1f);
        Assert.Equal(0f, _shield.currentHP, 4);
        _host.Run(1f);
        // A second after the break the shield has dissolved and its ripple slots are cleared.
        Assert.Equal(-1f, Material.GetFloat(ShaderProperty.Dissolve));
        Assert.Equal(Vector4.Zero, Material.GetVector(ShaderProperty.Hits[0]));

        // The first hit's wait for quiet rebuilds it.
        _host.Run(2.5f);
        Assert.True(_shield.shieldEnabled);
        Assert.Equal(_shield.maxHP, _shield.currentHP);
        Hit(1f);
        Assert.Equal(1, _shield.currentHitIndex);
    }

    [Fact]
    public void A_damaged_shield_recharges_after_three_quiet_seconds_and_a_hit_restarts_the_wait()
    {
        _host.Run(3.1f);
        Hit(4f);
        _host.Run(2f);
        Hit(1f);
        _host.Run(2.5f);
        // The first hit is 4.5 seconds old but the second only 2.5. Had the second not restarted
        // the wait of three seconds, the health would already be above 10 - 4 - 1 = 5.
        Assert.Equal(5f, _shield.currentHP, 4);
        Assert.True(_shield.rechargeRunning);

        _host.Run(1.5f);
        // The flag covers only the quiet wait: it is off now, four seconds after the last hit,
        // while the health is still on its way up.
        Assert.False(_shield.rechargeRunning);
        Assert.InRange(_shield.currentHP, 5.5f, 9.5f);
        _host.Run(2f);
        Assert.Equal(10f, _shield.currentHP, 4);
        Assert.Equal(1f, Material.GetFloat(ShaderProperty.Recharge));
    }

    [Fact]
    public void Sparks_fly_where_a_hit_lands_for_a_moment()
    {
        _host.Run(3.1f);
        Hit(1f);
        var sparks = Scene.Find<ParticleSystem>()!;
        // The sparks stand exactly at the point that Hit passes on.
        Assert.Equal(new Vector3(0f, 1.2f, -1.6f), sparks.Transform.Position);
        Assert.True(sparks.IsPlaying);
        _host.Run(0.7f);
        // The effect is not just stopped but gone from the scene, so sparks do not pile up with
        // the hits.
        Assert.False(sparks.SceneObject.Exists());
    }

    [Fact]
    public void One_hit_that_breaks_a_full_shield_leaves_it_broken_for_good()
    {
        _host.Run(3.1f);
        // The breaking hit starts no recharge itself. In the test with ten hits an earlier hit had
        // already begun the wait that rebuilds the shield; here there is no earlier hit.
        Hit(10f);
        _host.Run(10f);
        Assert.False(_shield.shieldEnabled || _shield.rechargeRunning);
    }

    [Fact]
    public void A_click_shoots_the_laser_where_the_walker_looks()
    {
        var walker = Scene.Find<BasicFPScontroller>()!;
        _host.Run(3.1f);
        _host.Tap(new(540f, 960f));
        _host.Run(0.3f);
        // The laser line has two points, its start and its end.
        Assert.Equal(2, walker.lineRenderer.Points.Count);
        Assert.Equal(_shield.maxHP - walker.damageOnHit, _shield.currentHP);
        Assert.True(walker.lineRenderer.OwnMaterial.GetFloat(ShaderProperty.Distance) >= 1f);
    }

    [Theory]
    [InlineData(-6f, true)]
    [InlineData(0f, false)]
    public void A_body_that_strikes_it_faster_than_a_crawl_hits_it(float speed, bool hits)
    {
        _shield.rigidBodyImpacts = true;
        _host.Run(3.1f);
        var ball = new SceneObject("Ball");
        // The surface lies 1.6 above the centre at height 1.2, and the ball's radius is 0.2. The
        // fast ball starts 0.3 clear of it, the still one 0.01 inside, so that it touches without
        // any speed.
        ball.Transform.Position = new(0f, 1.2f + 1.6f + (speed < 0f ? 0.5f : 0.19f), 0f);
        ball.Add(new SphereCollider { Radius = 0.2f });
        // Gravity is off, so that the still ball does not pick up speed and count as a strike.
        ball.Add(
            new Body
            {
                Mass = 10f,
                UsesGravity = false,
                Velocity = new(0f, speed, 0f),
            }
        );
        Scene.Add(ball);
        _host.Run(0.5f);
        Assert.Equal(hits, _shield.currentHP < _shield.maxHP);
    }

    /// <summary>
    /// The point lies 1.6 in front of the shield's centre, with the normal pointing away from it.
    /// </summary>
    private void Hit(float damage) => _shield.GetHit(new(0f, 1.2f, -1.6f), -Vector3.UnitZ, 0.4f, damage);
}
