/*
 * Exercises the tweens, delays, fades and colours that Base offers its owner, and who owns a
 * running sequence. The tests start sequences on a Base, let the world's clock run, and then
 * compare poses, colours and the number of callbacks. Count adds to that number, which starts at 0
 * in every case because xUnit makes a new instance for each.
 */
namespace Marrowkit.Tests;

public class BaseTests : TestWorld
{
    int calls;

    [Fact]
    public void Sequences_leave_their_owner_when_they_end_and_stop_dead_when_it_is_disabled()
    {
        var owner = Add(new Base());
        owner.DelaySequence(0.1f);
        Run(0.2f);
        Assert.False(owner.IsAnySequenceRunning());

        owner.Sequence(owner.MoveX(10, 1), owner.OnFinish(Count));
        Run(0.5f);
        // Halfway through the move, x is 5. It must stay there, and the callback after the move
        // must not come.
        owner.Deactivate();
        Run(1);
        Assert.Equal(5, owner.GetPositionX(), 0.001f);
        Assert.Equal((0, false), (calls, owner.IsAnySequenceRunning()));
    }

    /// <summary>
    /// The three moves use different axes, so the position shows what became of each: x was killed
    /// at 0, y was completed at 1 and z is paused at 0. The delay without an id must be untouched
    /// by all this.
    /// </summary>
    [Fact]
    public void An_id_picks_out_sequences_to_kill_complete_or_pause()
    {
        var owner = Add(new Base());
        owner.Sequence(owner.MoveX(1, 1)).WithId("pulse");
        owner.Sequence(owner.MoveY(1, 1)).WithId("shake");
        owner.Sequence(owner.MoveZ(1, 1)).WithId("press");
        owner.DelaySequence(1, Count);

        owner.KillSequence("pulse");
        owner.KillSequence("shake", complete: true);
        owner.PauseSequence("press");
        Run(1);
        Assert.Equal((Vector3.UnitY, 1), (owner.GetPosition(), calls));
        Assert.Equal((false, true), (owner.ContainsSequence("pulse"), owner.ContainsSequence("press")));

        owner.ResumeSequence("press");
        Run(1);
        Assert.Equal(1, owner.GetPositionZ());
    }

    [Fact]
    public void A_restarted_delay_is_owned_again_with_its_new_length_and_its_first_callback()
    {
        var owner = Add(new Base());
        TweenSequence? made = null;
        var first = owner.RestartDelay(ref made, 1, Count).WithId("d");
        owner.KillSequence("d");

        // The same object comes back with its id, and only the length is new. The second callback
        // is ignored, so the count ends at 1 and not at 10.
        Assert.Same(first, owner.RestartDelay(ref made, 0.2f, () => calls += 10));
        Assert.True(owner.ContainsSequence("d"));
        Run(0.3f);
        Assert.Equal((1, false), (calls, owner.IsAnySequenceRunning()));
    }

    [Fact]
    public void A_sequence_started_while_the_others_are_completed_is_still_owned()
    {
        var owner = Add(new Base());
        // The callback starts a sequence while KillSequences is still at work on the owner's
        // others. The newcomer must be neither killed nor forgotten.
        owner.DelaySequence(1, () => owner.DelaySequence(1).WithId("next"));
        owner.KillSequences(complete: true);
        Assert.True(owner.ContainsSequence("next"));
    }

    [Fact]
    public void Only_the_ui_layer_animates_while_time_stands()
    {
        Clock.TimeScale = 0;
        Base[] owners = [Add(new Base()), Add(new Base())];
        // The layer is set before the sequence starts, and it alone decides that this owner's
        // tween goes on at a time scale of 0.
        owners[1].Node.Layer = Layer.UI;
        foreach (var owner in owners) owner.Sequence(owner.Scale(2, 0.1f));

        Run(0.2f);
        Assert.Equal([1, 2], owners.Select(owner => owner.GetScaleX()));
    }

    /// <summary>
    /// A negative or NaN delay runs at once, and 0 waits for the next frame. Two frames of 0.0625
    /// only reach 0.125, so the action runs in the third. At half speed four frames reach it, and
    /// the fifth runs it. These fractions are exact in binary, so no rounding blurs the count.
    /// </summary>
    [Theory]
    [InlineData(-1, true, 0)]
    [InlineData(float.NaN, true, 0)]
    [InlineData(0, true, 1)]
    [InlineData(0.125f, true, 3)]
    [InlineData(0.125f, false, 5)]
    public void A_delayed_action_runs_in_the_first_frame_past_its_delay(float delay, bool timeIndependent, int frames)
    {
        (FrameTime, Clock.TimeScale) = (0.0625f, 0.5f);
        Frames();
        var start = Clock.FrameCount;
        Add(new Base()).DelayAction(delay, Count, timeIndependent);

        RunUntil(() => calls > 0);
        Assert.Equal(frames, Clock.FrameCount - start);
    }

    [Fact]
    public void Fading_a_panel_brings_a_marked_child_to_its_own_opacity()
    {
        Stage.Add(new Node("Panel")
        {
            new UiRect(), new Image().As(out var plain), new Base().As(out var panel),
            new Node("Shade") { new UiRect(), new Image { Alpha = 0.5f }.As(out var shade), new CustomFadeAll() },
        });
        // Going through 0 must not lose the child's own 0.5, which the fade has to bring back. The
        // callback comes once, however many images are faded.
        panel.SetFadeAll(0);
        panel.FadeAll(1, 0.2f, onFinish: Count);

        Run(0.3f);
        Assert.Equal((1, 0.5f, 1), (plain.Alpha, shade.Alpha, calls));
    }

    [Fact]
    public void Colour_goes_to_the_views_own_material_and_needs_something_to_colour()
    {
        var owner = Add(new Base());
        // With nothing to colour, the call itself throws, before any sequence is started.
        Assert.Throws<NotImplementedException>(() => owner.Fade(0, 1));

        var shared = new Material(Rgba.Blue);
        owner.Node.Add(new MeshView(Mesh.Quad, shared));
        owner.Sequence(owner.Fade(0.5f, 0.1f));
        Run(0.1f);
        // Setting the colour leaves the faded alpha of 0.5 alone, and the shared material must
        // stay blue for its other users.
        owner.SetColorRGB(Rgba.Red);
        Assert.Equal((Rgba.Red with { A = 0.5f }, Rgba.Blue), (owner.GetColor(), shared.Colour));
    }

    void Count() => calls++;
}
