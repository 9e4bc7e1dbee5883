using _game.Scripts.Fight;
using Ringside.Playtest.FirstFight;

namespace Ringside.Playtest.Campaign;

/// <summary>
/// Plays a fresh save up the ladder with the mouse alone, at four taps a second and with no ad, through every step of
/// the onboarding, and checks the pace: when survival opens, and the longest stretch of training that a level needs.
/// </summary>
internal sealed class CampaignScenario : IScenario
{
    private const int Levels = 30;
    private const float SurvivalEarliestMinutes = 45f;
    private const float SurvivalLatestMinutes = 120f;
    private const float GrindLimitMinutes = 10f;

    public string Name => "campaign";

    public string Summary => "plays a new save to level 30 (or --goal N) by taps alone";

    public void Play(Playthrough run)
    {
        var goal = run.Options.Goal ?? Levels;
        var bot = new RoadBot(run, keepsUpgrading: true);
        var limitMinutes = goal * GrindLimitMinutes;
        // The ladder shows the saved level, which counts from 0, plus one.
        bot.Play(limitMinutes * 60f, () => MatchManager.Instance.GetLevel() + 1 >= goal);
        var figures = bot.Figures;

        run.Figures["level"] = figures.Level + 1;
        run.Figures["game_minutes"] = MathF.Round(figures.GameSeconds / 60f, 1);
        run.Figures["minutes_to_survival"] = MathF.Round(figures.SurvivalSeconds / 60f, 1);
        run.Figures["longest_grind_minutes"] = MathF.Round(figures.LongestGrindSeconds / 60f, 1);
        run.Figures["fights"] = figures.FightSeconds.Count;
        run.Figures["onboarding_left"] = string.Join(' ', figures.FlowsLeft);
        run.Figures["punches_landed"] = figures.PunchesLanded;
        // Level by level, so that a wall in the ladder shows where it stands.
        run.Figures["grind_minutes_by_level"] = figures
            .Levels.Select(level => MathF.Round(level.TrainingSeconds / 60f, 1))
            .ToArray();
        run.Figures["losses_by_level"] = figures.Levels.Select(level => level.Losses).ToArray();

        run.Expect(figures.Level + 1 >= goal, $"level {goal} is reached within {limitMinutes} minutes");
        run.Expect(
            figures.LongestGrindSeconds <= GrindLimitMinutes * 60f,
            $"no level needs more than {GrindLimitMinutes} minutes of training"
        );
        if (goal < Levels)
            return;
        run.Expect(figures.FlowsLeft.Count == 0, "every step of the onboarding is done");
        run.Expect(
            figures.SurvivalSeconds is >= SurvivalEarliestMinutes * 60f and <= SurvivalLatestMinutes * 60f,
            "survival unlocks after 45 to 120 minutes"
        );
    }
}
