/*
 * Checks how HalvexStudioLogoHelper turns a logo and a settings text into the branding screen.
 * Settings that are missing, broken or silent about the publisher's logo show it on its default
 * background; broken ones also log an error.
 */
using HalvexSDK;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace Ringside.Game.Tests.Foundation;

public sealed class StudioLogoTests
{
    private const string StudioAlone = """{"isPellamLogoEnabled":false,"backgroundColor":{"r":1,"g":1,"b":1,"a":1}}""";

    [Theory]
    [InlineData(true, StudioAlone, false, 0)]
    [InlineData(false, StudioAlone, false, 0)]
    [InlineData(true, """{"backgroundColor":{"r":1,"g":1,"b":1,"a":1}}""", true, 0)]
    [InlineData(true, null, true, 0)]
    [InlineData(true, "{oops", true, 1)]
    public void The_settings_decide_the_branding(bool hasLogo, string? settings, bool showsPellam, int errors)
    {
        using var host = new HeadlessHost();
        var camera = host.Add(new Camera { IsMain = true });
        var root = Elements.NewCanvas("Logos");
        var publisher = root.AddBox(At.Top(10, 10), "Pellam").SceneObject;
        // Starts as the opposite of what is expected, so that Show has to change it.
        publisher.Active = !showsPellam;
        var helper = new HalvexStudioLogoHelper
        {
            canvas = Scene.Add(root.SceneObject).Get<Canvas>()!,
            logoImage = root.AddIcon(At.Center(10, 10).Right(25).Up(5), null),
            pellamLogo = [publisher],
        };

        helper.Show(hasLogo ? Sprites.Seal : null, settings);

        Assert.Equal((hasLogo, showsPellam), (root.SceneObject.Active, publisher.Active));
        Assert.Equal(showsPellam ? HalvexBrandingDefaults.PellamBackgroundColor : Color.White, camera.BackgroundColor);
        // The logo keeps its horizontal offset of 25, while the vertical 5 it began with is
        // replaced: -60 beside the publisher's logo, 0 alone.
        Assert.Equal(new(25f, showsPellam ? -60f : 0f), helper.logoImage.RectTransform.AnchoredPosition);
        Assert.Equal(errors, host.Errors.Count);
    }
}
