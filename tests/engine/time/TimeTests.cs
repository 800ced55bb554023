/*
 * Checks how frame time feeds the physics steps, tweens, routines and delayed tasks. Each test
 * sets the frame length or time scale on the shared clock, runs simulated time, and looks at what
 * has moved.
 */
namespace Marrowkit.Engine.Tests;

public class TimeTests : TestWorld
{
    [Theory]
    [InlineData(30, 1, 100)]
    [InlineData(144, 1, 100)]
    [InlineData(60, 0.2f, 20)]
    [InlineData(60, 0, 0)]
    [InlineData(1, 1, 10)]
    public void Steps_follow_scaled_time_and_catch_up_only_so_far(int framesASecond, float timeScale, int steps)
    {
        (FrameTime, Clock.TimeScale) = (1f / framesASecond, timeScale);
        // Two seconds at full speed make 100 steps, and at a scale of 0.2 they make 20. At one
        // frame a second only 10 are made, as each long frame may catch up only so far.
        Run(2);
        Assert.InRange(Clock.StepCount, Math.Max(steps - 1, 0), steps);
    }

    [Fact]
    public void A_stall_does_not_swallow_an_unscaled_fade_yet_counts_as_time_gone_by()
    {
        var opacity = 1f;
        Tweens.Number(1, 0, 0.25f, value => opacity = value).Unscaled();

        FrameTime = 3;
        Frames();

        // One frame of 3 seconds may carry the fade of 0.25 seconds no more than half way, while
        // the unscaled clock takes the whole 3.
        Assert.InRange(opacity, 0.5f, 0.99f);
        Assert.Equal(3, Clock.UnscaledTime);
    }

    [Fact]
    public void A_routine_starts_at_once_waits_on_the_scaled_clock_and_ends_with_its_node()
    {
        var owner = Add(new Owner());
        var reached = 0;
        Clock.TimeScale = 0;

        var routine = owner.StartRoutine(Steps());
        // The routine runs up to its first wait inside StartRoutine, without needing a frame.
        Assert.Equal(1, reached);
        Run(3);
        Assert.Equal(1, reached);
        Clock.TimeScale = 1;
        Run(1.1f);
        Assert.Equal(2, reached);

        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        Run(2);
        // Two more seconds would have raised the count to 3 if switching the node back on had
        // resumed the routine.
        Assert.Equal(2, reached);
        Assert.False(routine.IsRunning);

        IEnumerable<Wait> Steps()
        {
            reached++;
            yield return Wait.For(Count(Wait.Seconds(1)));
            yield return Wait.For(Count(Wait.Seconds(1)));
        }

        IEnumerable<Wait> Count(Wait wait)
        {
            yield return wait;
            reached++;
        }
    }

    [Fact]
    public void An_await_resumes_on_the_main_thread_after_its_delay()
    {
        int? resumedOn = null;
        Tasks.Post(async () =>
        {
            await Tasks.Delay(500);
            resumedOn = Environment.CurrentManagedThreadId;
        });

        Run(0.4f);
        Assert.Null(resumedOn);
        Run(0.2f);
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    sealed class Owner : Component;
}
