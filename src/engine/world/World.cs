/*
 * Builds the parts of a game, makes them reachable through one static current world and drives
 * them frame by frame. Start comes first, then Tick for each frame, and Dispose at the end. Tick
 * loads and begins what is new, runs as many physics steps as the clock grants, and then sends the
 * frame's hooks with tasks, routines and tweens between them. Start, Tick and Announce enter the
 * task context before they run any game code.
 */
namespace Marrowkit.Engine;

/// <summary>One running game. A window or a test starts it and calls <see cref="Tick"/> for each frame.</summary>
public sealed class World : IDisposable
{
    static World? current;

    /// <summary>
    /// Clock and Log must be set before Audio, and Stage before Scenes, because they are passed on
    /// as they stand. Current is not yet this world, so nothing called here can reach these parts
    /// through Ambient.
    /// </summary>
    World(GameDefinition game, Platform platform)
    {
        Log = new(platform.LogSink);
        App = new() { Version = game.Version, ScreenSize = platform.ScreenSize };
        Assets = game.Assets;
        Services = platform.Services;
        Prefs = platform.Prefs;
        Prefs.MakeRoom();
        Rng = new(platform.Seed);
        Clock = new(platform.Calendar);
        Audio = new(Clock, Log, platform.HasSpeaker);
        Tasks = new(Clock);
        Routines = new(Clock);
        Tweens = new(Clock);
        Physics2D = new(game.Collisions);
        Physics3D = new(game.Collisions);
        DebugLines = new(Clock);
        Stage = new(Clock);
        Scenes = new(game.Scenes, Stage);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    internal Application App { get; }
    internal Catalogue Assets { get; }
    internal Weather Atmosphere { get; } = new();
    internal Mixer Audio { get; }
    internal CanvasStack Canvases { get; } = new();
    internal FrameClock Clock { get; }
    internal DebugLineBoard DebugLines { get; }
    internal InputHub Input { get; } = new();
    internal Logbook Log { get; }
    internal OverlayPass Overlay { get; } = new();
    internal KeyValueStore Prefs { get; }
    internal Space2D Physics2D { get; }
    internal Space3D Physics3D { get; }
    internal RandomSource Rng { get; }
    internal RoutineRunner Routines { get; }
    internal SceneLoader Scenes { get; }
    internal SceneSketch SceneView { get; } = new();
    internal ServiceLocker Services { get; }
    internal Sights Sights { get; } = new();
    internal SceneTree Stage { get; }
    internal MainThreadTasks Tasks { get; }
    internal TweenRunner Tweens { get; }

    public static World Start(GameDefinition game, Platform platform)
    {
        // Current is set before any content runs, so that BeforeFirstScene and the first scene can
        // use Ambient.
        var world = current = new(game, platform);
        using var context = world.Tasks.Enter();
        game.BeforeFirstScene?.Invoke();
        if (game.Scenes.Count > 0) world.Scenes.Load(0);
        world.Scenes.LoadNext();
        return world;
    }

    /// <summary>Runs one frame. This is the order of everything that happens in it.</summary>
    public void Tick(float realSeconds)
    {
        using var context = Tasks.Enter();
        Clock.StartFrame(realSeconds);
        Sights.IsWholeSceneWanted = false;
        Sights.PreparedModels.Clear();
        Canvases.rehearsed.Clear();
        DebugLines.Expire();
        Scenes.LoadNext();
        // Follows LoadNext, so that newcomers from a scene loaded in this frame begin before its
        // input, steps and hooks.
        Stage.Hooks.BeginNewcomers();
        Canvases.FollowScreen();
        Input.Dispatch();

        while (Clock.TryStartStep()) Step();

        Stage.Hooks.Send(Hook.Frame);
        Tasks.RunDue();
        Routines.ResumeAll();
        Tweens.Advance(UpdateType.Frame);
        Stage.Hooks.Send(Hook.LateFrame);
        Tweens.Advance(UpdateType.Late);
        Overlay.Run(Stage.Hooks);
        Stage.DestroyDoomed();
        Prefs.EndFrame();
    }

    public void SetFocus(bool hasFocus)
    {
        if (!hasFocus) Input.Cancel();
        Announce(Hook.FocusChanged, hasFocus);
    }

    public void SetPaused(bool isPaused)
    {
        Announce(Hook.PauseChanged, isPaused);
        // Saves after the hook, so that what its handlers store is included.
        if (isPaused) Prefs.Save();
    }

    /// <summary>Ends the game in good order: it is paused and told of the end, and then the tree is destroyed.</summary>
    public void Dispose()
    {
        // Current is cleared only at the end, so quit and destroy handlers still find their world,
        // and a second call returns here.
        if (current != this) return;

        SetPaused(true);
        Announce(Hook.Quit);
        while (Stage.Roots is [.., var last]) last.DestroyNow();
        Prefs.EndRun();
        Physics3D.Close();
        current = null;
    }

    /// <summary>
    /// Both spaces are solved before either sends its hooks, so a 2D handler already sees the 3D
    /// result of the same step.
    /// </summary>
    void Step()
    {
        Stage.Hooks.Send(Hook.PhysicsStep);
        Tweens.Advance(UpdateType.Step);
        Physics2D.Solve(Clock.DeltaTime);
        Physics3D.Solve(Clock.DeltaTime);
        Physics2D.SendHooks();
        Physics3D.SendHooks();
        Stage.Hooks.Send(Hook.PhysicsSolved);
    }

    /// <summary>
    /// These hooks can be sent between frames, when Tick has no task context open, so one is
    /// entered here.
    /// </summary>
    void Announce(Hook hook, bool flag = false)
    {
        using var context = Tasks.Enter();
        Stage.Hooks.Send(hook, flag);
    }
}
