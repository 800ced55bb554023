/*
 * Gives the result tests their shared numbers and their short cuts to a win. SkipToWin raises the
 * finish events itself instead of playing the course, and WinRace enters a race, moves the hero
 * ahead and then relies on it.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

static class Results
{
    public const int PickedUp = 20;
    public const int FinishMultiplier = 3;
    public const int Winnings = PickedUp * FinishMultiplier;
    /// <summary>
    /// What the finish adds to the coins picked up: 20 * 3 - 20 = 40.
    /// </summary>
    public const int Bonus = Winnings - PickedUp;

    public static int Purse => CoinsManager.GetInstance().GetCoinsCount();

    public static PlayedGame With(WinVariant variant, KeyValueStore? saved = null) =>
        new(saved, prepare: (assets, _) => assets.Get<ResultScreens>().variant = variant);

    extension(PlayedGame game)
    {
        /// <summary>Wins without playing the course, and ahead of any rivals.</summary>
        public void SkipToWin(int pickedUp = PickedUp)
        {
            // A tap starts the level only if it isn't under way yet, as it already is when WinRace
            // calls.
            if (!MainMode.IsGameStarted()) game.Tap();
            game.Frames(2);
            // The coins go in before the finish, because the multiplier works on them: 20 become
            // 60, and 0 stay 0.
            CoinsManager.GetInstance().IncreaseCoins(pickedUp);
            Events.PlayerTriggeredFinish.Call();
            Events.PlayerTriggeredMultiplier.Call(FinishMultiplier);
        }

        public void WinRace()
        {
            game.Tap<Start>("RACE");
            game.RunUntil(MainMode.IsGameStarted);
            var hero = PlayerManager.GetPlayer();
            hero.Teleport(hero.GetPositionX() + 12, hero.GetPositionY() + 8);
            game.SkipToWin();
        }
    }
}
