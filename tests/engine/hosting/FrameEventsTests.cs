/*
 * Records the order of a frame's events and a component's callbacks in one journal, to show that
 * the start and end events enclose the updates.
 */
using Ringside.Engine.Tests.Scenes;

namespace Ringside.Engine.Tests.Hosting;

public sealed class FrameEventsTests
{
    [Fact]
    public void Each_stepped_frame_lies_between_its_two_events_and_so_do_a_taps_frames()
    {
        var journal = new List<string>();
        using var host = new HeadlessHost();
        host.Add(new Probe("probe", journal));
        // One frame runs before the handlers are attached, and its entries are cleared, so
        // start-up leaves no trace.
        host.Step();
        journal.Clear();
        host.FrameStarting += () => journal.Add("starting");
        host.FrameEnded += () => journal.Add("ended");

        host.Step(2);
        host.Tap(Vector2.One);

        string[] frame = ["starting", "probe update", "probe late", "ended"];
        // Two steps and a tap of two frames make four. Fixed updates are left out of the
        // comparison.
        Assert.Equal([.. frame, .. frame, .. frame, .. frame], journal.Where(entry => !entry.EndsWith("fixed")));
    }
}
