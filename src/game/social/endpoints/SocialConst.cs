using HalvexSDK;

namespace HalvexSocial;

/// <summary>The addresses of the production servers.</summary>
public sealed class SocialConst : SocialEndpointTable<SocialConst>, ISocialServers
{
    public static HalvexEnvironment Environment => HalvexEnvironment.Production;
}
