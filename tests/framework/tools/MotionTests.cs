/*
 * Runs the components that move, turn and scale nodes over simulated time and compares poses or
 * logged events with values worked out from speeds and durations. Run advances the world by
 * seconds, so the outcome depends on the update hook chosen and on the length of a frame. Later
 * tests save a pose, disturb it and restore it, which requires Save to come before Restore.
 */
namespace Marrowkit.Tests;

public sealed class MotionTests : TestWorld
{
    [Theory]
    [InlineData(UpdateType.Frame, 90)]
    [InlineData(UpdateType.Late, 90)]
    [InlineData(UpdateType.Step, 90)]
    [InlineData(UpdateType.Manual, 0)]
    public void A_rotator_turns_in_one_hook_and_starts_over_when_enabled(UpdateType type, float turned)
    {
        var rotator = new Rotator { angularVelocity = new(0, 0, 90), updateType = type };
        var node = Stage.Add(new Node("Fan") { rotator }.Turned(y: 30));
        Run(1);
        // At 90 degrees a second one frame turns the node 1.5 degrees, so a tolerance of 2 allows
        // for one frame more or less.
        Near.Equal(new Vector3(0, 30, turned), node.Euler, within: 2);

        node.SetActive(false);
        node.SetActive(true);
        // Enabling brings back the starting rotation, including the 30 degrees the node had before
        // the rotator ran.
        Near.Equal(new Vector3(0, 30, 0), node.Euler);
    }

    [Theory]
    [InlineData(UpdateType.Frame, 1, 2)]
    [InlineData(UpdateType.Step, 1, 2)]
    [InlineData(UpdateType.Frame, 0, 0)]
    public void A_whole_turn_is_two_semi_flips(UpdateType type, float checkerLength, int expected)
    {
        var wheel = Add(new Rotator { angularVelocity = new(0, 0, 360) }).Node;
        var counter = Add(new FlipCounter { root = wheel, updateType = type });
        counter.SetFlipDirectionChecker(Vector3.UnitY * checkerLength);
        counter.StartCount();
        // The wheel turns 396 degrees, which holds two half turns. The second after StopCount
        // would add two more if counting went on, and a checker of zero length has no direction to
        // compare.
        Run(1.1f);
        counter.StopCount();
        Run(1);
        Assert.Equal(expected, counter.GetSemiFlipsCount());
    }

    [Fact]
    public void A_tour_raises_its_events_in_order_and_returns_to_its_first_stop()
    {
        var heard = new List<string>();
        Add(new LocalMoveSequence { keyframes = [Stop("a", 1), Stop("b", 5)] });
        Run(3.2f);
        // The tour begins at a and reports it at once. Then b waits until 0.5 s and arrives at 1.5
        // s, a waits until 2 s and arrives at 3 s, and the run ends at 3.2 s, before b's second
        // delay is over.
        Assert.Equal(["a 1", "before b", "after b", "b 5", "before a", "after a", "a 1", "before b"], heard);

        // The keyframes exist before the sequence that holds them, so onFinished looks the
        // sequence up on the stage when it is raised.
        LocalMoveSequence.Keyframe Stop(string name, float x) => new()
        {
            localPosition = new(x, 0, 0),
            delay = 0.5f,
            duration = 1,
            onStartedBeforeDelay = { () => heard.Add($"before {name}") },
            onStartedAfterDelay = { () => heard.Add($"after {name}") },
            onFinished = { () => heard.Add($"{name} {Stage.FindAll<LocalMoveSequence>()[0].GetPositionX():0}") },
        };
    }

    [Fact]
    public void An_entrance_replays_each_time_it_is_shown()
    {
        var node = Add(new ScaleAnimationOnEnable { toScale = new(2), delay = 0.5f, duration = 1 }).Node;
        for (var showing = 0; showing < 2; showing++)
        {
            Assert.Equal(Vector3.Zero, node.LocalScale);
            // After the delay of 0.5 s the animation is halfway through its second, so a growth
            // from 0 to 2 has reached about 1.
            Run(1);
            Near.Equal(Vector3.One, node.LocalScale, within: 0.1f);
            node.SetActive(false);
            node.SetActive(true);
        }
    }

    [Fact]
    public void Keyframes_play_back_on_a_yoyo_until_they_are_stopped()
    {
        RotatorSequence.Keyframe[] keyframes = [new(new(0, 0, 40), 1), new(new(0, 0, 80), 1)];
        var swing = Add(new RotatorSequence { keyframes = keyframes, loopType = LoopType.Yoyo });
        Run(2.5f);
        swing.StopAnimation();
        Run(1);
        // The swing reaches 40 after 1 s and 80 after 2 s, then turns back and is at 60 after 2.5
        // s. The further second shows that stopping holds it there.
        Assert.Equal(60, swing.GetRotationZ(), 1f);
    }

    [Fact]
    public void A_child_follower_catches_up_and_leaves_its_child_where_it_is()
    {
        var child = new Node("Child", 1, 2, 3).Turned(10, 20, 30);
        var follower = Stage.Add(new Node("Parent") { child, new ChildFollower { child = child } }).Get<ChildFollower>();
        Assert.Throws<NoSavedPoseException>(follower.Restore);

        follower.Save();
        child.At(7, 8, 9).Turned(50, 60, 70);
        // Restoring moves the parent until the child's saved local pose matches its present world
        // pose, so the child stays put in the world and is back at (1, 2, 3) locally.
        follower.Restore();
        Near.Equal(new Vector3(7, 8, 9), child.Position);
        Near.Equal(new Vector3(50, 60, 70), child.Euler, within: 0.01f);
        Near.Equal(new Vector3(1, 2, 3), child.LocalPosition);
    }

    [Fact]
    public void A_ragdoll_can_leave_its_root_out()
    {
        var limb = new Node("Limb", 2, 0) { new Body2D { Velocity = new(3, 0) }, new CircleCollider2D() };
        var root = Stage.Add(new Node("Root") { new Body2D(), new CircleCollider2D(), limb });
        var doll = root.Add(new RagdollRestore2D());
        doll.Save();
        Run(0.5f);
        doll.RestoreWithoutRoot();
        doll.ResetVelocityWithoutRoot();
        doll.SetIsTriggerWithoutRoot(true);

        // The limb is restored relative to the root, which has fallen in the meantime and keeps
        // its place, its velocity and its solid collider.
        Near.Equal(new Vector3(2, 0, 0), limb.LocalPosition);
        Assert.True(root.Position.Y < -0.5f);
        Assert.Equal((true, true), (limb.Get<Body2D>().Velocity == default, limb.Get<Collider2D>().IsZone));
        Assert.Equal((false, false), (root.Get<Body2D>().Velocity == default, root.Get<Collider2D>().IsZone));
    }
}
