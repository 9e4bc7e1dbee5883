using _game.Scripts.Progression;
using Ringside.Engine.Assets;

namespace Ringside.Content.Progression;

/// <summary>The gear that enemies wear, as it ships; remote configuration may replace either pool.</summary>
public static class EnemyGear
{
    public const string CampaignPoolPath = "DataJson/enemy_gear_pool";
    public const string SurvivalPoolPath = "DataJson/survival_gear_pool";

    public static EnemyGearSetDatabaseSo Campaign => new() { _setData = Resources.LoadText(CampaignPoolPath) ?? "" };

    public static SurvivalModeGearSetDatabaseSo Survival =>
        new() { m_gearsSerializedData = Resources.LoadText(SurvivalPoolPath) ?? "" };
}
