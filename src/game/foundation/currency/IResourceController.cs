namespace _game.Scripts.Interfaces.Resource;

/// <summary>One change of a resource.</summary>
public readonly record struct ResourceData(
    string ResourceType,
    string SourceType,
    ulong CurrentAmount,
    ulong PreviousAmount
);

public delegate void ResourceCallback(ResourceData data);

/// <summary>The store of everything the player owns in countable amounts.</summary>
public interface IResourceController
{
    /// <summary>Raised for every change, before the other two.</summary>
    event ResourceCallback? OnResourceChanged;

    event ResourceCallback? OnResourceAdded;

    event ResourceCallback? OnResourceRemoved;

    ulong GetAmount(string resourceType);

    void AddResource(ulong amount, string resourceType, string sourceType);

    /// <summary>Takes the cost if the player has that much. Otherwise it tells the player and changes nothing.</summary>
    bool ConsumeResource(ulong cost, string resourceType, string sourceType);
}

public interface IResourceUser
{
    void InitializeResourceController(IResourceController resourceController);
}
