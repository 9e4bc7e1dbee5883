using _game.Scripts.Fight;
using _game.Scripts.Utility.DataStore;

namespace _game.Scripts.Survival;

/// <summary>The perks of the game, in the order they are offered.</summary>
public sealed class PerkList
{
    public Perk[] perks = [];

    public Perk? GetPerkWithType(AttributeType type) => Array.Find(perks, perk => perk.m_affectedAttribute == type);

    /// <summary>
    /// Takes the remote values in order. The first entry that cannot be read, or that names no perk, ends the reading,
    /// and the entries after it keep their defaults.
    /// </summary>
    public void InitializePerks(string json)
    {
        if (string.IsNullOrEmpty(json))
            return;
        try
        {
            var remote = DataManager.GetData<RemoteDataArray>(json);
            foreach (var entry in remote?.remoteDataArray ?? [])
            {
                var perk = GetPerkWithType(entry.attributeType);
                if (perk is null)
                    return;
                perk.SetRemoteValue(entry.values);
            }
        }
        catch (Exception)
        {
            // Entries read before the fault keep their values.
        }
    }
}

/// <summary>The remote perk values.</summary>
public sealed class RemoteDataArray
{
    public List<RemoteData> remoteDataArray = [];
}

/// <summary>The values of the perk of one attribute.</summary>
public sealed class RemoteData
{
    public AttributeType attributeType;
    public float[] values = [];
}
