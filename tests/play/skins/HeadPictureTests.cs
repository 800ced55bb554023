/*
 * Plays through the screens that picture the player's head and compares each picture with the
 * catalogue's. Catalogue and PlayersHeads look things up afresh on each use, so they need a
 * PlayedGame to be running, and the same assertion can be repeated after every step. Pictures are
 * compared by reference, so an equal copy would not pass.
 */
using static Fenwobble.Play.PlayedGame;
using static Fenwobble.Play.Wheel;

namespace Fenwobble.Play;

public sealed class HeadPictureTests
{
    static SkinSettings Catalogue => Assets.Get<SkinSettings>();

    /// <summary>Each picture of the player's own head, by the screen that shows it.</summary>
    static List<(string Screen, Picture? Head)> PlayersHeads =>
        [.. Stage.FindAll<SkinDependentPicture>(includeInactive: true).Select(head => (ScreenOf(head), head.image.Picture))];

    [Fact]
    public void The_players_head_is_pictured_as_it_is_worn_and_as_it_is_tried_until_the_next_reset()
    {
        var saved = new KeyValueStore();
        using var game = new PlayedGame(saved, prepare: (assets, _) =>
        {
            var skins = assets.Get<SkinSettings>();
            skins.suggestAdWatchSkinLevelIndexes = [0];
            saved.SetInt(SkinManager.SkinsKeysUpgradeV1Key, 1);
            // The hash is known only from the assets, so the save is filled in here and not before
            // the constructor.
            saved.SetInt(SkinManager.CurrentSkinHashKey, skins.randomSettings[0].skinHash);
            saved.SetString(SkinManager.UnlockedSkinsHashesKey, $"{{\"array\":[0,{skins.randomSettings[0].skinHash}]}}");
        });
        var (worn, tried) = (Catalogue.randomSettings[0].storeSprite, Catalogue.adWatchSettings[0].storeSprite);
        // Names the screens that must be found, while others may join them. Without this, the
        // Assert.All calls below would pass on an empty list.
        Assert.Superset(
            new HashSet<string> { nameof(LoadScreen), nameof(Progress), nameof(Lose), nameof(MultiplayerLeaderboard) },
            PlayersHeads.Select(head => head.Screen).ToHashSet());
        Assert.All(PlayersHeads, head => Assert.Same(worn, head.Head));
        Assert.Contains(tried, ModelPicture.Prepared);

        game.Tap<AdWatchSkinTryPopUp>("TRY IT");
        game.WatchAd();
        Assert.All(PlayersHeads, head => Assert.Same(tried, head.Head));

        game.Reset();
        Assert.All(PlayersHeads, head => Assert.Same(worn, head.Head));
    }

    [Fact]
    public void The_button_that_puts_on_a_head_won_on_the_wheel_shows_that_head()
    {
        using var game = new PlayedGame(SavedAt(3));
        RigSkins(win: true);
        game.OpenWheel();
        game.Tap<LuckyWheel>("FREE SPIN");
        game.RunUntil(Shows<LuckyWheelNewHeadUnlocked>);
        var shown = Find<LuckyWheelNewHeadUnlocked>().skinIcon.Picture;

        game.Tap<LuckyWheelNewHeadUnlocked>("USE IT");
        Assert.Same(SkinManager.GetInstance().GetSkinSpriteByHash(SkinManager.GetInstance().GetCurrentSkinHash()), shown);
        // Rules out the case where nothing was won and the default head matches itself above.
        Assert.NotSame(Catalogue.defaultSettings.storeSprite, shown);
    }

    static string ScreenOf(Component part)
    {
        // Climbs from the part's own node to the nearest one with a CanvasElement. A part outside
        // any such element ends in a null reference.
        var node = part.Node;
        while (node.Find<CanvasElement>() is null) node = node.Parent!;
        return node.Get<CanvasElement>().GetType().Name;
    }
}
