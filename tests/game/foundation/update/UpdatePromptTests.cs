/*
 * Starts the game as version 1.2 with a remote configuration held in memory and checks which
 * update prompt appears. Start writes the forced version, the optional version and, if given, a
 * store address into the configuration, then runs until the game scene has settled. The tests
 * judge the prompt by what can be tapped and by the addresses the platform was asked to open.
 */
using _game.Scripts.Ui;
using Ringside.Content;
using Ringside.Content.Scenes;
using Ringside.Engine.Storage;

namespace Ringside.Game.Tests.Foundation;

public sealed class UpdatePromptTests
{
    private static ForceUpdateUIController Prompt => SimpleUiFactory.Get<ForceUpdateUIController>();

    /// <summary>
    /// The running version is 1.2. An equal or older version asks for nothing, and 1.10 is newer
    /// because the parts are compared as numbers. A newer forced version wins over an optional one.
    /// A text that is no version logs one error and is passed over, so the optional one can still
    /// decide, whereas blank texts log nothing.
    /// </summary>
    [Theory]
    [InlineData("", " ", "none", 0)]
    [InlineData("1.2", "1.1.9", "none", 0)]
    [InlineData("", "1.2.0", "optional", 0)]
    [InlineData("1.10", "1.0", "forced", 0)]
    [InlineData("2.0", "3.0", "forced", 0)]
    [InlineData("latest", "1.3", "optional", 1)]
    [InlineData("9.9.9.9.9", "2.-1", "none", 2)]
    public void The_remote_versions_decide_the_prompt(string forced, string optional, string prompt, int errors)
    {
        using var host = Start(forced, optional);

        var canLeave = (host.CanTap(Prompt.CloseButton), host.CanTap(Prompt.BackgroundHideButton));
        Assert.Equal(prompt != "none", host.CanTap(Prompt.updateButton));
        // An optional prompt can be left by both ways out, a forced one by neither.
        Assert.Equal((prompt == "optional", prompt == "optional"), canLeave);
        // The settings button doubles as a probe: it can be tapped just when no prompt lies over
        // the game.
        Assert.Equal(prompt == "none", host.CanTap(SimpleUiFactory.Get<TopBarCanvasController>().m_settingsButton));
        Assert.Equal("1.2", Preferences.GetString("last_saved_version"));
        Assert.Equal(errors, host.Errors.Count);
    }

    [Theory]
    [InlineData(null, "/details?id=com.zorvane.ringside")]
    [InlineData("https://example.com/ringside", "https://example.com/ringside")]
    public void Update_opens_the_store_and_leaves_the_prompt_until_it_is_closed(string? storeUrl, string opened)
    {
        using var host = Start("", "2.0", storeUrl);
        host.Tap("UPDATE");
        // The second tap proves that the prompt is still there and usable after the store was
        // opened.
        host.Tap("UPDATE");
        Assert.Equal([true, true], host.Platform.OpenedUrls.Select(url => url.EndsWith(opened)));

        host.Tap(Prompt.CloseButton);
        host.Run(0.5f);
        Assert.False(host.IsVisible(Prompt));
    }

    private static HeadlessHost Start(string forced, string optional, string? storeUrl = null)
    {
        // Without an address the third entry gets a key other than the store's, so the game finds
        // no store address and falls back to its own.
        var storeKey = storeUrl is null ? "unused" : "store_url_v1.2";
        // Keys and values belong together by position. The three dollar signs make triple braces
        // the placeholders, which leaves the braces of the JSON as plain text.
        var disk = new MemoryDisk
        {
            ["remote_config.json"] = $$$"""
                {"data":{"keys":["force_update_version_v1.2","optional_update_version_v1.2","{{{storeKey}}}"],
                "values":["{{{forced}}}","{{{optional}}}","{{{storeUrl}}}"]}}
                """,
        };
        var host = new HeadlessHost(RingsideGame.Definition with { Version = "1.2" }, new() { Disk = disk });
        host.RunUntil(() => Scene.Name == GameScene.Name);
        host.Run(0.5f);
        return host;
    }
}
