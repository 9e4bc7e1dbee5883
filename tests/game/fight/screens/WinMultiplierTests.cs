/*
 * Tests the multiplier dial of the win screen alone on a canvas. StartMiniGame swings the needle
 * between 45 and -45 degrees and reports the multiplier under it, StopMiniGame freezes it, and
 * GetMultiplier reads the needle where it stands. The multiplier manager maps an angle to a sector
 * and enlarges the label of that sector.
 */
using _game.Scripts.Ui;
using Ringside.Content.Kit;
using Ringside.Content.Screens;
using Ringside.Game.Tests.Foundation;

namespace Ringside.Game.Tests.Fight;

public sealed class WinMultiplierTests : CanvasStage
{
    private readonly LevelEndMiniGameManager _dial;

    public WinMultiplierTests()
    {
        _dial = Root.AddWinMultiplier(At.Center(900f, 400f));
        Host.Step();
    }

    /// <summary>
    /// Euler angles may come back between 0 and 360, so the right half is folded to negative
    /// values: 315 becomes -45.
    /// </summary>
    private float Angle => _dial.Indicator.LocalEulerAngles.Z is var z && z > 180f ? z - 360f : z;

    [Fact]
    public void The_needle_sweeps_from_end_to_end_and_back_and_reports_what_lies_under_it()
    {
        var reports = new List<int>();
        _dial.StartMiniGame(reports.Add);
        Assert.Equal(45f, Angle, 0.01f);
        // Despite its name, _indicatorSpeed is used as the seconds of one sweep; the extra 0.05
        // and the tolerance of one degree absorb the frame steps.
        Host.Run(_dial._indicatorSpeed + 0.05f);
        Assert.Equal(-45f, Angle, 1f);
        Host.Run(_dial._indicatorSpeed);
        Assert.Equal(45f, Angle, 1f);

        Assert.Equal([2, 3, 5], reports.Distinct().Order());
        Assert.Equal(2, reports[0]);
        // Labels rest at scale 1, so anything above 1.01 counts as lit.
        var lit = _dial.MultiplierManager.Controllers.Where(label => label.Tmp.Transform.LocalScale.X > 1.01f);
        Assert.Single(lit);
    }

    [Fact]
    public void A_stopped_needle_stays_put_reports_nothing_and_a_restart_begins_at_the_left_end()
    {
        var reports = 0;
        _dial.StartMiniGame(_ => reports++);
        Host.Run(0.4f);
        _dial.StopMiniGame();
        var (angle, count) = (Angle, reports);
        Host.Run(0.5f);
        Assert.Equal((angle, count), (Angle, reports));

        // 350 degrees is -10, just beyond the middle sector, so the answer is 3. Setting it by
        // hand shows that the needle itself is read, not the last report.
        _dial.Indicator.LocalEulerAngles = new(0f, 0f, 350f);
        Assert.Equal(3, _dial.GetMultiplier());
        _dial.StartMiniGame(_ => { });
        Assert.Equal(45f, Angle, 0.01f);
    }

    /// <summary>
    /// At 9 the middle sector pays 5, while 9.01 already belongs to the next one. Both ends of the
    /// sweep pay 2, and 60 lies outside every sector, which gives 1 and lights no label.
    /// </summary>
    [Theory]
    [InlineData(45f, 2)]
    [InlineData(27f, 3)]
    [InlineData(9.01f, 3)]
    [InlineData(9f, 5)]
    [InlineData(-45f, 2)]
    [InlineData(60f, 1)]
    public void A_sector_holds_its_upper_bound_and_not_its_lower_one(float angle, int multiplier)
    {
        Assert.Equal(multiplier, _dial.MultiplierManager.SetValueAndGetMultiplier(angle));
        var lit = multiplier == 1 ? 0 : 1;
        // The label takes a moment to grow, so its scale is read only after a short run.
        Host.Run(0.2f);
        Assert.Equal(lit, _dial.MultiplierManager.Controllers.Count(label => label.Tmp.Transform.LocalScale.X > 1.01f));
    }
}
