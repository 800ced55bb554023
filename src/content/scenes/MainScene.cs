namespace Fenwobble.Content;

/// <summary>The game itself. Things wake in the order they stand here, and of two listeners the later one hears an event first.</summary>
public static class MainScene
{
    public static readonly Template Template = new(() => new("Main scene") { Managers(), Playground(), Screens() });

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
    };

    static Node Playground() => new("Playground")
    {
        CharacterRig.Player().Dressed(Heads.Wobble).WithHopArrow().With(out Player player),
        new PlayerManager { player = player, spawnPoint = RunUp.SpawnPoint },
        CameraRig.BackWall(),
        CameraRig.Build(),
        FinishLine.Build(),
    };

    // Later screens lie over earlier ones.
    static Node Screens() => new("Screens")
    {
        Controls.Build(),
        Kit.Screens("Play", SortOrder.Play,
            MenuScreen.Build(),
            PlayScreens.Progress(),
            PlayScreens.Game(),
            PlayScreens.SlideTutorial()),
        Kit.Screens("Wallet", SortOrder.Wallet,
            CoinScreens.Counter().Piece("Icon", out UiRect counterIcon),
            CoinScreens.BurstIntoCounter(counterIcon),
            CoinScreens.BurstBetweenPoints()),
        Kit.Screens("Splash", SortOrder.Splash, SplashScreen.Build()),
    };
}
