/*
 * Checks single tweens: their timing, laps, callbacks, ownership, failures and memory use. The
 * fixture's Host moves time on in frames of a sixteenth of a second, and Note records in Journal
 * what ran and in which order. Tweens start when they are created and are advanced by the host's
 * frames, so a test sets them up, runs some time and then looks at Box or Journal. The default
 * ease covers three quarters of the way at half time, which many expected values rest on.
 */
using Ringside.Engine.Tweens;
using Ringside.Engine.Ui;

namespace Ringside.Engine.Tests.Tweens;

public class TweenTests : TweenFixture
{
    [Fact]
    public void A_tween_starts_from_the_value_after_its_delay_and_eases_out_even_on_an_inactive_object()
    {
        Box.SceneObject.Active = false;
        var tween = Box.MoveXTo(12f, 1f).WithDelay(0.5f).OnComplete(Note("done"));
        Host.Run(0.25f);
        // Moved during the delay, so the tween must read its start after the delay: half way
        // through it is at 4 + 8 * 0.75 = 10. Y must stay as set here.
        Box.Position = new(4f, 1f, 0f);

        Host.Run(0.75f);
        Assert.Equal(new(10f, 1f, 0f), Box.Position);

        Host.Run(0.5f);
        Assert.Equal(new(12f, 1f, 0f), Box.Position);
        Assert.False(tween.IsAlive);
        // The tween is over, so this call must not add a second "done".
        tween.Complete();
        Assert.Equal(["done"], Journal);
    }

    [Fact]
    public void Only_real_time_tweens_ignore_slow_motion()
    {
        Clock.TimeScale = 0.25f;
        Tween.Delay(0.25f, Note("game"));
        Tween.Delay(0.5f, Note("real")).InRealTime();

        // At quarter speed 0.25 s of game time takes one real second, or 16 frames, while the
        // real-time delay is up after 8.
        Host.Step(15);
        Assert.Equal(["real"], Journal);
        Host.Step();
        Assert.Equal(["real", "game"], Journal);
    }

