namespace _game.Scripts.Survival;

/// <summary>A league: the factors on the player's captured stats, its name, its coin income and its wave rewards.</summary>
public sealed class SurvivalAiNerfSerializable
{
    public float HealthNerf;
    public float DamageNerf;
    public float StaminaNerf;
    public string ModeName = "";
    public int CoinIncome;

    /// <summary>Sorted by the wave at whose start each is paid.</summary>
    public List<SurvivalReward> Rewards = [];
}
