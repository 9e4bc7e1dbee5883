namespace _game.Scripts.Utility;

/// <summary>The preference index as it is stored, exported and imported.</summary>
public sealed class PrefKeyData
{
    public List<StoredPref> data = [];
}

/// <summary>A key, the type it was last used as, and its last value as text.</summary>
public sealed class StoredPref
{
    public string prefKey = "";
    public string prefType = "";
    public string value = "";
}
