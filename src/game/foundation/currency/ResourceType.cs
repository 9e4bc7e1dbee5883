namespace _game.Scripts.Interfaces.Resource;

/// <summary>The ids of the two currencies. The ids of the loot bags serve as resource ids too.</summary>
public static class ResourceType
{
    public const string Soft = "soft";
    public const string Hard = "hard";
}
