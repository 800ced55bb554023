/*
 * Checks that a press by the volleyball bot still leads to a hop after the ball has left its
 * reach, unless a reset comes between.
 */
namespace Fenwobble.Tests;

public class VolleyballHopTests : CharacterWorld
{
    /// <summary>Frames in which the ball hangs in the bot's window in front of it, so that it presses at every step.</summary>
    const int AttackingFrames = 3;

    static readonly Vector3 Spot = new(-3, CharacterRig.Radius, 0);

    readonly Body2D ball;

    public VolleyballHopTests()
    {
        // Kinematic, so that gravity leaves the ball where the test puts it.
        ball = Stage.Add(new Node("Ball", -1, 3) { new Body2D { IsKinematic = true }, new CircleCollider2D() }).Get<Body2D>();
        Hero.OnReset(Spot);
        Frames();
        Hero.StartVolleyballAutoPlay(ball, isOpponentAtRight: true, new());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_press_from_the_sand_hops_after_the_head_turns_up_even_once_the_ball_has_gone_unless_the_bot_is_reset(
        bool isReset, bool hops)
    {
        Frames(AttackingFrames);
        // The bot has pressed by now, but the head has not turned up yet, so the hop is still
        // pending.
        Assert.False(Head.IsMouseOpened());

        // The ball is now behind the bot, so a hop has to stem from an earlier press.
        ball.Position = new(-6, 3);
        if (isReset) Hero.OnReset(Spot);
        var opened = false;
        for (var frame = 0; frame < 10; frame++)
        {
            Frames();
            opened |= Head.IsMouseOpened();
        }
        Assert.Equal(hops, opened);
    }
}
