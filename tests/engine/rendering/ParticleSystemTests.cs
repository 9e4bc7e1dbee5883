/*
 * Runs particle systems on a headless host and compares particle counts, positions and sizes with
 * values worked out by hand. Time moves only when a test steps or runs the host, so whatever is
 * set between two runs takes effect at a known moment. Several tests lean on the defaults, under
 * which a cycle and a particle's life both last about one second.
 */
using Ringside.Engine.Rendering;

namespace Ringside.Engine.Tests.Rendering;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// In 2.5 s a loop emits 25 by rate, its first burst at 0, 1 and 2 s and its second at 0.75 and
    /// 1.75 s: 25 + 9 + 10 = 44. A one-shot ends after one cycle with 18. A life of 9 s keeps every
    /// particle in the count.
    /// </summary>
    [Theory]
    [InlineData(false, 10 + 3 + 5)]
    [InlineData(true, 25 + 3 * 3 + 2 * 5)]
    public void A_cycle_emits_its_rate_and_each_burst_once(bool loops, int expected)
    {
        var system = _host.Add(
            new ParticleSystem
            {
                EmissionRate = 10.1f,
                Bursts = [new(3), new(5, Time: 0.75f)],
                Loops = loops,
                Life = 9f,
            }
        );

        _host.Run(2.5f);

        Assert.Equal((expected, loops), (system.ParticleCount, system.IsEmitting));
    }

    [Fact]
    public void Playing_every_frame_does_not_disturb_a_loop_but_fires_a_one_shot_again()
    {
        var loop = _host.Add(new ParticleSystem { Bursts = [new(1)], Loops = true });
        var shot = _host.Add(new ParticleSystem { Bursts = [new(1)] });

        for (var frame = 0; frame < 5; frame++)
        {
            loop.Play();
            shot.Play();
            _host.Step();
        }

        // The loop's only burst is not repeated by Play, while the one-shot fires one more
        // particle in each of the five frames.
        Assert.Equal((1, 5), (loop.ParticleCount, shot.ParticleCount));
    }

    [Fact]
    public void An_effect_is_worked_through_its_top_system_and_goes_when_its_last_particle_has()
    {
        var top = _host.Add(new ParticleSystem { PlaysWhenEnabled = false, DestroysWhenDone = true });
        var layer = top
            .SceneObject.AddChild(new("Layer"))
            .Add(
                new ParticleSystem
                {
                    PlaysWhenEnabled = false,
                    Bursts = [new(4)],
                    Loops = true,
                }
            );
        // An effect that has not played yet must not count as done, or the top system would be
        // gone before Play.
        _host.Step(2);
        top.Play();
        _host.Step(2);
        top.Restart();
        _host.Step();
        // Four rather than eight: the restart clears the layer's first burst before firing it
        // again.
        Assert.Equal(4, layer.ParticleCount);

        top.Stop();
        // The particles outlive Stop, so the top system, which has none itself, must wait for
        // those of its child.
        _host.Run(0.9f);
        Assert.True(top.Exists());
        _host.Run(0.2f);
        Assert.False(top.Exists());
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 5f)]
    public void Particles_fly_scaled_with_their_object_and_only_local_ones_follow_it(bool isLocal, float x)
    {
        var system = _host.Add(
            new ParticleSystem
            {
                IsLocal = isLocal,
                Shape = EmitterShape.Cone(0f),
                Speed = 3f,
                Gravity = new(0f, -2f, 0f),
                Life = 2f,
                Size = 1f,
                SizeOverLife = Curve.Linear((0f, 1f), (1f, 0f)),
            }
        );
        system.Transform.LocalScale = new(2f);
        system.Emit(1);

        // Moving the object after the emission separates the two modes: a local particle goes
        // along to x = 5, the other stays at 0.
        system.Transform.Position = new(5f, 0f, 0f);
        _host.Run(1f);

        // After 1 s the height is 2 * (3 - 2/2) = 4, as scale applies to speed and gravity alike.
        // At half its life the size is 1 * 0.5 * 2 = 1.
        var particle = system.GetParticle(0);
        Assert.True(Vector3.Distance(new(x, 4f, 0f), particle.Position) < 0.05f, $"It is at {particle.Position}.");
        Assert.Equal(1f, particle.Size.Y, tolerance: 0.01f);
    }

    [Fact]
    public void Stopped_time_holds_all_but_real_time_systems()
    {
        Clock.TimeScale = 0f;
        var scaled = _host.Add(new ParticleSystem { EmissionRate = 100f });
        var real = _host.Add(
            new ParticleSystem
            {
                EmissionRate = 100f,
                UsesRealTime = true,
                MaxParticles = 20,
            }
        );

        _host.Run(0.5f);

        // Half a second at 100 per second would give 50, but MaxParticles holds the count at 20.
        Assert.Equal((0, 20), (scaled.ParticleCount, real.ParticleCount));
    }

    [Fact]
    public void A_steady_system_allocates_nothing()
    {
        var system = _host.Add(new ParticleSystem { EmissionRate = 100f, Loops = true });
        system.Play();
        // Warming up past a particle's life lets buffers reach their final size before the
        // measurement starts.
        _host.Run(2f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        system.Play();
        _host.Run(1f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
