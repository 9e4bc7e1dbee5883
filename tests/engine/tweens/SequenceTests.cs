/*
 * Checks how a Sequence lays tweens, pauses and callbacks on one timeline and plays, loops,
 * completes or kills them as a whole. Append puts a step after what is there, while Join starts it
 * alongside. The fixture's Host drives time, Box is moved, and Note records callbacks in Journal
 * in the order they run. A sequence starts by itself, so tests build it and then step the host.
 */
using Ringside.Engine.Tweens;

namespace Ringside.Engine.Tests.Tweens;

public class SequenceTests : TweenFixture
{
    [Fact]
    public void Each_step_starts_at_its_place_from_where_the_last_left_off()
    {
        new Sequence()
            .Append(Box.MoveXTo(4f, 1f))
            .Join(Box.ScaleTo(5f, 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(Note("rested"))
            .Append(Box.MoveXTo(8f, 1f))
            .OnComplete(Note("done"));

        // The move takes 0 to 1 s, the rest lasts until 1.5 and the second move until 2.5. The
        // default ease has covered three quarters at half time, so X is 4 * 0.75 = 3.
        Host.Run(0.5f);
        Assert.Equal((3f, 5f), (Box.Position.X, Box.LocalScale.X));
        Host.Run(0.75f);
        Assert.Empty(Journal);
        // At 2 s the second move is half done from where the first ended: 4 + 4 * 0.75 = 7.
        Host.Run(0.75f);
        Assert.Equal(7f, Box.Position.X);
        Host.Run(0.5f);
        Assert.Equal(["rested", "done"], Journal);
    }

    [Theory]
    [InlineData(true, "step,callback,done")]
    [InlineData(false, "")]
    public void Completing_plays_every_step_in_order_of_time(bool withCallbacks, string expected)
    {
        new Sequence()
            .Join(Box.ScaleTo(3f, 0.1f).WithDelay(0.7f))
            .Join(Box.ScaleTo(2f, 0.3f).OnComplete(Note("step")))
            .AppendCallback(Note("callback"))
            .OnComplete(Note("done"))
            .Complete(withCallbacks);

        // The step joined first ends last, at 0.7 + 0.1 = 0.8 s, so its 3 must win over the 2
        // reached at 0.3 s. Playing in the order of joining would leave 2.
        Assert.Equal(3f, Box.LocalScale.X);
        // Time goes on to show that a completed sequence doesn't play again.
        Host.Run(2f);
        Assert.Equal(expected, string.Join(',', Journal));
    }

    [Fact]
    public void A_callback_may_complete_its_own_sequence_and_the_one_it_starts()
    {
        // The callbacks need the variable to reach their own sequence, so it is declared before
        // the steps are added.
        var sequence = new Sequence();
        sequence
            .AppendCallback(Note("first") + (() => sequence.Complete()))
            .Append(Box.MoveXTo(4f, 9f))
            .AppendCallback(Note("second") + (() => sequence.Complete()))
            .OnComplete(Note("done"))
            .OnComplete(() => new Sequence().AppendInterval(9f).OnComplete(Note("next")).Complete());

        // One frame is enough: the first callback completes the 9 s move, and the nested calls
        // must neither repeat an entry nor skip one.
        Host.Step();

        Assert.Equal(4f, Box.Position.X);
        Assert.Equal(["first", "second", "done", "next"], Journal);
    }

    [Fact]
    public void A_sequence_killed_by_its_own_callback_goes_no_further()
    {
        var sequence = new Sequence().OnComplete(Note("done"));
        // Both callbacks are due at time 0, so the kill has to stop the pass that is already under
        // way.
        sequence.AppendCallback(sequence.Kill).AppendCallback(Note("after"));
        Host.Step(2);
        Assert.Empty(Journal);
    }

    [Fact]
    public void An_empty_sequence_completes_in_the_next_frame()
    {
        new Sequence().OnComplete(Note("done"));
        Host.Step();
        Assert.Equal(["done"], Journal);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 3f, "start,middle,start")]
    [InlineData(LoopMode.Yoyo, 7f, "start,middle")]
    public void A_looping_sequence_plays_its_steps_again(LoopMode mode, float inSecondLap, string callbacks)
    {
        new Sequence()
            .AppendCallback(Note("start"))
            .Append(Box.MoveXTo(4f, 1f))
            .AppendCallback(Note("middle"))
            .Append(Box.MoveXTo(8f, 1f))
            .LoopForever(mode);

        // A lap lasts 2 s, so this is 0.5 s into the second. Restart is at place 0.5, where X is
        // 3; Yoyo has come back to place 1.5, where X is 4 + 4 * 0.75 = 7.
        Host.Run(2.5f);
        Assert.Equal(inSecondLap, Box.Position.X);
        Assert.Equal(callbacks, string.Join(',', Journal));

        // At 4.5 s both modes are 0.5 s into a forward lap, so they agree again.
        Host.Run(2f);
        Assert.Equal(3f, Box.Position.X);
    }

    [Fact]
    public void A_sequence_ends_with_the_last_of_its_targets()
    {
        var (other, doomed) = (NewBox(), NewBox());
        new Sequence().Append(Box.ScaleTo(2f, 1f)).OnComplete(Note("killed"));
        new Sequence().Append(doomed.ScaleTo(2f, 1f)).OnComplete(Note("destroyed"));
        new Sequence()
            .Append(Box.ScaleTo(2f, 1f))
            .Join(doomed.ScaleTo(2f, 1f))
            .Join(other.ScaleTo(2f, 1f))
            .OnComplete(Note("shared"));

        // Each single-target sequence loses its only target, one by a kill and one by destruction,
        // and must end without its callback. The shared one still has a living target and runs on.
        Box.KillTweens();
        doomed.SceneObject.Destroy();
        Host.Run(1f);

        Assert.Equal((1f, 2f), (Box.LocalScale.X, other.LocalScale.X));
        Assert.Equal(["shared"], Journal);
    }

    /// <summary>
    /// A step without an end leaves no place for the next one.
    /// </summary>
    [Fact]
    public void An_endless_tween_is_refused() =>
        Assert.Throws<ArgumentException>(() => new Sequence().Append(Box.ScaleTo(2f, 1f).LoopForever()));
}
