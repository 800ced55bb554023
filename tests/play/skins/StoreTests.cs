/*
 * Shops by tapping through the store, then checks the coins, the head worn and the unlock
 * reported. SavedAt sets the level and coins that a game starts with. The roulette takes time to
 * settle, so the tests run the game for some seconds between a tap and its check. Catalogue and
 * Coins read the running game, so they need a PlayedGame to exist.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public sealed class StoreTests
{
    static SkinSettings Catalogue => Assets.Get<SkinSettings>();
    static int Coins => CoinsManager.GetInstance().GetCoinsCount();

    [Fact]
    public void Every_icon_is_asked_for_behind_the_loading_screen_so_that_the_first_store_has_them_all()
    {
        using var game = new PlayedGame();
        Assert.All(Catalogue.All, skin => Assert.Contains(skin.storeSprite, ModelPicture.Prepared));
    }

    [Fact]
    public void The_roulette_buys_the_next_casual_skin_once_and_it_is_still_owned_after_a_restart()
    {
        var saved = SavedAt(level: 4, coins: 300);
        // The block disposes of the first game before the second starts, because they share static
        // state. Only the saved store is carried over.
        using (var game = new PlayedGame(saved))
        {
            var skin = Catalogue.randomSettings[0];
            Assert.True(Shows<StoreNotification>());
            game.Tap<Start>("STORE");
            Assert.False(game.HeadRolls());
            game.Tap<Store>("UNLOCK");
            // A second tap while the roulette turns must not buy again: the coins below fall by
            // one price only, and Single fails on a second report.
            game.Tap<Store>("UNLOCK");
            game.Run(5);

            Assert.Equal((skin.name, 300 - skin.price), (WornHead, Coins));
            Assert.Equal(skin.name, $"{game.Reports("skin_unlock").Single()["skin_name"]}");
            Assert.False(Find<RandomStoreTab>().randomUnlockButton.IsButtonActivated());
            game.Tap<Store>("Close");
            Assert.True(game.HeadRolls() && !Shows<StoreNotification>() && !MainMode.IsGameStarted());
        }

        using var restarted = new PlayedGame(saved);
        var (plain, bought, locked) = (Catalogue.All[0].name, Catalogue.All[1].name, Catalogue.All[2].name);
        Assert.Equal(bought, WornHead);
        restarted.Tap<Start>("STORE");
        // The order matters. The locked skin must leave on the plain head that was put on just
        // before it, and the bought one then shows that a tap can still change heads.
        foreach (var (tapped, worn) in new[] { (plain, plain), (locked, plain), (bought, bought) })
        {
            restarted.Tap<Store>(tapped);
            Assert.Equal(worn, WornHead);
            // The model in the store must follow the worn head as well, so tapping a locked skin
            // does not show it there.
            Assert.Equal(worn, SkinSettings.DecorateName(Find<StoreSkinActivator>().holder.Children.Single().Name));
        }
    }

    [Theory]
    [InlineData("Lucky")]
    [InlineData("Close")]
    public void Leaving_the_roulette_buys_nothing(string exit)
    {
        using var game = new PlayedGame(SavedAt(level: 4, coins: 300));
        game.Tap<Start>("STORE");
        game.Tap<Store>("UNLOCK");
        // Half a second leaves the roulette still turning. The five seconds after the exit are
        // long enough for a purchase to show if it had gone on.
        game.Run(0.5f);
        game.Tap<Store>(exit);
        game.Run(5);

        Assert.Equal((Catalogue.defaultSettings.name, 300), (WornHead, Coins));
    }

    [Fact]
    public void An_ad_pays_the_coins_that_were_missing()
    {
        using var game = new PlayedGame(SavedAt(level: 4, coins: 200));
        var unlock = Find<RandomStoreTab>().randomUnlockButton;
        game.Tap<Start>("STORE");
        game.Tap<Store>("UNLOCK");
        game.Run(4);
        // At 200 coins the tap has bought nothing and the button is off. The 100 from the ad make
        // 300, and the button comes on.
        Assert.Equal((200, false), (Coins, unlock.IsButtonActivated()));

        game.Tap<Store>("+100");
        game.WatchAd();
        game.Run(2);
        Assert.Equal((300, true), (Coins, unlock.IsButtonActivated()));
    }

    [Fact]
    public void Only_ads_watched_to_their_end_count_towards_a_skin()
    {
        using var game = new PlayedGame(SavedAt(level: 4));
        var skin = Catalogue.adWatchSettings[0];
        game.Tap<Start>("STORE");
        game.Tap<Store>("Ad-watch");
        game.Tap<Store>(skin.name);
        game.CloseAd();

        // The ad closed above must not count, so the label still starts at the full number. For
        // adsTimes of 3 it would read X3, X2, X1, and the third full ad puts the skin on.
        for (var left = skin.adsTimes; left > 0; left--)
        {
            game.Run(2);
            Assert.Equal($"X{left}", On<Store>(skin.name).Get<WatchAdSkinStoreButton>().adNeededCount.Text);
            game.Tap<Store>(skin.name);
            game.WatchAd();
        }

        Assert.Equal(skin.name, WornHead);
        Assert.Equal("hot", $"{game.Reports("skin_unlock").Single()["skin_rarity"]}");
    }
}
