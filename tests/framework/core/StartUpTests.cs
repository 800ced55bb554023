/*
 * Starts whole worlds with settings of their own, instead of deriving from TestWorld, to check
 * what happens before and around the first scene. The hook that runs before it loads the services
 * and subscribes to the bus, and the list of what was heard then shows the order of events.
 */
namespace Marrowkit.Tests;

public class StartUpTests
{
    [Fact]
    public void Services_are_ready_before_the_first_scene_and_the_application_is_heard_on_the_bus()
    {
        var heard = new List<string>();
        var tuning = new Tuning();
        using var world = new TestWorld(new()
        {
            Assets = new() { () => tuning },
            Scenes = [new(() => new Node("First")), new(() => new Node("Second"))],
            BeforeFirstScene = () =>
            {
                AutoLoader.LoadAutoLoadableObjects();
                Events.SceneLoaded += () => heard.Add("loaded");
                Events.OnUpdate += () => heard.Add("frame");
                Events.ApplicationPaused += () => heard.Add($"paused at speed {Clock.TimeScale}");
                Events.ApplicationResumed += () => heard.Add("resumed");
            },
        });
        // The managers come before the scene's own node, so a scene can rely on them from its
        // start.
        Assert.Equal(
            ["ApplicationManager", "SequenceManager", "MarrowkitLogManager", "First"],
            Stage.Roots.Select(root => root.Name));
        Assert.Same(tuning, ScriptableManager.GetScriptableObject<Tuning>());
        // Settings are found by their own class only, not by an interface that they implement.
        Assert.Throws<KeyNotFoundException>(ScriptableManager.GetScriptableObject<IAutoLoadableScriptable>);

        Scenes.Load(1);
        world.Frames();
        world.World.SetFocus(false);
        world.World.SetPaused(false);
        // The first "loaded" is the opening scene, heard because the hook subscribed before it.
        // Losing focus counts as a pause, and listeners still see the time scale at 1.
        Assert.Equal(["loaded", "loaded", "frame", "paused at speed 1", "resumed"], heard);
    }

    [Fact]
    public void Two_settings_of_one_class_stop_the_start_up()
    {
        using var world = new TestWorld(new() { Assets = new() { () => new Tuning(), () => new Tuning() } });

        Assert.Contains(nameof(Tuning), Assert.Throws<InvalidOperationException>(AutoLoader.LoadAutoLoadableObjects).Message);
        // The duplicate has to stop the loading with no manager left on the stage.
        Assert.Empty(Stage.Roots);
    }

    sealed class Tuning : IAutoLoadableScriptable;
}
