namespace Fenwobble.Play;

/// <summary>The stuck measures on made-up plays, one look a second.</summary>
public class WatchTests
{
    [Theory]
    // Rolling on, a unit a second: it gets more than 1.5 units further every second look, so it stays a second at a time.
    [InlineData(new float[] { 0, 1, 2, 3, 4, 5, 6 }, 1)]
    // Rocking in a pit from the second look on.
    [InlineData(new float[] { 0, 3, 2, 3, 2, 3, 2 }, 5)]
    // Put back twice after a fall from 8 to 2, the first time at the first jump that it is watched for: held since it first reached 8.
    [InlineData(new float[] { 0, 2, 4, 6, 8, 8, 2, 4, 6, 8, 2, 4, 6 }, 8)]
    public void A_head_stays_from_when_it_last_got_further_than_ever(float[] xs, float seconds)
    {
        var watch = new StayWatch();
        for (var look = 0; look < xs.Length; look++) watch.Watch(xs[look], look);
        Assert.Equal(seconds, watch.Longest.Seconds);
    }

    [Theory]
    // Served, over the net and back, then lying on the net: held since it last crossed.
    [InlineData(new float[] { 0, 3, -3, 0.2f, 0.2f, 0.2f, 0.2f }, new[] { 0, 0, 0, 0, 0, 0, 0 }, 4)]
    // Conceded as it lands over the net at the fourth look, the ball lies there until the next serve: nothing counts after the point.
    [InlineData(new float[] { 0, 3, 3, -3, -3, -3, -3, -3 }, new[] { 0, 0, 0, 1, 1, 1, 1, 1 }, 1)]
    public void A_ball_stays_on_one_side_of_the_net_until_it_crosses_or_a_side_concedes(float[] xs, int[] points, float seconds)
    {
        var watch = new RallyWatch();
        watch.Watch(0, isHeld: true, 0, -1);
        for (var look = 0; look < xs.Length; look++) watch.Watch(xs[look], isHeld: false, points[look], look);
        Assert.Equal(seconds, watch.Longest.Seconds);
    }
}
