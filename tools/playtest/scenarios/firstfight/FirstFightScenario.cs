using _game.Scripts.Fight;
using _game.Scripts.Ui;
using Ringside.Content;

namespace Ringside.Playtest.FirstFight;

/// <summary>
/// Plays a fresh save to the first boss win with the mouse alone, at four taps a second and with no ad, and checks the
/// pace of the road: the first upgrade, the fight button, the length of a fight and of the whole way to the boss. A
/// second bot that stops upgrading once it may fight must not get past the boss.
/// </summary>
internal sealed class FirstFightScenario : IScenario
{
    private const float BossLimitSeconds = 12f * 60f;

    public string Name => "first-fight";

    public string Summary => "plays a new save to the first boss win, and a lazier bot that must not get there";

    public void Play(Playthrough run)
    {
        var player = new RoadBot(run, keepsUpgrading: true);
        player.Play(BossLimitSeconds);
        var figures = player.Figures;

        run.Figures["level"] = figures.Level;
        run.Figures["game_seconds"] = MathF.Round(figures.GameSeconds, 1);
        run.Figures["punches_thrown"] = figures.PunchesThrown;
        run.Figures["punches_armed"] = figures.PunchesArmed;
        run.Figures["punches_landed"] = figures.PunchesLanded;
        run.Figures["first_upgrade_punch"] = figures.FirstUpgradePunch;
        run.Figures["fight_button_seconds"] = MathF.Round(figures.FightButtonSeconds, 1);
        run.Figures["fights"] = figures.FightSeconds.Count;
        run.Figures["shortest_fight"] =
            figures.FightSeconds.Count > 0 ? MathF.Round(figures.FightSeconds.Min(), 1) : 0f;
        run.Figures["longest_fight"] = figures.FightSeconds.Count > 0 ? MathF.Round(figures.FightSeconds.Max(), 1) : 0f;

        run.Expect(figures.BeatTheBoss, "the first boss falls within 12 minutes");
        run.Expect(figures.FirstUpgradePunch is > 0 and <= 15, "the first upgrade within 15 punches");
        run.Expect(figures.FightButtonSeconds is > 0f and <= 90f, "the fight button within 90 s");
        run.Expect(
            figures.FightSeconds.TrueForAll(seconds => seconds is >= 10f and <= 40f),
            "every fight lasts 10 to 40 s"
        );
        run.Expect(figures.PunchesLanded >= 0.99f * figures.PunchesArmed, "at least 99 in 100 armed punches land");

        var lazy = new RoadBot(run, keepsUpgrading: false);
        lazy.Play(BossLimitSeconds);
        run.Figures["lazy_level"] = lazy.Figures.Level;
        run.Expect(!lazy.Figures.BeatTheBoss, "a bot that stops upgrading at the fight button does not beat the boss");
    }
}
