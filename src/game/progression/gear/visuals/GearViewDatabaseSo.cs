using _game.Scripts.Patterns;

namespace _game.Scripts.Progression;

/// <summary>The look of every gear id.</summary>
public sealed class GearViewDatabaseSo : SingletonConfigAsset<GearViewDatabaseSo>
{
    public GearViewSo[] _gearSoList = [];

    /// <summary>The first look of that id, by exact comparison; null when none has it.</summary>
    public GearViewSo? GetGearSoData(string gearId)
    {
        foreach (var look in _gearSoList)
        {
            if (string.Equals(look.GearId, gearId, StringComparison.Ordinal))
                return look;
        }
        return null;
    }

    public GearViewSo[] GetList() => _gearSoList;

    /// <summary>An authoring check: logs every look whose id an earlier look already has.</summary>
    public void Editor_ValidateDuplicate()
    {
        var seen = new Dictionary<string, GearViewSo>(StringComparer.Ordinal);
        foreach (var look in _gearSoList)
        {
            if (!seen.TryAdd(look.GearId, look))
            {
                var first = seen[look.GearId];
                Log.Error(
                    $"[DUPLICATE_VALIDATION] Duplicate gear id \n{look.GearId}=>{look.name}\n{first}=>{first.name}"
                );
            }
        }
    }
}
