/*
 * Checks what a skin brings along besides the head: sky, fog, a backdrop and a hand that follows
 * the player. WithConjurer gives the first random skin all of these, and the tests put it on
 * through the trial event or by selecting it. The static properties search the stage at each use,
 * so a node that is to be compared later must first be kept in a local.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public sealed class SkinSceneryTests
{
    static SkinSettings.DefaultSettings Conjurer => Assets.Get<SkinSettings>().randomSettings[0];
    static List<TuesdayHandPlayerFollower> Hands => Stage.FindAll<TuesdayHandPlayerFollower>();
    /// <summary>
    /// Each read also checks that there is exactly one backdrop, so an old one left beside the new
    /// fails the test.
    /// </summary>
    static Node Backdrop => Assert.Single(Find<SkinDependentBackgroundPrefab>().Node.Children);

    [Fact]
    public void A_skin_on_trial_brings_its_sky_fog_and_scenery_until_the_next_reset()
    {
        using var game = WithConjurer();
        var first = Backdrop;
        game.Reset();
        // A reset without a change of skin must keep the very same node and not build another.
        Assert.Same(first, Backdrop);

        Events.RequestAdWatchSkinTryApproved.Call(Conjurer.skinHash);
        game.Run(0.1f);
        Assert.NotSame(first, Backdrop);
        AssertAtmosphere(SkinBackdrops.Night);

        game.Reset();
        AssertAtmosphere(SkinBackdrops.Day);
    }

    [Fact]
    public void The_hand_follows_the_player_to_the_finish_and_back_to_the_start()
    {
        using var game = WithConjurer();
        SkinManager.GetInstance().UnlockAndSelect(Conjurer.skinHash);
        game.Run(2);
        var hand = Assert.Single(Hands);
        // The hand trails the player by one to two units along X.
        Assert.InRange(PlayerManager.GetPlayer().GetPositionX() - hand.GetPositionX(), 1, 2);
        Assert.InRange(hand.GetPositionY(), -0.05f, 0.05f);
        Assert.InRange(hand.Node.Get<Animator>().GetFloat(TuesdayHandAnimator.RunHash), 0.5f, 1.5f);

        game.Win();
        game.Run(2);
        Assert.Equal(IGenerationManager.TryGetLevelFinishPosition().X, hand.GetPositionX(), 0.2f);

        game.Reset();
        Assert.InRange(PlayerManager.GetPlayer().GetPositionX() - hand.GetPositionX(), 1, 2);
    }

    [Fact]
    public void The_hand_comes_and_goes_with_the_players_head_alone()
    {
        using var game = WithConjurer();
        Stage.Add(CharacterRig.Bot().Dressed(out var botSkin));
        // The bot wears the skin that brings a hand, yet the count must stay 0. The later counts
        // therefore belong to the player alone.
        Conjurer.skinPrefab.Spawn(botSkin);
        Assert.Equal(0, HandsInAMoment());

        Events.RequestAdWatchSkinTryApproved.Call(Conjurer.skinHash);
        Assert.Equal(1, HandsInAMoment());
        game.Reset();
        Assert.Equal(0, HandsInAMoment());

        SkinManager.GetInstance().UnlockAndSelect(Conjurer.skinHash);
        // Selecting the skin and entering the game state straight after must still give one hand,
        // not one for each.
        Events.EnterGameState.Call();
        Assert.Equal(1, HandsInAMoment());

        SkinManager.GetInstance().TrySelectSkinByHash(SkinManager.DefaultSkinIndexHash);
        Assert.Equal(0, HandsInAMoment());

        int HandsInAMoment()
        {
            // A few frames let hands appear or go before they are counted.
            game.Run(0.1f);
            return Hands.Count;
        }
    }

    static PlayedGame WithConjurer() => new(prepare: (assets, _) =>
    {
        var skin = assets.Get<SkinSettings>().randomSettings[0];
        skin.skinPrefab = new Head("conjurer", () => new(Rgba.White)) { BringsHand = true }.Worn;
        (skin.backgroundPrefab, skin.background, skin.fog) = SkinBackdrops.Night;
    });

    /// <summary>
    /// Captures the sky and fog now in force into new settings objects, which are then compared
    /// with the expected ones by value.
    /// </summary>
    static void AssertAtmosphere(SkinBackdrop expected)
    {
        var (sky, fog) = (new SkinSettings.CameraBackgroundSettings(), new SkinSettings.FogSettings());
        sky.SaveState();
        fog.SaveState();
        Assert.Equal((expected.Sky, expected.Fog), (sky, fog));
    }
}
