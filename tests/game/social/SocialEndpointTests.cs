/*
 * Checks by reflection that the production and development endpoint tables agree entry by entry,
 * and that hosts named in the settings replace the defaults. The first test runs on a bare
 * HeadlessHost, so the default hosts apply; the second builds a SocialFixture, whose settings name
 * two loopback servers.
 */
using System.Reflection;
using HalvexSocial;

namespace Ringside.Game.Tests.SocialServices;

public sealed class SocialEndpointTests
{
    private static readonly PropertyInfo[] Entries = typeof(SocialEndpoints).GetProperties();

    [Fact]
    public void Both_tables_hold_the_same_paths_on_hosts_that_go_nowhere_by_default()
    {
        using var host = new HeadlessHost();
        // The count is pinned, so an endpoint added or removed needs a change here; it also keeps
        // the loop from passing over an empty list.
        Assert.Equal(46, Entries.Length);
        foreach (var entry in Entries)
        {
            var production = (string)entry.GetValue(SocialConst.Table)!;
            var development = (string)entry.GetValue(SocialConstDev.Table)!;
            Assert.Equal(
                production.Replace("social.invalid", "social-dev.invalid").Replace("chat.invalid", "chat-dev.invalid"),
                development
            );
            // The static property of the same name must give the table's own value;
            // FlattenHierarchy also finds statics declared on a base class.
            Assert.Equal(
                production,
                typeof(SocialConst)
                    .GetProperty(entry.Name, BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)!
                    .GetValue(null)
            );
        }
        Assert.Equal(SocialConst.PlayerApi, SocialConst.PlayerEp);
        Assert.Equal("https://social.invalid", SocialConst.HealthCheckEp);
        Assert.Equal("https://social.invalid/proxy/api/v1/team/stat/increment", SocialConst.IncrementStatEp);
        Assert.Equal("wss://chat-dev.invalid/chat_server/api/v1", SocialConstDev.ChatEp);
    }

    [Fact]
    public void A_host_set_with_its_scheme_is_taken_as_it_stands()
    {
        using var social = new SocialFixture();
        Assert.Equal(social.Server.Url, SocialConst.HealthCheckEp);
        Assert.Equal(social.Development.Url + "/proxy/api/v1/inbox/mark_as_read", SocialConstDev.InboxReadEp);
    }
}
