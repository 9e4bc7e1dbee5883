namespace HalvexSDK;

/// <summary>Which of the publisher's servers are spoken to.</summary>
public enum HalvexEnvironment
{
    Development = 0,
    Production = 1,
}
