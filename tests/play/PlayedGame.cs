namespace Fenwobble.Play;

/// <summary>The shipped game without a window, started and waiting in its menu. It is played through the pointer alone.</summary>
public sealed partial class PlayedGame : TestWorld
{
    public static GlobalGameManager.GlobalGameManagerStateGame MainMode => GlobalGameManager.GetInstance().GetGameState();

    /// <summary>The catalogue's name for the head that is seen on the player.</summary>
    public static string WornHead => SkinSettings.DecorateName(SkinHolder.Children.Single().Name);

    public static Node SkinHolder => PlayerManager.GetPlayer().Node.Get<SkinDependentHead>().parent;

    /// <summary>The progress of someone who has come as far as that level, and has turned down any skin offered there.</summary>
    public static KeyValueStore SavedAt(int level, int coins = 0)
    {
        var saved = new KeyValueStore();
        saved.SetInt(LevelsManager.LevelKey, level - 1);
        saved.SetInt(CoinsManager.CoinsCountKey, coins);
        saved.SetInt(AdWatchSkinTryManager.LastTryLevelKey, level);
        return saved;
    }

    public static T Find<T>() where T : class => Stage.FindAll<T>(includeInactive: true).Single();

    public static bool Shows<T>() where T : Component => Stage.FindAll<T>().Count > 0;

    /// <summary>The one visible node of that name on a screen. A button is named after its caption.</summary>
    public static Node On<T>(string name) where T : Component =>
        Find<T>().Node.Subtree().Single(node => node.IsActiveInTree && node.Name == name);

    /// <summary>Waits, as a person would, until a button can be pressed, and taps it.</summary>
    public void Tap<T>(string button) where T : Component
    {
        RunUntil(Shows<T>, what: typeof(T).Name);
        var screen = Find<T>().Node;
        Node? Ready() =>
            screen.Subtree().FirstOrDefault(node => node.Name == button && node.Find<BaseButton>() is not null && CanTap(node));
        RunUntil(() => Ready() is not null, what: $"the button {button} of {typeof(T).Name}");
        var found = Ready()!;
        AwaitStill(found);
        Tap(found);
    }

    /// <summary>Whether the head gets anywhere in the next second.</summary>
    public bool HeadRolls()
    {
        var from = PlayerManager.GetPlayer().GetPositionX();
        Run(1);
        return PlayerManager.GetPlayer().GetPositionX() > from + 0.3f;
    }

    public void AwaitMenu() => RunUntil(() => Shows<Start>() && !Shows<Splash>() && !Shows<LoadScreenStartScene>());

    // A button on a sheet that is still growing would slide out from under the finger.
    void AwaitStill(Node button)
    {
        const float breathingGrowth = 1.005f;
        float before;
        do
        {
            before = button.WorldScale.X;
            Frames();
        }
        while (button.WorldScale.X > before * breathingGrowth);
    }
}
