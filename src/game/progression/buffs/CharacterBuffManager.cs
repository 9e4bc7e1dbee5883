using _game.Scripts.Utility;

namespace _game.Scripts.Progression;

/// <summary>Collects the player's active buffs from their sources and answers for the buffed value of a stat.</summary>
public sealed class CharacterBuffManager : SceneSingleton<CharacterBuffManager>
{
    /// <summary>Set up with the scene; the player's worn gear is the only kind.</summary>
    public List<IBuffSource> _buffSources = [];

    private readonly List<IBuff> _activeBuffs = [];

    public void Initialize()
    {
        foreach (var source in _buffSources)
            source.InitSource();
        foreach (var source in _buffSources)
            _activeBuffs.AddRange(source.GetBuffs());
        foreach (var source in _buffSources)
        {
            // Never twice, should the manager be set up again.
            source.OnBuffAdded -= AddBuff;
            source.OnBuffRemoved -= RemoveBuff;
            source.OnBuffAdded += AddBuff;
            source.OnBuffRemoved += RemoveBuff;
        }
    }

    /// <summary>A new list, in the order the buffs became active.</summary>
    public List<IBuff> GetBuffs(BuffType buffType)
    {
        var buffs = new List<IBuff>();
        foreach (var buff in _activeBuffs)
        {
            if (buff.GetBuffType == buffType)
                buffs.Add(buff);
        }
        return buffs;
    }

    public float GetBuffedValueOnAmount(BuffType buffType, float value)
    {
        var amount = 0f;
        foreach (var buff in _activeBuffs)
        {
            if (buff.GetBuffType == buffType)
                amount += buff.GetBuffAmount();
        }
        return value + amount;
    }

    public float GetBuffedValueOnPercent(BuffType buffType, float value) =>
        value + GetTotalPercent(buffType) / 100f * value;

    public float GetBuffedValue(BuffType buffType, float value) =>
        GetBuffedValueOnPercent(buffType, GetBuffedValueOnAmount(buffType, value));

    public float GetTotalPercent(BuffType buffType)
    {
        var percentage = 0f;
        foreach (var buff in _activeBuffs)
        {
            if (buff.GetBuffType == buffType)
                percentage += buff.GetBuffPercentage();
        }
        return percentage;
    }

    /// <summary>For the debug console. It stays for the rest of the run.</summary>
    public void AddBuff_Dev(IBuff buff) => _activeBuffs.Add(buff);

    private void AddBuff(IBuff buff) => _activeBuffs.Add(buff);

    // By identity: two pieces of gear with equal buffs each take away only their own.
    private void RemoveBuff(IBuff buff)
    {
        var index = _activeBuffs.FindIndex(active => ReferenceEquals(active, buff));
        if (index >= 0)
            _activeBuffs.RemoveAt(index);
    }
}
