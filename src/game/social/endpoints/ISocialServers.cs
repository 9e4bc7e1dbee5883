using HalvexSDK;

namespace HalvexSocial;

/// <summary>Names the environment whose servers a table holds.</summary>
public interface ISocialServers
{
    static abstract HalvexEnvironment Environment { get; }
}
