using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

/// <summary>
/// Level 3's steering lesson, played as a person would: a press hops, and once the hint is up the finger drags onwards. A drag
/// is a share of the screen's width over a time of the real clock, whatever the window's shape and the frame rate.
/// </summary>
public class SteeringLessonTests
{
    const float GapEnd = 7.5f;

    static Vector2 DragStart => new(0.3f * App.ScreenSize.X, 0.5f * App.ScreenSize.Y);

    [Theory]
    [InlineData(1080, 2340, 30)]
    [InlineData(1080, 2340, 144)]
    [InlineData(1080, 1920, 30)]
    [InlineData(1080, 1920, 60)]
    [InlineData(1080, 1920, 144)]
    [InlineData(1440, 1920, 30)]
    [InlineData(1440, 1920, 60)]
    public void Drags_short_and_long_quick_and_slow_carry_the_head_over_the_gap(int width, int height, int framesPerSecond)
    {
        foreach (var share in (float[])[0.1f, 0.2f, 0.4f])
        {
            foreach (var seconds in (float[])[0.25f, 0.5f])
            {
                using var game = InTheLesson(new(width, height), framesPerSecond);
                var hasFallen = false;
                Events.PlayerHitRespawnTrigger += () => hasFallen = true;
                SteerOnwards(game, share, seconds);
                game.RunUntil(() => hasFallen || TestPlayer.Whereabouts.X > GapEnd + 2, limit: 30);
                Assert.False(hasFallen, $"A drag of {share} of the width in {seconds} s let the head fall.");
            }
        }
    }

    [Theory]
    [InlineData(1080, 1920, 30)]
    [InlineData(1080, 1920, 144)]
    [InlineData(1080, 2340, 60)]
    [InlineData(1440, 1920, 60)]
    public void The_same_drag_pushes_as_hard_at_any_shape_and_frame_rate(int width, int height, int framesPerSecond)
    {
        Assert.Equal(PushOfADrag(new(1080, 1920), 60), PushOfADrag(new(width, height), framesPerSecond), 0.3f);
    }

    [Fact]
    public void Lifting_the_steering_finger_leaves_the_hint_and_the_slow_motion_and_the_next_press_ends_both()
    {
        using var game = InTheLesson(new(1080, 1920), 60);
        SteerOnwards(game, 0.2f, 0.5f);
        game.Run(0.5f);
        Assert.Equal((true, 0.2f), (Shows<SlideTutorialScreen>(), Clock.TimeScale));

        game.Tap();
        game.Run(0.5f);
        Assert.Equal((false, 1f), (Shows<SlideTutorialScreen>(), Clock.TimeScale));
    }

    static PlayedGame InTheLesson(Vector2Int screen, int framesPerSecond)
    {
        var game = new PlayedGame(SavedAt(level: 3));
        App.ScreenSize = screen;
        game.Reset();
        game.FrameTime = 1f / framesPerSecond;
        game.Tap();
        game.RunUntil(() => TestPlayer.Whereabouts.X > 4, limit: 20);
        return game;
    }

    /// <summary>Presses, waits for the hint as a person would, and drags forwards along the middle of the screen.</summary>
    static void SteerOnwards(PlayedGame game, float share, float seconds)
    {
        const float Reaction = 0.45f;
        game.Press(DragStart);
        game.Run(Reaction);
        game.Drag(new(share * App.ScreenSize.X, 0), frames: (int)MathF.Round(seconds / game.FrameTime));
        game.Release();
    }

    /// <summary>How much faster the head moves onwards for a drag in the lesson's slow motion, in units a second.</summary>
    static float PushOfADrag(Vector2Int screen, int framesPerSecond)
    {
        using var game = InTheLesson(screen, framesPerSecond);
        game.Press(DragStart);
        game.Run(0.45f);
        var before = PlayerManager.GetPlayer().GetAverageSpeed();
        game.Drag(new(0.15f * screen.X, 0), frames: (int)MathF.Round(0.3f / game.FrameTime));
        game.Frames(2);
        return PlayerManager.GetPlayer().GetAverageSpeed() - before;
    }
}
