/*
 * Feeds two quick taps to the input pump at once and checks that no press is lost, by reading the
 * pointer after each pump.
 */
using Ringside.Engine.Input;

namespace Ringside.Engine.Tests.Input;

public class InputPumpTests
{
    [Fact]
    public void Two_taps_within_one_frame_are_both_seen_held()
    {
        using var host = new HeadlessHost();
        var queue = new InputQueue();
        foreach (var x in (float[])[1f, 2f])
        {
            queue.Add(new(InputKind.PointerPressed, new(x, 0f)));
            queue.Add(new(InputKind.PointerReleased, new(x, 0f)));
        }

        // Select is lazy: the reads happen inside ToArray, one per element and in order, so the
        // sequence must be enumerated only once.
        var frames = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                InputPump.Read(queue);
                return (Pointer.IsHeld, Pointer.Position.X);
            });

        Assert.Equal([(true, 1f), (false, 1f), (true, 2f), (false, 2f)], frames.ToArray());
    }
}
