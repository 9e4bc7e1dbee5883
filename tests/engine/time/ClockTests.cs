/*
 * Checks how many fixed steps the clock runs for given frame lengths and time scales, by counting
 * OnFixedUpdate calls over a hundred frames.
 */
namespace Ringside.Engine.Tests.Time;

public class ClockTests
{
    /// <summary>
    /// In the clamped case 500 steps of 0.02 s make 10 s, or 0.1 s for each frame. In the last, a
    /// frame owes 0.1 / 0.0001 = 1000 steps but runs 8.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 1f, 0.02f, 100)]
    [InlineData(0.02f, 0.125f, 0.0025f, 100)] // Slow motion scales the step too.
    [InlineData(0.02f, 0f, 0f, 0)]
    [InlineData(30f, 1f, 0.02f, 500)] // A long frame is clamped.
    [InlineData(0.1f, 1f, 0.0001f, 800)] // Catching up is bounded.
    public void A_hundred_frames_run_the_fixed_steps_they_owe(float frame, float scale, float fixedStep, int steps)
    {
        using var host = new HeadlessHost(new HostOptions { FrameSeconds = frame });
        var counter = host.Add(new StepCounter());
        (Clock.TimeScale, Clock.FixedStep) = (scale, fixedStep);

        host.Step(100);

        // Float rounding may leave the last step just short of due.
        Assert.InRange(counter.Steps, steps - 1, steps);
        Assert.InRange(Clock.FixedStepProgress, 0f, 1f);
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected override void OnFixedUpdate() => Steps++;
    }
}
