/*
 * Checks the timing of tweens and sequences: laps, callbacks, easing, killing, replaying and
 * update types. Most tests animate the shared field through To and record callbacks through Note,
 * then run simulated time and compare the value and the list of calls. The order of that list is
 * part of what is checked.
 */
namespace Marrowkit.Engine.Tests;

public class TweenTests : TestWorld
{
    readonly List<string> calls = [];
    float value;

    /// <summary>
    /// Frames of 0.05 seconds divide the durations used here evenly, so the expected values fall on
    /// frame ends.
    /// </summary>
    public TweenTests() => FrameTime = 0.05f;

    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, 7.5f, 0)]
    [InlineData(LoopType.Incremental, 12.5f, 20)]
    public void Loops_work_alike_on_a_tween_and_on_a_sequence(LoopType type, float inSecondLap, float atEnd)
    {
        foreach (var make in new Func<Tween>[] { () => To(10, 1), () => Tweens.Sequence(To(10, 1)) })
        {
            value = 0;
            var tween = make().Delayed(0.5f).Looped(2, type);
            // The delay takes 0.5 and the first lap 1, which leaves 0.25 of the second lap. That
            // gives 2.5 on a restart, 7.5 on the way back, or 10 + 2.5 when laps add up.
            Run(1.75f);
            Assert.Equal(inSecondLap, value, 0.001f);
            Run(0.75f);
            Assert.Equal((atEnd, false), (value, tween.IsAlive));
        }
    }

    [Fact]
    public void Each_part_of_a_sequence_starts_from_what_it_finds_at_its_turn()
    {
        var joined = 0f;
        Tweens.Sequence(To(10, 0.5f))
            .AppendCallback(() => value = 100)
            .AppendInterval(0.5f)
            .Append(Tweens.Sequence(To(200, 0.5f)))
            .Join(Tweens.Number(0, 1, 1, number => joined = number))
            .AppendCallback(Note("end"));

        // The inner sequence and the joined number both start at 1.0. A quarter second later the
        // value is half way from 100, set by the callback, to 200, and the number is at 0.25.
        Run(1.25f);
        Near.Equal(new Vector2(150, 0.25f), new(value, joined));
        // This reaches 1.95. The joined number lasts until 2.0, longer than the part it joins, and
        // the last callback must wait for it.
        Run(0.7f);
        Assert.Empty(calls);
        Frames();
        Assert.Equal(["end"], calls);
        Assert.Equal(0, Tweens.Count);
    }

    [Theory]
    [InlineData(LoopType.Restart, 0.05f, "abababab")]
    [InlineData(LoopType.Restart, 5, "abababab")]
    [InlineData(LoopType.Yoyo, 0.05f, "abab")]
    [InlineData(LoopType.Yoyo, 0.1f, "abab")]
    [InlineData(LoopType.Yoyo, 5, "abab")]
    public void Callbacks_run_once_each_forward_lap_however_long_the_frames(LoopType type, float frameTime, string expected)
    {
        (FrameTime, RunFrame) = (frameTime, Tweens.AdvanceManual);
        // A lap lasts 0.7 seconds, so a frame of 5 covers all four laps at once. Restart runs four
        // laps forward, but Yoyo only the first and third, hence half as many callbacks.
        var sequence = Tweens.Sequence(To(1, 0.1f).WhenComplete(Note("a")), To(2, 0.6f)).AppendCallback(Note("b"));
        sequence.Looped(4, type).UpdatedIn(UpdateType.Manual);

        RunUntil(() => !sequence.IsAlive);
        Assert.Equal(expected, string.Concat(calls));
    }

    [Fact]
    public void An_ease_on_a_sequence_bends_the_time_of_its_parts()
    {
        Tweens.Sequence(To(10, 0.5f), To(100, 0.5f)).Eased(Ease.InQuad);
        Run(0.5f);
        // Half way through, InQuad gives 0.25, which is the middle of the first part. Without the
        // ease the value would already be 10.
        Assert.Equal(5, value, 0.001f);
    }

    [Fact]
    public void An_endless_part_keeps_its_sequence_going()
    {
        var sequence = Tweens.Sequence(To(10, 1).Endless(LoopType.Yoyo));
        // A sequence with an endless part has no end to jump to, so this call must leave it
        // running. After 3.25 seconds it is a quarter of the way back from 10.
        sequence.Complete();
        Run(3.25f);
        Assert.Equal(7.5f, value, 0.001f);
    }

    [Theory]
    [InlineData(false, 1, "first killed")]
    [InlineData(true, 2, "first second complete killed")]
    public void A_callback_may_kill_its_own_sequence(bool complete, float expected, string order)
    {
        var sequence = Tweens.Sequence(To(1, 0.01f)).WhenComplete(Note("complete")).WhenKilled(Note("killed"));
        // The two actions are joined into one callback, which notes the call before it kills the
        // sequence. Killing with completion still runs the remaining parts and callbacks, so the
        // value ends at 2. Killing without it leaves the value at 1.
        sequence.AppendCallback(Note("first") + (() => sequence.Kill(complete)));
        sequence.Append(To(2, 0.01f)).AppendCallback(Note("second"));

        Frames(3);
        Assert.Equal((expected, order), (value, string.Join(' ', calls)));
    }

    [Fact]
    public void An_update_callback_may_complete_its_tween_and_the_next_starts_a_frame_later()
    {
        var tween = To(10, 1).WhenComplete(() => To(0, 0.1f));
        tween.WhenUpdated(tween.Complete);

        Frames();
        // The tween that starts on completion must not move within this same frame, or the value
        // would already have left 10. The next frame takes it half way to 0.
        Assert.Equal(10, value);
        Frames();
        Assert.Equal(5, value, 0.001f);
    }

    [Fact]
    public void A_faulty_callback_is_logged_once_with_its_node_and_the_sequence_goes_on()
    {
        Tweens.Sequence(To(1, 0.1f))
            .AppendCallback(() => throw new InvalidOperationException("Broken"))
            .AppendCallback(Note("after"))
            .Looped(3).BoundTo(Stage.Add(new Node("Lift")));

        Run(1);
        ExpectError("(at Lift)");
        // The throwing callback runs in each of the three laps and is logged once, and the
        // callback after it must run every time.
        Assert.Equal(3, calls.Count);
    }

    [Fact]
    public void A_step_tween_ends_on_the_very_step_that_its_time_is_up()
    {
        var steps = new List<float>();
        Tweens.Number(0, 5, 0.1f, steps.Add).UpdatedIn(UpdateType.Step).WhenUpdated(() => Assert.True(Clock.IsInStep));

        Run(1);
        // A tenth of a second is five physics steps. Rounding error in the summed time must not
        // push the end to a sixth.
        Assert.Equal([1, 2, 3, 4, 5], steps.Select(step => MathF.Round(step, 3)));
    }

    [Fact]
    public void Only_unscaled_tweens_move_while_time_stands_and_never_paused_or_manual_ones()
    {
        Clock.TimeScale = 0;
        Tweens.Sequence().AppendCallback(Note("scaled"));
        Tweens.Sequence().AppendCallback(Note("late")).Unscaled().UpdatedIn(UpdateType.Late);
        Tweens.Sequence().AppendCallback(Note("frame")).Unscaled();
        Tweens.Sequence().AppendCallback(Note("manual")).Unscaled().UpdatedIn(UpdateType.Manual);
        Tweens.Sequence().AppendCallback(Note("paused")).Unscaled().Pause();

        Frames(2);
        // The late sequence was made before the frame one but runs after it, so the update type
        // decides the order here and not the age.
        Assert.Equal(["frame", "late"], calls);
    }

    [Fact]
    public void A_sequence_played_again_runs_as_if_new_and_reads_its_start_afresh()
    {
        var sequence = Tweens.Sequence(To(10, 0.5f)).AppendCallback(Note("end"));
        Run(0.6f);
        value = 20;

        sequence.Replay();
        Run(0.25f);
        // The replay starts from 20, the value it finds, and is half way to 10. Had it kept its
        // first start of 0, this would be 5.
        Assert.Equal(15, value, 0.001f);
        Run(0.3f);
        Assert.Equal((10, false, 0), (value, sequence.IsAlive, Tweens.Count));
        Assert.Equal(["end", "end"], calls);

        var inner = To(1, 1);
        Tweens.Sequence(inner);
        // Once a tween is part of a sequence it cannot be replayed by itself.
        Assert.Throws<InvalidOperationException>(inner.Replay);
    }

    [Fact]
    public void A_number_or_a_wait_alone_in_its_sequence_plays_again_with_new_values_and_length()
    {
        var number = Tweens.Sequence(Tweens.Number(0, 1, 1, next => value = next).WhenComplete(Note("number")));
        var wait = Tweens.Sequence(Tweens.Wait(1).WhenComplete(Note("wait")));
        Run(1.1f);

        Tweens.Retarget(number, 5f, 7f, 0.5f);
        Tweens.Retime(wait, 0.2f);
        number.Replay();
        wait.Replay();
        // The replayed number runs from 5 to 7 in 0.5 seconds, so it is at 6 here. The wait now
        // takes 0.2 and has already finished, which puts its second call before the number's.
        Run(0.25f);
        Assert.Equal(6, value, 0.001f);
        Run(0.3f);
        Assert.Equal(["number", "wait", "wait", "number"], calls);
        Assert.Throws<ArgumentException>(() => Tweens.Retime(number, 1));
        // A sequence of two parts is refused, because the new values are for a number that is
        // alone in its sequence.
        Assert.Throws<ArgumentException>(() => Tweens.Retarget(Tweens.Sequence(To(1, 1)).AppendInterval(1), 0f, 1f, 1));
    }

    [Fact]
    public void A_sequence_played_again_from_its_own_callback_runs_once_more()
    {
        // The callbacks refer to their own sequences, so the variables must exist before they are
        // assigned. The callbacks run only later, once both are set.
        TweenSequence timer = null!, bounce = null!;
        timer = Tweens.Sequence(Tweens.Wait(0.1f).WhenComplete(() => Again(timer, "timer")));
        bounce = Tweens.Sequence(To(10, 0.1f)).AppendCallback(() => Again(bounce, "bounce")).Append(To(0, 0.1f));
        Run(0.15f);
        // The replay happens inside the callback, and the bounce thereby goes back to its
        // beginning before its last part has run.
        Assert.Equal(["timer", "bounce"], calls);

        Run(0.5f);
        Assert.Equal(["timer", "bounce", "timer", "bounce"], calls);
        Assert.Equal((0, 0), (value, Tweens.Count));

        void Again(TweenSequence sequence, string call)
        {
            calls.Add(call);
            // Only the first call under each name replays, or the sequences would go on for ever.
            if (calls.Count(made => made == call) == 1) sequence.Replay();
        }
    }

    /// <summary>
    /// The getter lets the tween read its start when its turn comes, and not when it is made.
    /// </summary>
    Tween To(float end, float duration) => Tweens.To(() => value, next => value = next, end, duration);

    /// <summary>
    /// The call is listed when the returned action runs, not when it is created.
    /// </summary>
    Action Note(string call) => () => calls.Add(call);
}
