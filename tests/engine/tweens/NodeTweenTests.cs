/*
 * Checks the tweens that move, turn, scale and shake a node. One node is placed for each test, a
 * tween is started on it, and simulated time is run. Trail gathers the node's position at each
 * update for tests that judge the whole motion and not just its end.
 */
namespace Marrowkit.Engine.Tests;

public class NodeTweenTests : TestWorld
{
    readonly Node node = new("Mover");

    /// <summary>
    /// Field initialisers run before the base constructor, so the node is put on the stage here,
    /// after TestWorld has been set up.
    /// </summary>
    public NodeTweenTests() => Stage.Add(node);

    [Theory]
    [InlineData(Turning.Shortest, 350, 0)]
    [InlineData(Turning.Beyond360, 350, 180)]
    [InlineData(Turning.Beyond360, 550, 280)]
    public void A_turn_takes_the_way_it_is_told(Turning turning, float end, float halfway)
    {
        // From 10, the shortest way to 350 is back by 20, which passes 0 half way. Beyond360 goes
        // forward by 340 and passes 180, or by 540 to 550 and passes 280.
        node.Turned(z: 10).TweenLocalEuler(new(0, 0, end), 1, turning);
        Run(0.5f);
        Assert.Equal(0, Maths.DeltaAngle(halfway, node.LocalEuler.Z), 0.01f);
    }

    [Fact]
    public void Tweens_along_different_axes_leave_each_other_alone_and_die_with_the_node()
    {
        node.TweenPosition(Axis.X, 4, 1);
        node.TweenLocalPosition(Axis.Y, 2, 1);
        Run(0.5f);
        Near.Equal(new Vector3(2, 1, 0), node.Position);

        node.DestroyNow();
        Frames();
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_path_passes_its_points_at_an_even_speed()
    {
        Vector3[] points = [Vector3.Zero, new(2, 2, 0), new(10, 2, 1)];
        var trail = Trail(node.TweenPath(points, 2));
        var strides = trail.Zip(trail.Skip(1), Vector3.Distance).ToList();

        Assert.All(points, point => Assert.Contains(trail, place => Vector3.Distance(place, point) < 0.1f));
        // The two legs are about 2.8 and 8.1 long. Giving each the same time would make the
        // strides differ almost threefold, far over this limit.
        Assert.InRange(strides.Max() / strides.Min(), 1, 1.3f);
        Assert.Equal(points[^1], node.Position);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_ends_where_it_began()
    {
        var trail = Trail(node.At(5, 5).TweenShake(new(new(2, 0, 0)), 1));

        Assert.All(trail, place => Assert.True(place is { X: >= 3 and <= 7, Y: 5, Z: 0 }));
        // A node that stood still would pass the check above, so it must also swing clearly to
        // both sides.
        Assert.True(trail.Any(place => place.X < 4.8f) && trail.Any(place => place.X > 5.2f));
        Assert.Equal(new(5, 5, 0), node.Position);
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        Tweens.Sequence(node.TweenPath([Vector3.One], 0.1f), node.TweenShake(new(Vector3.One), 0.1f))
            .Join(node.TweenEuler(new(0, 90, 0), 0.1f).Eased(Ease.OutBack))
            .Append(node.TweenScale(Axis.X, 2, 0.1f))
            .AppendCallback(() => { })
            .Endless().UpdatedIn(UpdateType.Manual);
        // One lap lasts 0.3 seconds, so this first second goes through whole laps and gets
        // one-time allocations out of the way before measuring.
        Tweens.AdvanceManual(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++) Tweens.AdvanceManual(FrameTime);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    List<Vector3> Trail(Tween tween)
    {
        var trail = new List<Vector3>();
        tween.WhenUpdated(() => trail.Add(node.Position));
        RunUntil(() => !tween.IsAlive);
        return trail;
    }
}
