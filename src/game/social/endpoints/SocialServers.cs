using HalvexSDK;

namespace HalvexSocial;

/// <summary>
/// Where the social servers are: the hosts "social", "social_dev", "chat" and "chat_dev" of the settings. A bare host
/// is reached over https and wss; one given with its scheme is taken as it is.
/// </summary>
public static class SocialServers
{
    public const string ProductionRest = "social";
    public const string DevelopmentRest = "social_dev";
    public const string ProductionChat = "chat";
    public const string DevelopmentChat = "chat_dev";

    private static readonly Dictionary<HalvexEnvironment, SocialEndpoints> Built = [];

    static SocialServers() => StaticState.OnEnd(Lifetime.Run, Built.Clear);

    /// <summary>Built once a run, from the settings that the publisher's core read.</summary>
    public static SocialEndpoints EndpointsOf(HalvexEnvironment environment)
    {
        if (Built.TryGetValue(environment, out var endpoints))
            return endpoints;

        var isProduction = environment == HalvexEnvironment.Production;
        endpoints = new(
            Origin("https://", isProduction ? ProductionRest : DevelopmentRest, isProduction ? "social" : "social-dev"),
            Origin("wss://", isProduction ? ProductionChat : DevelopmentChat, isProduction ? "chat" : "chat-dev")
        );
        // Before the core has read its settings, every address is the stand-in.
        if (HalvexCore.Instance is not null)
            Built[environment] = endpoints;
        return endpoints;
    }

    private static string Origin(string scheme, string setting, string standIn)
    {
        var host = HalvexCore.Instance?.Settings.Host(setting, "") is { Length: > 0 } set ? set : standIn + ".invalid";
        host = host.TrimEnd('/');
        return host.Contains("://", StringComparison.Ordinal) ? host : scheme + host;
    }
}
