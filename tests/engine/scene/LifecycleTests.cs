/*
 * Pins down when component hooks run, from waking to destruction, and in what order. Nodes
 * carrying a Probe are placed in the world, frames are run by hand, and the hooks write their
 * names into the shared list, which is then compared whole. An extra, missing or misplaced call
 * therefore fails a test.
 */
namespace Marrowkit.Engine.Tests;

public class LifecycleTests : TestWorld
{
    readonly List<string> calls = [];

    [Fact]
    public void A_template_wakes_in_tree_order_once_it_is_whole_and_placed()
    {
        var seenAt = Vector3.Zero;
        var template = new Template(() => new Node("Root")
        {
            new Probe("root", calls) { Waking = node => seenAt = node.Children[1].Position },
            new Node("Hidden") { new Probe("hidden", calls) }.Inactive(),
            new Node("Child", 0, 2) { new Probe("child", calls) },
        });

        // Reading the prototype builds the tree, yet no hook may run until a copy is spawned.
        Assert.Equal(2, template.Prototype.Children.Count);
        Assert.Empty(calls);

        template.Spawn(new(5, 0, 0), Quaternion.Identity);
        Assert.Equal(["root wake", "root enabled", "child wake", "child enabled"], calls);
        // The child sits at (0, 2) under a root spawned at (5, 0, 0). The root's wake hook must
        // already see it at (5, 2, 0), so placing comes before waking.
        Assert.Equal(new(5, 2, 0), seenAt);
    }

    [Fact]
    public void A_parent_that_activates_a_child_while_waking_finds_it_awake()
    {
        // The canvas wakes first and switches its child on and off inside its own hook. The child
        // must wake within that call, and not again when the walk down the tree reaches it. The
        // canvas probe writes to a list of its own, which keeps its calls out of the comparison.
        Stage.Add(new Node("Canvas")
        {
            new Probe("canvas", []) { Waking = node => { node.Children[0].SetActive(true); node.Children[0].SetActive(false); } },
            new Node("Screen") { new Probe("screen", calls) },
        });
        Frames();

        Assert.Equal(["screen wake", "screen enabled", "screen disabled"], calls);
    }

    [Fact]
    public void Hooks_run_in_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        // With a frame as long as one physics step, the first frame holds exactly one step, so "a
        // step" is expected once.
        FrameTime = Clock.StepLength;
        var probe = Add(new Probe("a", calls));
        var child = probe.Node.Add(new Node("Child"));
        Assert.False(child.IsDoomed);
        probe.Node.Destroy();
        Assert.True(probe.IsAlive());
        Assert.True(child.IsDoomed);

        // The second frame must add nothing, since the probe is gone by the end of the first.
        Frames(2);

        Assert.Equal(["a wake", "a enabled", "a begin", "a step", "a frame", "a late", "a disabled", "a destroyed"], calls);
        Assert.False(probe.IsAlive());
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void A_failing_hook_is_logged_once_with_its_path_and_the_frame_goes_on()
    {
        // Thrower throws on each of the three frames, and the probe beside it must still get all
        // three of its own.
        Stage.Add(new Node("Level") { new Node("Rake") { new Thrower() } });
        Add(new Probe("a", calls));

        Frames(3);

        ExpectError("Level/Rake");
        Assert.Equal(3, calls.Count(call => call == "a frame"));
    }

    [Fact]
    public void A_scene_is_reported_loaded_after_it_has_woken_and_begun()
    {
        using var world = new TestWorld(new() { Scenes = [new(() => new("Start")), new(() => new("Main") { new Probe("main", calls) })] });
        Scenes.Loaded += index => calls.Add($"loaded {index}");
        var load = Scenes.Load(1);
        Assert.False(load.IsDone);

        world.Frames();

        Assert.True(load.IsDone);
        // Only the first four calls matter here, as the frame may go on to run further hooks.
        Assert.Equal(["main wake", "main enabled", "main begin", "loaded 1"], calls.Take(4));
        Assert.Equal(2, Stage.Roots.Count);
    }

    sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    sealed class Probe(string name, List<string> calls) : Component
    {
        public Action<Node>? Waking { get; init; }

        protected override void OnWake()
        {
            calls.Add($"{name} wake");
            // The wake is noted before the callback runs, so whatever the callback sets off is
            // listed after it.
            Waking?.Invoke(Node);
        }

        protected override void OnEnabled() => calls.Add($"{name} enabled");
        protected override void OnBegin() => calls.Add($"{name} begin");
        protected override void OnPhysicsStep() => calls.Add($"{name} step");
        protected override void OnFrame() => calls.Add($"{name} frame");
        protected override void OnLateFrame() => calls.Add($"{name} late");
        protected override void OnDisabled() => calls.Add($"{name} disabled");
        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
