/*
 * Gathers into one GameDefinition the version, scenes, assets, collision rules and start-up work
 * that a host needs to run the game; assets come as ready entries from other classes or as
 * factories written in the list.
 */
namespace Fenwobble.Content;

/// <summary>The whole game, as the window, the tests and the benchmark all start it.</summary>
public static class FenwobbleGame
{
    public const string Title = "Fenwobble";

    /// <summary>
    /// The cast gives the first method group a delegate type, without which + could not join the
    /// two. The joined delegate runs in order: ProvideMissing returns before
    /// LoadAutoLoadableObjects begins, and an exception in the first keeps the second from running.
    /// </summary>
    public static GameDefinition Define() => new()
    {
        Version = typeof(FenwobbleGame).Assembly.GetName().Version!.ToString(3),
        Scenes = [StartScene.Template, ServicesScene.Template, MainScene.Template],
        Assets = new()
        {
            () => new MarrowkitLogTypeScriptable(),
            CharacterTuning.Catalogue(),
            ServiceSettings.Catalogue(),
            GameTuning.Settings,
            Locations.Settings,
            RateScreen.Settings,
            () => new UpgradeSettings(),
            RaceTuning.Catalogue(),
            Skins.Catalogue(),
            WheelTuning.Settings,
            ParkTuning.Settings,
            Lava.Catalogue(),
            Volleyball.Settings,
            () => new ResultScreens(),
            Soundtrack.Catalogue(),
            RunUp.Block,
            CourseCoin.Template,
            CoinScreens.FlyingCoin,
            PlayScreens.InfoText,
        },
        Collisions = PhysicsLayers.Collisions(),
        BeforeFirstScene = (Action)LocalServices.ProvideMissing + AutoLoader.LoadAutoLoadableObjects,
    };
}
