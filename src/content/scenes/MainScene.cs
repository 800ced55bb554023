/*
 * Assembles the whole game as one tree, with managers first, then the world, then the screens.
 * Given the order of waking and hearing described below, managers are awake before anything that
 * stands after them, while screens hear a shared event before the world and the managers do. Some
 * nodes must also be built in order because one hands a part to the next: the player goes to its
 * manager, and the coin counter's icon to the burst that flies into it.
 */
namespace Fenwobble.Content;

/// <summary>
/// The game itself. Things wake in the order they stand here, and of two listeners the later one hears an event first.
/// </summary>
public static class MainScene
{
    /// <summary>
    /// Holds a recipe rather than a tree, since the nodes are made inside the lambda.
    /// </summary>
    public static readonly Template Template = new(() => new("Main scene") { Managers(), Playground(), Screens() });

    /// <summary>
    /// Moving an entry changes both when it wakes and when it hears an event: GlobalGameManager
    /// wakes after LevelsManager but hears a shared event before it. The mission count comes from
    /// the mission screens, so that manager and slots agree.
    /// </summary>
    static Node Managers() => new("Managers")
    {
        new TargetFrameRate(),
        new InputManager(),
        new LevelsManager(),
        new CoinsManager(),
        new GlobalGameManager(),
        new GenerationManager(),
        new GravityManager(),
        new ProgressManager(),
        new ScoreManager(),
        new GameHideablesController(),
        Skins.Managers(),
        new LuckyWheelManager(),
        new LuckyWheelTicketsManager(),
        new MissionManager { missionsCount = MissionScreens.SlotCount },
        Soundtrack.Build(),
        new VibrationManager(),
        new RateManager(),
        new TutorialManager(),
        new DevPanelManager(),
    };

    /// <summary>
    /// The player stands before PlayerManager, which needs the Player caught by the out variable.
    /// Nodes without either helper below, such as the camera, the fog and the recycling point, get
    /// no hiding component here.
    /// </summary>
    static Node Playground() => new("Playground")
    {
        CharacterRig.Player().InWornSkin().WithHopArrow().OnCoursesOnly()
            .With(new PlayerPathRecorder { thresholdPointLength = 0.5f }).With(out Player player),
        new PlayerManager { player = player, spawnPoint = RunUp.SpawnPoint },
        CameraRig.BackWall().OnCoursesOnly(),
        CameraRig.Build(),
        FinishLine.Build().InMainGameOnly(),
        Landscape.RecyclingPoint(),
        Locations.Build().InMainGameOnly(),
        new Node("Skin scenery") { new SkinDependentBackgroundPrefab() }.InMainGameOnly(),
        new Node("Fog") { new SkinDependentFog() },
        AdDrone.Build().InMainGameOnly(),
        Race.Build(),
        Park.Build(),
        Lava.Build(),
        Volleyball.Build(),
    };

    static Node InMainGameOnly(this Node node) => node.With(new GameHideable());

    /// <summary>
    /// Includes what InMainGameOnly adds, so a node takes one helper or the other; with both it
    /// would carry GameHideable twice.
    /// </summary>
    static Node OnCoursesOnly(this Node node) => node.With(new GameHideable(), new LavaModeHideable());

    // Later screens lie over earlier ones.
    static Node Screens() => new("Screens")
    {
        Controls.Build(),
        Kit.Screens("Play", SortOrder.Play,
            MenuScreen.Build(),
            ParkScreens.Build(),
            LavaScreens.Start(),
            VolleyballScreens.Start(),
            VolleyballScreens.Game(),
            MissionScreens.Card(),
            WheelWidgets.MenuButton(),
            Kit.Screen("Upgrade").With(new Upgrade()),
            RaceScreens.Search(),
            RaceScreens.Countdown(),
            PlayScreens.Progress(),
            PlayScreens.Game(),
            PlayScreens.SlideTutorial()),
        Kit.Screens("Event results", SortOrder.Pages, [.. LavaScreens.Results(), .. VolleyballScreens.Results()]),
        Assets.Get<ResultScreens>().Build(),
        Kit.Screens("Store", SortOrder.Pages, StoreScreen.Build()),
        Kit.Screens("Skin trial", SortOrder.PopUps, SkinOfferScreens.Try(), SkinOfferScreens.Keep()),
        Kit.Screens("Wheel", SortOrder.Pages, WheelScreen.Build()),
        Kit.Screens("Missions", SortOrder.Pages, MissionScreens.PopUp()),
        Kit.Screens("Wallet", SortOrder.Wallet,
            WheelWidgets.TicketCounter(),
            CoinScreens.Counter().Piece("Icon", out UiRect counterIcon),
            CoinScreens.BurstIntoCounter(counterIcon),
            CoinScreens.BurstBetweenPoints()),
        Kit.Screens("Pop-ups", SortOrder.PopUps,
            WheelWidgets.NewHead(),
            LavaScreens.PopUp(),
            VolleyballScreens.PopUp(),
            SettingsScreens.Full(),
            RateScreen.Build(),
            TutorialScreen.Build()),
        Kit.Screens("Splash", SortOrder.Splash, SplashScreen.Build()),
        DevScreens.Build(),
    };
}
