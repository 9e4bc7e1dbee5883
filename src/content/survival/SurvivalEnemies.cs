using _game.Scripts.Fight;
using _game.Scripts.Survival;
using Ringside.Content.Boxers;

namespace Ringside.Content.Survival;

/// <summary>Who the player meets along the road: a new crew every few waves, the bosses' looks in the last stretch.</summary>
public static class SurvivalEnemies
{
    private const int WavesPerLook = 4;

    public static List<SurvivalModeEnemyTeamData> Teams()
    {
        BoxerBlendData[] looks = [.. BoxerLooks.Opponents, .. BoxerLooks.Bosses.Select(boss => boss.Look)];
        var teams = new List<SurvivalModeEnemyTeamData>();
        for (var first = 1; first <= SurvivalManager.WaveCount; first += WavesPerLook)
        {
            var index = (first - 1) / WavesPerLook % looks.Length;
            teams.Add(
                new()
                {
                    m_startLevel = first,
                    m_endLevel = first + WavesPerLook - 1,
                    m_teamConfig = new() { m_boxerBlendData = looks[index] },
                }
            );
        }
        return teams;
    }
}