    [Fact]
    public void A_call_delayed_by_nothing_waits_for_the_next_frame()
    {
        // The inner delay is created while tweens are being advanced, and must wait for the next
        // frame instead of running in the same pass.
        Tween.Delay(0f, () => Tween.Delay(0f, Note("second"))).OnComplete(Note("first"));
        Assert.Empty(Journal);
        Host.Step();
        Assert.Equal(["first"], Journal);
        Host.Step();
        Assert.Equal(["first", "second"], Journal);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 1f, 4f)]
    [InlineData(LoopMode.Yoyo, 3f, 0f)]
    public void Laps_restart_or_run_backwards(LoopMode mode, float inSecondLap, float atEnd)
    {
        Box.MoveXTo(4f, 1f).WithEase(Curve.Linear((0f, 0f), (1f, 1f))).Loop(2, mode).OnComplete(Note("done"));
        // A quarter into the second lap, Restart is at 4 * 0.25 = 1 and Yoyo, on its way back, at
        // 4 - 1 = 3.
        Host.Run(1.25f);
        Assert.Equal(inSecondLap, Box.Position.X, 1e-5f);
        Assert.Empty(Journal);
        // Runs past the end. An even number of Yoyo laps finishes where it began.
        Host.Run(2f);
        Assert.Equal(atEnd, Box.Position.X);
        Assert.Equal(["done"], Journal);
    }

    [Fact]
    public void Turning_to_an_angle_takes_the_short_way_and_turning_by_one_takes_all_of_it()
    {
        var needle = NewBox();
        needle.LocalEulerAngles = Box.LocalEulerAngles = new(0f, 0f, 45f);
        needle.RotateLocalTo(new(0f, 0f, -45f), 1f).WithEase(Ease.Linear);
        Box.RotateLocalBy(new(0f, 0f, 360f), 1f).WithEase(Ease.Linear).LoopForever();

        // The short way from 45 to -45 is 90 degrees down: 45 - 67.5 = -22.5, read back as 337.5.
        Host.Run(0.75f);
        Assert.Equal(337.5f, needle.LocalEulerAngles.Z, 0.01f);
        // After 3.5 turns in all the box stands at 45 + 180 = 225. Taking the short way, a turn by
        // 360 would not move at all.
        Host.Run(2.75f);
        Assert.Equal(225f, Box.LocalEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void A_move_at_a_speed_lasts_as_long_as_its_way()
    {
        // 300 units at 150 a second take 2 s. Reaching 150 after one second also shows an even
        // pace, where the default ease would be at 225.
        var move = Box.MoveAtSpeed(new(0f, 300f, 0f), 150f);
        Host.Run(1f);
        Assert.Equal(150f, Box.Position.Y);
        Host.Run(1f);
        Assert.False(move.IsAlive);
    }

    [Fact]
    public void A_count_passes_whole_numbers_and_lands_on_the_last()
    {
        List<int> shown = [];
        // A quarter second is four frames, so each one takes off 340 / 4 = 85. The action is
        // called once for each new number.
        Tween.Count(20_000, 19_660, 0.25f, shown.Add).WithEase(Ease.Linear);
        Host.Run(1f);
        Assert.Equal([19_915, 19_830, 19_745, 19_660], shown);
    }

    [Fact]
    public void The_tweens_of_one_target_are_paused_killed_and_completed_together()
    {
        Transform[] boxes = [Box, NewBox(), NewBox(), NewBox()];
        var tweens = boxes.Select(box => box.MoveXTo(4f, 1f).OnComplete(Note($"{boxes.IndexOf(box)}"))).ToList();
        Host.Run(0.5f);

        // The four boxes are paused, killed, completed silently and completed with callbacks, in
        // that order.
        boxes[0].PauseTweens();
        boxes[1].KillTweens();
        boxes[2].CompleteTweens(withCallbacks: false);
        boxes[3].CompleteTweens();
        Host.Run(1f);
        Assert.Equal([3f, 3f, 4f, 4f], boxes.Select(box => box.Position.X));

        // Resuming must revive none but the paused tween, which has half a second left. The
        // completed one noted "3" earlier, hence the order.
        tweens.ForEach(tween => tween.Resume());
        Host.Run(0.5f);
        Assert.Equal(["3", "0"], Journal);
    }

    [Fact]
    public void Tweens_die_with_their_target_or_else_with_the_scene()
    {
        var survivor = NewBox();
        Scene.KeepAcrossLoads(survivor.SceneObject);
        Box.ScaleTo(2f, 1f).OnComplete(Note("destroyed"));
        Tween.Delay(1f, Note("loose"));
        Tween.Delay(1f, Note("tied")).TiedTo(survivor);
        // The sequence belongs to no object itself, but its step's target is kept across loads and
        // carries it over.
        new Sequence().Append(survivor.ScaleTo(2f, 1f)).AppendCallback(Note("sequence"));

        Box.SceneObject.Destroy();
        // The box is already destroyed, so there is nothing left to complete and "destroyed" must
        // not be noted.
        Box.CompleteTweens();
        // Ends "loose", which has no target and so belongs to the scene.
        Scene.LoadFirst();
        Host.Run(2f);

        Assert.Equal(["tied", "sequence"], Journal);
    }

    [Fact]
    public void No_tween_reaches_the_next_run()
    {
        // Tied to an object that no scene load or destruction touches, so the end of the run has
        // to drop it.
        Tween.Delay(0.1f, Note("late")).TiedTo(new SceneObject("never in a scene"));
        Host.Dispose();

        using var next = new HeadlessHost();
        next.Run(1f);
        Assert.Empty(Journal);
    }

    [Fact]
    public void A_failure_is_logged_once_and_the_rest_goes_on()
    {
        // Would throw in each of 16 frames if the tween went on after its first failure.
        Tween.Value(0f, 1f, 1f, _ => throw new InvalidOperationException("step"));
        Tween.Delay(0f, () => throw new InvalidOperationException("end")).OnComplete(Note("same tween"));
        Tween.Delay(0f, Note("next tween"));

        Host.Run(1f);

        Assert.Equal(["step", "end"], Host.Errors.Select(error => error.Message));
        Assert.Equal(["same tween", "next tween"], Journal);
    }

    [Fact]
    public void A_fade_changes_only_the_alpha_and_keeps_an_overshoot_in_range()
    {
        var image = new SceneObject("image", new RectTransform()).Add(new Image { Color = new(1f, 0f, 0f) });
        // OutBack is at about 1.0877 by half time, past its end, so the alpha would drop below 0
        // if it were not held there.
        image.FadeTo(0f, 1f).WithEase(Ease.OutBack);
        Host.Run(0.5f);
        Assert.Equal(new(1f, 0f, 0f, 0f), image.Color);
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        // These loop or last 60 s, so no tween starts or ends while memory is measured.
        for (var i = 0; i < 10; i++)
        {
            var box = NewBox();
            box.MoveTo(Vector3.One, 0.5f).WithEase(Ease.InOutElastic).LoopForever(LoopMode.Yoyo);
            box.RotateLocalBy(new(0f, 360f, 0f), 1f).LoopForever();
            box.ShakePosition(1f, 60f);
            Tween.Value(0f, 1f, 60f, _ => { });
            new Sequence().Append(box.ScaleTo(2f, 0.2f)).AppendCallback(() => { }).LoopForever();
        }
        // Two seconds of warm-up let each kind of tween run and finish laps before the count
        // begins.
        Host.Run(2f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_call_made_after_a_delay_time_after_time_reuses_its_timer_and_dies_with_its_target()
    {
        var (calls, seen) = (0, new int[20]);
        // Kept in one delegate, because a new one for each call would itself allocate.
        Action count = () => calls++;
        void Round(int round)
        {
            Tween.After(0.25f, count, Box);
            Tween.After(0.125f, count, Box);
            // The 0.125 s call is due after 2 frames and the 0.25 s one after 4, so three steps
            // bring one call and the fourth brings the other.
            Host.Step(3);
            seen[2 * round] = calls;
            Host.Step();
            seen[2 * round + 1] = calls;
        }
        // The first round may allocate its timers; the nine measured ones must reuse them.
        Round(0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 1; round < 10; round++)
            Round(round);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Two calls in each of ten rounds give 1 to 20, with none early, late or doubled.
        Assert.Equal(Enumerable.Range(1, 20), seen);

        Tween.After(0.25f, count, Box);
        Box.SceneObject.Destroy();
        Host.Run(0.5f);
        Assert.Equal(20, calls);
    }
}
