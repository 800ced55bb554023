/*
 * Forwards each name to the matching part of the running world, so that code needs no World in
 * hand. Nothing is cached here: a read after a new World.Start gives the new world's part, while a
 * reference kept from before still points to the old one. With no world running, a read throws
 * InvalidOperationException.
 */
namespace Marrowkit.Engine;

/// <summary>
/// The parts of the current <see cref="World"/>. Every project imports these names, so code just says <c>Clock.DeltaTime</c>.
/// </summary>
public static class Ambient
{
    /// <summary>
    /// The world's own properties are internal, and these open them to other assemblies. Routines
    /// and Sights have no entry here.
    /// </summary>
    public static Application App => World.Current.App;
    public static Catalogue Assets => World.Current.Assets;
    public static Weather Atmosphere => World.Current.Atmosphere;
    public static Mixer Audio => World.Current.Audio;
    public static CanvasStack Canvases => World.Current.Canvases;
    public static FrameClock Clock => World.Current.Clock;
    public static DebugLineBoard DebugLines => World.Current.DebugLines;
    public static InputHub Input => World.Current.Input;
    public static Logbook Log => World.Current.Log;
    public static OverlayPass Overlay => World.Current.Overlay;
    public static KeyValueStore Prefs => World.Current.Prefs;
    public static Space2D Physics2D => World.Current.Physics2D;
    public static Space3D Physics3D => World.Current.Physics3D;
    public static RandomSource Rng => World.Current.Rng;
    public static SceneLoader Scenes => World.Current.Scenes;
    public static SceneSketch SceneView => World.Current.SceneView;
    public static ServiceLocker Services => World.Current.Services;
    public static SceneTree Stage => World.Current.Stage;
    public static MainThreadTasks Tasks => World.Current.Tasks;
    public static TweenRunner Tweens => World.Current.Tweens;
}
