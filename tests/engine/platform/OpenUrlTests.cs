/*
 * Passes addresses to Application.OpenUrl under a headless host and checks what its platform
 * recorded: the normalised http or https address, or nothing, which SingleOrDefault turns into
 * null; a second opening would make it throw.
 */
namespace Ringside.Engine.Tests.Platform;

public sealed class OpenUrlTests
{
    [Theory]
    [InlineData("https://example.com/app?id=1&x=a b", "https://example.com/app?id=1&x=a%20b")]
    [InlineData("HTTP://example.com", "http://example.com/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData(null, null)]
    public void Only_web_addresses_reach_the_browser(string? url, string? opened)
    {
        using var host = new HeadlessHost();

        Application.OpenUrl(url);

        Assert.Equal(opened, host.Platform.OpenedUrls.SingleOrDefault());
    }
}
