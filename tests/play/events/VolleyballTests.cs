/*
 * Plays the volleyball event in a running game, by its buttons and taps, and checks score, prize,
 * ads, timing and the way back to the main level. OnCourt saves a court number, enters the event
 * and hands over the game, which the test disposes. Points then come either from a
 * VolleyballPlayer that plays until IsOver, or from DropBall and Concede, which put the ball down
 * on a chosen side. The static shorthands ask the singletons anew at each use, so they need an
 * open game.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public class VolleyballTests
{
    const int Courts = 5;
    /// <summary>Lost matches allowed on the way: on the last courts the test player wins only about one match in three.</summary>
    const int Tries = 30;

    static EventMode Mode => EventMode.Volleyball;
    static Body2D Ball => VoleyballPlayerManager.GetInstance().ball;
    static bool OwnsPrize => SkinManager.GetInstance().IsSkinUnlockedByHash(Mode.Settings.skinHash);

    /// <summary>What the boards in view show: the player's points, then the rival's.</summary>
    static string Score => string.Join(':', Stage.FindAll<VoleyballTableScore>().Select(table => table.text.Text));

    [Fact]
    public void Every_court_is_won_in_real_rallies_and_the_last_pays_the_skin_and_ends_the_event()
    {
        using var game = OnCourt(1);
        // The seed goes up with each match but the court only with a win, so a lost court is
        // replayed with another seed.
        for (var (court, seed) = (1, 1); court <= Courts; seed++)
        {
            Assert.Equal((court, "0:0", false), (Mode.Levels.Current, Score, OwnsPrize));
            // With 5 courts and 30 tries, matches 1 to 35 may be played; the 36th fails, as at
            // least 31 of those before it were lost.
            Assert.True(seed <= Courts + Tries, $"Nobody wins court {court}.");
            var player = new VolleyballPlayer(game, seed);
            Assert.True(player.PlayUntil(IsOver));
            // Keeps the rallies real: the ball must cross the net at least once for every two
            // points, rounded down, so 5 points need 2 crossings.
            Assert.True(player.NetCrossings >= VolleyballPlayer.Points / 2);
            var scoreToWin = VoleyballGenerationManager.GetInstance().SpawnedLevel.scoreToWin;
            Assert.Equal($"{scoreToWin}", Score.Split(':')[Mode.State.IsGameLosed() ? 1 : 0]);

            if (Mode.State.IsGameLosed()) game.Tap<VoleyballLoseScreen>("Replay");
            else
            {
                game.Tap<VoleyballWinScreen>("Next");
                court++;
            }
            // After the last win the court is 6 and no start screen follows; the offer of the new
            // head comes instead.
            if (court <= Courts) game.AwaitPastAds(Shows<VoleyballStartScreen>);
        }

        game.Tap<LuckyWheelNewHeadUnlocked>("USE IT");
        game.AwaitPastAds(Shows<Start>);
        Assert.Equal(SkinManager.GetInstance().GetSkinSettingsByHash(Mode.Settings.skinHash).name, WornHead);
        Assert.False(Shows<EnterVoleyballButton>());
    }

    [Fact]
    public void A_loss_can_be_played_again_or_skipped_for_an_ad()
    {
        using var game = OnCourt(2);
        game.Concede(VoleyballCharacterType.player);
        Assert.Equal("0:3", Score);
        game.Tap<VoleyballLoseScreen>("Replay");
        game.AwaitPastAds(Shows<VoleyballStartScreen>);
        Assert.Equal((2, "0:0"), (Mode.Levels.Current, Score));

        game.Concede(VoleyballCharacterType.player);
        game.Tap<VoleyballLoseScreen>("SKIP LEVEL");
        game.WatchAd();
        game.AwaitPastAds(Shows<VoleyballStartScreen>);
        Assert.Equal(3, Mode.Levels.Current);
    }

    [Fact]
    public void Only_the_first_landing_counts_and_no_tap_serves_before_the_pause_is_over()
    {
        using var game = OnCourt(1);
        // Serves, then lands the ball twice: on the bot's side, which gives the player the point,
        // and right after it on the player's, which must not count. The next tap falls into the
        // pause, so the ball must still end up held at the serve point.
        game.Tap();
        game.DropBall(VoleyballCharacterType.bot);
        game.DropBall(VoleyballCharacterType.player);
        game.Tap();
        game.Run(2);
        Assert.Equal(("1:0", true, VolleyballTuning.ServePoint.XY), (Score, Ball.IsKinematic, Ball.Position));

        game.Tap();
        game.DropBall(VoleyballCharacterType.player);
        Assert.Equal("1:1", Score);
        game.Tap<VoleyballGameScreen>("Replay");
        game.AwaitPastAds(Shows<VoleyballStartScreen>);
        Assert.Equal(("0:0", true), (Score, Ball.IsKinematic));
    }

    [Theory]
    [InlineData(1, 540, 720)]
    [InlineData(3, 540, 960)]
    [InlineData(5, 540, 1170)]
    public void Even_an_idle_player_sees_the_ball_all_the_time_and_never_at_rest(int court, int width, int height)
    {
        using var game = OnCourt(court);
        App.ScreenSize = new(width, height);
        game.Frames();
        var (place, movedAt, servedAt, points) = (Ball.Position, 0f, 0f, 0);
        Assert.True(new VolleyballPlayer(game, court) { IsIdle = true }.PlayUntil(() =>
        {
            // While the ball is held, the points and the time are noted. It counts as in play from
            // half a second later until the next point falls: held until 10 s, it is checked from
            // 10.5 s on.
            if (Ball.IsKinematic) (points, servedAt) = (VolleyballPlayer.Points, Clock.Time);
            var isInPlay = Clock.Time > servedAt + 0.5f && points == VolleyballPlayer.Points;
            // The anchor moves only once the ball is more than 0.5 from it, so trembling on the
            // spot for 1.5 seconds counts as rest too.
            if (!isInPlay || Vector2.Distance(Ball.Position, place) > 0.5f) (place, movedAt) = (Ball.Position, Clock.Time);
            Assert.True(Clock.Time < movedAt + 1.5f, $"The ball rests at {place}.");
            Assert.True(!isInPlay || IsInView(Ball.Position), $"The ball is out of sight at {Ball.Position}.");
            return IsOver();
        }, limit: 200));
    }

    [Theory]
    [InlineData(0.03f, false)]
    [InlineData(0.2f, true)]
    public void A_hop_from_the_sand_starts_upright_unless_the_press_is_over_first(float press, bool hops)
    {
        using var game = OnCourt(1);
        var hero = VoleyballPlayerManager.GetPlayer();
        game.Tap();
        // Lays the hero on its side, so that it must first get up: a press of 0.03 seconds ends
        // before that and gives no hop.
        Array.ForEach(hero.resetBodies, body => body.Rotation = 90);
        game.Press();
        game.Run(press);
        game.Release();
        game.Run(0.2f);
        Assert.Equal(hops, hero.GetAveragePosition().Y > 1.5f);
    }

    [Fact]
    public void The_bot_takes_its_skill_step_from_the_score()
    {
        using var game = OnCourt(1);
        var bot = VoleyballBotManager.GetInstance();
        (int Player, int Bot)[] conceded = [(0, 0), (0, 2), (1, 0), (3, 1), (9, 0)];
        // The position in configs is the step: 0:2 and 1:0 both give 1, 3:1 gives 2 and 9:0 gives
        // 3.
        var steps = conceded.Select(count => bot.configs.IndexOf(bot.GetConfigForScore(count.Player, count.Bot)));
        Assert.Equal([0, 1, 1, 2, 3], steps);
    }

    [Fact]
    public void A_tap_without_a_network_freezes_the_rally_until_it_is_back()
    {
        using var game = OnCourt(1);
        game.Tap();
        Network.IsReachable = false;
        game.Tap();
        var frozenAt = Ball.Position;
        game.Run(1);
        Assert.Equal(frozenAt, Ball.Position);

        Network.IsReachable = true;
        game.Tap<NoInternetConnectionPopUp>("RETRY");
        game.RunUntil(() => Ball.Position != frozenAt);
    }

    [Fact]
    public void The_event_opens_at_level_eight_and_its_window_closes_after_three_days_but_not_on_a_match()
    {
        using (new PlayedGame(SavedAt(7))) Assert.False(Shows<EnterVoleyballButton>());
        using var game = new PlayedGame(SavedAt(8));
        game.Enter(Mode);
        // The window runs out after the event was entered, so the match can still be started, and
        // the button is gone only after the reset.
        game.Calendar.Advance(TimeSpan.FromDays(3));
        game.Tap();
        Assert.True(Mode.State.IsGameStarted());
        game.Reset();
        Assert.False(Shows<EnterVoleyballButton>());
    }

    [Theory]
    [InlineData("waiting")]
    [InlineData("rally")]
    [InlineData("pause")]
    public void Leaving_gives_back_the_main_level_as_it_was(string moment)
    {
        using var game = new PlayedGame(SavedInEvents());
        var before = Surroundings();
        game.Enter(Mode);
        if (moment != "waiting") game.Tap();
        if (moment == "pause") game.DropBall(VoleyballCharacterType.player);
        if (moment == "waiting") game.Tap<VoleyballStartScreen>("Exit");
        else GlobalGameManager.GetInstance().EnterGameState();
        game.AwaitPastAds(Shows<Start>);

        Assert.Equal(before, Surroundings());
        Assert.False(Shows<VoleyballLevel>() || Shows<VoleyballBall>());
        // Without a network a tap freezes a rally, but here the event has been left, so the clock
        // must keep its scale of 1.
        Network.IsReachable = false;
        game.Tap();
        Assert.Equal(1, Clock.TimeScale);
        Network.IsReachable = true;
        game.Tap<NoInternetConnectionPopUp>("RETRY");
        game.Run(1);
        game.Win();
    }

    static PlayedGame OnCourt(int court)
    {
        var game = new PlayedGame(SavedInEvents(volleyball: court));
        game.Enter(Mode);
        return game;
    }

    static bool IsOver() => Mode.State.IsGameSucceed() || Mode.State.IsGameLosed();

    /// <summary>
    /// Takes a margin off the view: a ball at X 0.02 or Y 0.96 already counts as out of sight.
    /// </summary>
    static bool IsInView(Vector2 point) =>
        Camera.Main!.WorldToViewport(point.AtDepth()) is { X: > 0.03f and < 0.97f, Y: > 0.1f and < 0.95f };
}
