/*
 * Checks that buttons offering a rewarded video are covered while no video can be shown. One test
 * drives a single button through the ad SDK's states, from not initialised to filled, empty and
 * filled again. The other searches the shipped scenes and templates for the video icon and lists
 * each place without a cover.
 */
using _game.Scripts.Ui.LoadingUiSystem;
using _game.WyrPackages.com.zorvane.customcomponents;
using CommonPackageFiles;
using Ringside.Content.Kit;
using Ringside.Content.Theme;
using Ringside.Content.Widgets;
using Ringside.Engine.Ui;

namespace Ringside.Game.Tests.Foundation;

public sealed class RewardedLoadingTests
{
    [Fact]
    public void An_ad_button_is_covered_whenever_no_ad_is_ready()
    {
        using var game = new GameWithAds(isSdkReady: false);
        var host = game.Host;
        var canvas = Elements.NewCanvas("Offer");
        var button = canvas.AddAdButton(At.Center(400f, 150f), "FREE").Button;
        button.AddListener(() => AdManager.DisplayRewarded(RewardType.ItemOffer));
        Scene.Add(canvas.SceneObject);
        Assert.False(host.CanTap(button));

        game.ReportInitialized();
        host.Step();
        host.Tap(button);
        // Fill is cut off before the video finishes, so that no new ad is ready once the current
        // one is used up.
        game.Sdk.Rewarded.HasFill = false;
        game.Sdk.FinishRewarded();
        host.Run(1f);
        Assert.False(host.CanTap(button));

        // Hidden in the middle of the wait, which must start again when it comes back.
        canvas.SceneObject.Active = false;
        canvas.SceneObject.Active = true;
        game.Sdk.Rewarded.HasFill = true;
        host.Step();
        Assert.True(host.CanTap(button));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Every_button_with_the_video_mark_has_a_cover_for_while_no_video_is_ready()
    {
        using var host = ShippedGame.Start();
        // Inactive objects are included in the searches below, because many screens and covers
        // start out hidden.
        var trees = Scene.Roots.Concat(EditorFieldTests.ContentTemplates().Select(template => template.Build()));

        List<string> uncovered = [];
        foreach (var tree in trees)
        {
            var covers = tree.GetAllInChildren<RewardedLoadingUI>(includeInactive: true);
            foreach (var image in tree.GetAllInChildren<Image>(includeInactive: true))
            {
                if (image.Sprite != Icons.Video)
                    continue;
                var button = image.SceneObject.GetInParents<ZorvButton>();
                // A cover may sit anywhere in the tree, so what counts is whether the view it
                // shows lies inside the button. An icon outside any button is reported too.
                if (button is null || !covers.Any(cover => IsWithin(cover.m_loadingUi.SceneObject, button.SceneObject)))
                    uncovered.Add(PathOf(image.SceneObject));
            }
        }

        Assert.Empty(uncovered);
    }

    /// <summary>
    /// Climbs the parents until it meets the ancestor or runs out; an object counts as within
    /// itself.
    /// </summary>
    private static bool IsWithin(SceneObject each, SceneObject ancestor) =>
        each == ancestor || (each.Transform.Parent?.SceneObject is { } parent && IsWithin(parent, ancestor));

    /// <summary>
    /// Builds the path from the root down, so that a failure names the exact object.
    /// </summary>
    private static string PathOf(SceneObject each) =>
        each.Transform.Parent?.SceneObject is { } parent ? $"{PathOf(parent)}/{each.Name}" : each.Name;
}
