/*
 * Plays the course itself through simulated touches: the lesson levels, wild steering on the first
 * level, the falls in the steering lesson and the view of the run-up. Every test owns a PlayedGame
 * and disposes of it at the end. FallTwiceInTheSteeringLesson hands its running game on to the
 * caller, who then has to dispose of it.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public class CourseTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 5)]
    [InlineData(2, 3)]
    [InlineData(2, 8)]
    [InlineData(3, 5)]
    [InlineData(3, 8)]
    public void The_lessons_are_won_in_good_time_with_quick_or_slow_reactions(int level, int seed)
    {
        using var game = new PlayedGame(SavedAt(level));
        // Unscaled time is what the player lives through; scaled time would make the slowed
        // steering lesson look shorter than it is.
        var (start, blocks) = (Clock.UnscaledTime, new List<int>());
        Events.AnalyticsPlayerTouchBlock += blocks.Add;

        game.Win(seed);

        Assert.InRange(Clock.UnscaledTime - start, 20, 45);
        // A block may be reported more than once, so repeats are dropped; the order of first
        // touches still has to be 10 to 90 without a gap.
        Assert.Equal([10, 20, 30, 40, 50, 60, 70, 80, 90], blocks.Distinct());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_amount_of_flailing_loses_the_first_level_or_misses_the_multipliers(int seed)
    {
        using var game = new PlayedGame();
        var chance = new RandomSource(seed);

        // First as far back as it will go, then anyhow but mostly onwards.
        for (var press = 0; press < 300 && !MainMode.IsGameSucceed(); press++)
        {
            // The first eight presses pull back by 0.9 of half the screen. Later ones range from
            // -0.4 to 0.9, which leans forwards by 0.25 on average.
            game.Press();
            var reach = press < 8 ? -0.9f : chance.Range(-0.4f, 0.9f);
            game.Drag(new(reach * TestWorld.ScreenCentre.X, 0), frames: chance.Range(8, 30));
            game.Release();
            game.Run(chance.Range(0.1f, 1.2f));
        }

        Assert.True(MainMode.IsGameSucceed(), $"The head ended at {TestPlayer.Whereabouts}.");
    }

    [Fact]
    public void The_steering_lesson_slows_time_and_is_given_again_after_a_fall()
    {
        using var game = FallTwiceInTheSteeringLesson(
            steer: game =>
            {
                game.Tap();
                game.Run(1);
                // The slide lesson has to show on both attempts, as this callback runs once before
                // each fall.
                Assert.True(Shows<SlideTutorialScreen>());
                Assert.Equal(0.2f, Clock.TimeScale, 0.001f);
                game.Tap();
            },
            afterTheFall: () => Assert.Equal(1, Clock.TimeScale));
        game.Win();
    }

    [Theory]
    [InlineData(9, 19.5f)]
    [InlineData(7, 10)]
    [InlineData(3, 4)]
    public void Neither_end_of_the_run_up_is_ever_on_screen(float width, float height)
    {
        using var game = new PlayedGame();
        // The height stays 960 and the width follows the ratio: 9 to 19.5 gives 443 pixels.
        App.ScreenSize = new((int)(960 * width / height), 960);
        game.Reset();

        for (var frame = 0; frame < 600; frame++)
        {
            game.Frames();
            var blocks = Stage.FindAll<LevelStart>().ConvertAll(block => block.GetPositionX());
            // Viewport x runs from 0 at the left edge to 1 at the right, so the first block must
            // begin below 0 and the last one end above 1.
            Assert.True(OnScreen(blocks.Min(), -Terrain.Depth / 2) < 0);
            Assert.True(OnScreen(blocks.Max() + RunUp.BlockLength, Terrain.Depth / 2) > 1);
        }

        static float OnScreen(float x, float z) => Camera.Main!.WorldToViewport(new(x, 0, z)).X;
    }

    /// <summary>Rolls into the steering lesson twice, steering the same way each time, and waits for each fall into its net.</summary>
    static PlayedGame FallTwiceInTheSteeringLesson(Action<PlayedGame> steer, Action? afterTheFall = null)
    {
        var game = new PlayedGame(SavedAt(level: 3));
        var hasRespawned = false;
        Events.PlayerHitRespawnTrigger += () => hasRespawned = true;
        game.Tap();

        for (var attempt = 1; attempt <= 2; attempt++)
        {
            game.RunUntil(() => TestPlayer.Whereabouts.X > 4, limit: 20);
            steer(game);
            // The flag is cleared before each wait; left set by the first fall, it would end the
            // second wait at once.
            hasRespawned = false;
            game.RunUntil(() => hasRespawned, limit: 10);
            afterTheFall?.Invoke();
        }
        return game;
    }
}
