using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

/// <summary>The lucky wheel of a <see cref="PlayedGame"/>.</summary>
static class Wheel
{
    public static LuckyWheelManager Manager => LuckyWheelManager.GetInstance();
    public static LuckyWheelSettings Tuning => ScriptableManager.GetScriptableObject<LuckyWheelSettings>();
    public static LuckyWheel Screen => Find<LuckyWheel>();
    public static int Tickets => LuckyWheelTicketsManager.GetInstance().GetTicketsCount();
    public static int Wallet => CoinsManager.GetInstance().GetCoinsCount();

    /// <summary>Goes by what is seen: the section whose top is highest on the screen.</summary>
    public static LuckyWheelSection UnderPointer => Screen.wheelHolder.sections.MaxBy(section => section.Node.Up.Y)!;

    public static void OpenWheel(this PlayedGame game) => game.Tap<LuckyWheelButtonHolderScreen>("WHEEL");

    public static void AwaitPrize(this PlayedGame game)
    {
        game.RunUntil(Screen.wheelHolder.IsBusy);
        game.RunUntil(() => !Screen.wheelHolder.IsBusy());
    }

    /// <summary>Has every draw win a skin that is not yet owned, or none.</summary>
    public static void RigSkins(bool win)
    {
        foreach (var skin in Tuning.skinRewards) skin.probability = win ? 1 : -1;
    }
}
