/*
 * Runs particle systems in a test world and reads their live particles, state flags and drawn
 * positions. The tests set up a node or a system, start it, and let time pass before they look, so
 * the expected values follow from rates, lifetimes and simple motion. Stream supplies the endless
 * emitter for the tests of layers and allocation.
 */
namespace Marrowkit.Engine.Tests;

public class ParticlesTests : TestWorld
{
    [Theory]
    [InlineData(30, false, 15)]
    [InlineData(144, false, 15)]
    [InlineData(30, true, 39)]
    [InlineData(144, true, 39)]
    public void Births_follow_rate_and_bursts_at_any_frame_rate(int framesPerSecond, bool loops, int expected)
    {
        FrameTime = 1f / framesPerSecond;
        var sparks = Add(new Particles(Mesh.Quad) { Loops = loops, Rate = 10.2f, Bursts = [new(3), new(2, 0.6f)], Lifetime = 9 });

        sparks.Play();
        Run(2.58f);

        Assert.Equal(expected, sparks.Live.Length);
        Assert.Equal(loops, sparks.IsEmitting);
    }

    [Fact]
    public void Stopping_lets_every_layer_die_out_and_clearing_is_at_once()
    {
        Stage.Add(new Node("Fire") { Stream().As(out var flames), new Node("Smoke") { Stream().As(out var smoke) } });
        flames.Play();
        Run(0.5f);

        flames.Clear();
        Assert.True(smoke is { Live.Length: 0, IsEmitting: true });
        Run(0.5f);
        flames.Stop();
        Run(0.5f);
        // A stopped system still counts as playing while particles live. Here they last more than
        // 0.5 but less than 1.1 seconds after the stop.
        Assert.True(flames.IsPlaying && smoke.IsPlaying);
        Run(0.6f);
        Assert.False(flames.IsPlaying || smoke.IsPlaying);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 20)]
    public void Only_local_particles_are_drawn_following_their_node(bool isLocal, float expectedX)
    {
        var spark = new Particles(Mesh.Quad)
        {
            IsLocal = isLocal,
            PlaysWhenEnabled = true,
            Bursts = [new(1)],
            Lifetime = 2,
            Emitter = Emitter.Cone(0),
            Speed = 5,
            Gravity = 4,
        };
        var node = Stage.Add(new Node("Spark", 10, 0) { spark });
        // The particle has to be born at x = 10 before the node moves, or both cases would end at
        // 20.
        Frames();
        node.At(20, 0);
        Run(1);

        var list = new DrawList();
        list.Collect(new Viewpoint(Matrix4x4.CreateTranslation(0, 0, -100), 60, 1, 1, 200), [spark]);
        var drawn = Bounds.Around(list[0].Mesh.Positions.AsSpan(0, 4)).Transformed(list[0].Matrix);
        // After one second the height is 5 * 1 - 4 * 1² / 2 = 3, whether the node has moved or
        // not.
        Near.Equal(new Vector3(expectedX, 3, 0), drawn.Centre, within: 0.05f);
    }

    [Fact]
    public void A_full_stream_allocates_nothing_and_leaves_the_games_chance_alone()
    {
        var stream = Add(Stream());
        stream.Play();
        // At 100 births a second the capacity of 80 is reached within this time, so the measured
        // frames run with a full stream.
        Run(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++) World.Tick(FrameTime);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(stream.Capacity, stream.Live.Length);
        // The game's generator must still give the first value of seed 1, although the stream
        // varies its speeds between 1 and 2.
        Assert.Equal(new RandomSource(1).Value, Rng.Value);
    }

    static Particles Stream() => new(Mesh.Quad) { Loops = true, Rate = 100, Capacity = 80, Speed = (1, 2), Spin = 90 };
}
