/*
 * Checks that coins bought while the shown total waits or counts up join that count and leave its
 * end time as it was.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

public class CoinCounterTests
{
    const float CountUpDelay = 0.9f;
    const float CountUpTime = 0.6f;

    /// <summary>
    /// The count asked for ends after 0.9 + 0.6 = 1.5 s. At 0.3 s, 0.6 s of delay and the full 0.6
    /// s of counting are left; at 1.2 s the delay is over and 0.3 s of counting is left.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.6f, 0.6f)]
    [InlineData(1.2f, 0, 0.3f)]
    public void A_purchase_during_a_count_up_goes_on_counting_in_the_time_that_was_left(float into, float wait, float run)
    {
        using var game = new PlayedGame(SavedAt(1, coins: 100));
        var (wallet, counter) = (CoinsManager.GetInstance(), Find<Coins>().text);
        wallet.IncreaseCoinsWithoutNotify(300);
        Events.RequestCoinsUpdateToActual.Call(CountUpDelay, CountUpTime);
        game.Run(into);

        wallet.IncreaseCoins(200);
        var (shown, changedAt) = (counter.Text, Clock.UnscaledTime);
        if (wait > 0)
        {
            game.Run(wait - 2 * game.FrameTime);
            Assert.Equal(shown, counter.Text);
        }
        else
        {
            game.Frames(2);
            Assert.NotEqual(shown, counter.Text);
        }

        // 100 saved, 300 added without notice and 200 bought make 600.
        game.RunUntil(() => counter.Text == "600", limit: 2);
        Assert.InRange(Clock.UnscaledTime - changedAt, wait + run - 2 * game.FrameTime, wait + run + game.FrameTime);
    }
}
