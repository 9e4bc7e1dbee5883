using Ringside.Content.Boxers;
using Ringside.Engine.Hosting;

namespace Ringside.Playtest.Punches;

/// <summary>Throws punches at targets, and keeps the count of those that land.</summary>
internal sealed class Landings(Playthrough run)
{
    public const float SlowMotion = 0.25f;

    private const float RequiredShare = 0.99f;

    // A hundred swings of each punch in all.
    private static readonly (float PressesPerSecond, float TimeScale, int SwingsOfEach)[] Rhythms =
    [
        (1f, 1f, 12),
        (3f, 1f, 36),
        (6f, 1f, 44),
        (6f, SlowMotion, 8),
    ];

    private readonly List<Tally> _tallies = [];

    public static void SetTimeScale(float scale) =>
        (Clock.TimeScale, Clock.FixedStep) = (scale, Clock.DefaultFixedStep * scale);

    /// <summary>Presses in rhythm, a little unevenly, until each punch has been swung so many times, in any order.</summary>
    public static void Throw(HeadlessHost host, Sparrer attacker, float pressesPerSecond, int swingsOfEach)
    {
        var punches = Enumerable.Repeat(Punch.All, swingsOfEach).SelectMany(all => all);
        var nextPress = Clock.GameTime;
        foreach (var punch in punches.OrderBy(_ => Rng.Rules.Next()))
        {
            do
            {
                nextPress += Rng.Rules.Range(0.75f, 1.25f) / pressesPerSecond;
                while (Clock.GameTime < nextPress)
                    host.Step();
            } while (!attacker.Press(punch, Rng.Rules.Range(0f, 1f)));
        }
        host.RunUntil(() => !attacker.IsSwinging);
    }

    /// <summary>A new count, which must reach the required share.</summary>
    public Tally Open(string name)
    {
        _tallies.Add(new(name));
        return _tallies[^1];
    }

    /// <summary>Tries every punch a hundred times, over all rhythms, in a fresh game.</summary>
    /// <param name="setUp">Puts the target into the scene and returns the boxer who punches it.</param>
    public void Try(string pairing, Func<Sparrer> setUp)
    {
        var host = run.Start();
        var attacker = setUp();
        var tallies = Punch.All.ToDictionary(punch => punch, punch => Open($"{pairing}: {punch.Name}"));
        attacker.SwingEnded += swing => tallies[swing.Punch].Add(swing);
        foreach (var (pressesPerSecond, timeScale, swingsOfEach) in Rhythms)
        {
            SetTimeScale(timeScale);
            Throw(host, attacker, pressesPerSecond, swingsOfEach);
        }
    }

    /// <summary>Prints the counts that hold a miss, and judges and records the worst.</summary>
    public void Report()
    {
        foreach (var tally in _tallies)
        {
            if (tally.LandedShare < 1f)
                Console.WriteLine(tally);
            run.Expect(tally.LandedShare >= RequiredShare, $"99 of 100 punches land ({tally.Name})");
        }

        var worst = _tallies.MinBy(tally => tally.LandedShare)!;
        var seconds = _tallies.SelectMany(tally => tally.SecondsToLand).Order().ToList();
        run.Figures["landed_share"] = worst.LandedShare;
        run.Figures["worst_pairing"] = worst.Name;
        run.Figures["swings"] = _tallies.Sum(tally => tally.Count);
        run.Figures["broken_off_by_stun"] = _tallies.Sum(tally => tally.BrokenOff);
        run.Figures["punching_glove_share"] = _tallies.Min(tally => tally.PunchingGloveShare);
        run.Figures["median_seconds_to_land"] = seconds[seconds.Count / 2];
    }
}
