using CommonPackageFiles;
using Ringside.Content.Kit;
using Ringside.Content.Widgets;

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
}
