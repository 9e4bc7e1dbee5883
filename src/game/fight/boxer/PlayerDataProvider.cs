/*
 * Works out the player's stats afresh on each call, so upgrades and gear count at once. The
 * configuration's upgraded value is first multiplied by a second-chance or offer factor, where the
 * stat has one, and then goes through Buffed.
 */
using _game.Scripts.Progression;
using CommonPackageFiles.Scripts.Utility;

namespace _game.Scripts.Fight;

/// <summary>The player's stats: the upgrade levels' values, raised by the worn gear's buffs, flat amounts first.</summary>
public sealed class PlayerDataProvider : BoxerDataProvider
{
    private PlayerSerializable _config = new();

    public PlayerSerializable Config => _config;

    public void Initialize(PlayerSerializable config) => _config = config;

    public override float GetDamage() =>
        Buffed(BuffType.Damage, SecondChance(RemoteKey.SECOND_CHANCE_STRENGTH_MULTIPLIER) * _config.GetPunchDamage());

    public override float GetMaxHealth() => Buffed(BuffType.MaxHealth, _config.GetMaxHealth());

    public override float GetMaxStamina() =>
        Buffed(BuffType.Stamina, SecondChance(RemoteKey.SECOND_CHANCE_STAMINA_MULTIPLIER) * _config.GetMaxStamina());

    /// <summary>The upgrade's income is truncated before the booster multiplies it.</summary>
    public float GetIncome() =>
        Buffed(BuffType.Income, OfferManager.Instance.GetIncomeMultiplier * _config.GetIncome());

    /// <summary>
    /// The percentage applies to the sum: with 5 flat and 10 percent, 20 becomes 25 and then 27.5.
    /// </summary>
    private static float Buffed(BuffType type, float value)
    {
        var buffs = CharacterBuffManager.Instance;
        return buffs.GetBuffedValueOnPercent(type, buffs.GetBuffedValueOnAmount(type, value));
    }

    /// <summary>
    /// The fallback of 1.5 turns a damage of 20 into 30 before buffs; outside a second-chance match
    /// the factor is 1.
    /// </summary>
    private static float SecondChance(RemoteKey key) =>
        MatchManager.Instance.IsSecondChanceMatch ? RemoteConfigUtility.GetInstance().GetRemoteWithKey(key, 1.5f) : 1f;
}
