/*
 * Opens each tab of the kit sample and checks that no visible label overflows and that, scroll
 * views aside, a graphic catches the pointer only as the target graphic of its control.
 */
using Ringside.Content.Samples;
using Ringside.Engine.Ui;

namespace Ringside.Content.Tests.Samples;

public class KitSampleTests
{
    [Fact]
    public void On_every_page_the_text_fits_and_decoration_lets_the_pointer_through()
    {
        using var host = new HeadlessHost();
        var sample = Scene.Add(KitSample.Build());
        host.Step();

        foreach (var tab in KitSample.Tabs)
        {
            host.Tap(tab);
            host.Step(2);
            Assert.All(host.VisibleLabels(), label => Assert.False(label.Overflows, label.Text));
            // A graphic outside a control is compared with null and fails, which is how decoration
            // that blocks the pointer is found.
            Assert.All(
                sample
                    .GetAllInChildren<Graphic>()
                    .Where(graphic => graphic.RaycastTarget && graphic.SceneObject.Get<ScrollView>() is null),
                target => Assert.Same(target, target.SceneObject.GetInParents<Control>()?.TargetGraphic)
            );
        }
        Assert.Empty(host.Errors);
    }
}
