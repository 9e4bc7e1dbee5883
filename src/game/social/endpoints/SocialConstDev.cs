using HalvexSDK;

namespace HalvexSocial;

/// <summary>The addresses of the development servers.</summary>
public sealed class SocialConstDev : SocialEndpointTable<SocialConstDev>, ISocialServers
{
    public static HalvexEnvironment Environment => HalvexEnvironment.Development;
}
