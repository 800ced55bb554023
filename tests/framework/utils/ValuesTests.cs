/*
 * Checks a random bag that avoids immediate repeats, a value cached for the frame and a counter
 * that fills past limits.
 */
namespace Marrowkit.Tests;

public class ValuesTests : TestWorld
{
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void A_bag_gives_everything_once_a_cycle_and_nothing_twice_in_a_row(int size)
    {
        var all = Extensions.CreateFillFromToArray(0, size);
        var bag = new ExclusiveRandom<int>(all);
        // The list fixes the draws; left lazy, each pass below would draw anew from the bag.
        var draws = Enumerable.Range(0, 50 * size).Select(_ => bag.GetNext()).ToList();
        Assert.All(draws.Chunk(size), cycle => Assert.Equal(all, cycle.Order()));
        Assert.DoesNotContain(draws.Zip(draws.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void A_bag_never_hangs_on_the_element_it_has_just_given()
    {
        // Neither bag has a different value to offer, so the rule against repeats has to give way.
        var twins = new ExclusiveRandom<int>([5, 5]);
        var single = new ExclusiveRandom<int>([7]);
        Assert.Equal([5, 5, 5, 7, 7], [twins.GetNext(), twins.GetNext(), twins.GetNext(), single.GetNext(), single.GetNext()]);

        var bag = new ExclusiveRandom<int>([0, 1]);
        var other = 1 - bag.GetNext();
        bag.Reset();
        // If 0 came first, the removal of 1 leaves just 0 to draw; that would be a repeat, so 1
        // comes out all the same.
        bag.TryRemoveFromNext(other);
        Assert.Equal(other, bag.GetNext());
    }

    [Fact]
    public void A_frame_cached_value_is_worked_out_once_a_frame()
    {
        var counter = new Counter();
        Frames();
        Assert.Equal([1, 1], [counter.GetValue(), counter.GetValue()]);
        Frames(3);
        // Three frames pass but one read follows, so the count is 2 and not 4.
        Assert.Equal(2, counter.GetValue());
    }

    [Fact]
    public void One_fill_can_pass_several_limits_and_the_last_limit_repeats()
    {
        var checker = new LimitsChecker([10, 20]);
        var seen = new List<(int, int)>();
        // The callback runs before its limit is taken off: 55, then 55 - 10 = 45, then 45 - 20 =
        // 25; the last 20 comes off once more and leaves 5.
        checker.Fill(55, () => seen.Add((checker.GetCurrentLimitIndex(), checker.GetCurrentFillAmount())));
        Assert.Equal([(0, 55), (1, 45), (2, 25)], seen);
        Assert.Equal(5, checker.GetCurrentFillAmount());
        // A limit of 0 would never use up the fill.
        Assert.Throws<InvalidOperationException>(() => new LimitsChecker([0]).Fill(1));
    }

    sealed class Counter : FrameCachedValue<int>
    {
        int count;

        protected override int CalculateValue() => ++count;
    }
}
