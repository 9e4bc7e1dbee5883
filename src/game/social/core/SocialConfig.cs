using HalvexSDK;

namespace HalvexSocial;

/// <summary>How the social client is set up: which servers it speaks to.</summary>
public sealed class SocialConfig(HalvexEnvironment halvexEnvironment)
{
    public HalvexEnvironment halvexEnvironment = halvexEnvironment;
}
