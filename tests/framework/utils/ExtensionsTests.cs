/*
 * Pins down extension methods for numbers, texts, angles, lists and shuffling by literal examples
 * of their edge cases.
 */
namespace Marrowkit.Tests;

public class ExtensionsTests : TestWorld
{
    /// <summary>
    /// The unit is picked before rounding, so 999,999 gives 1000K and not 1M. Flooring cuts a
    /// negative count towards zero: -1999 becomes -1.9K.
    /// </summary>
    [Theory]
    [InlineData(-999, "-999", "-999")]
    [InlineData(1000, "1K", "1K")]
    [InlineData(1050, "1.1K", "1K")]
    [InlineData(-1999, "-2K", "-1.9K")]
    [InlineData(999_999, "1000K", "999.9K")]
    [InlineData(1_235_000, "1.24M", "1.24M")]
    [InlineData(int.MinValue, "-2.147B", "-2.147B")]
    public void Counts_are_abbreviated(int count, string rounded, string floored) =>
        Assert.Equal((rounded, floored), (count.GetAbbreviation(), count.GetAbbreviationRoundToFloor()));

    /// <summary>
    /// The dots count towards the length, so 8 leaves five letters; at a length of 2 they still
    /// come out whole.
    /// </summary>
    [Theory]
    [InlineData("abcdefghij", 8, "abcde...")]
    [InlineData("abcde", 8, "abcde")]
    [InlineData("abcde", 2, "...")]
    public void Long_texts_are_cut(string text, int length, string cut) => Assert.Equal(cut, text.GetAbbreviation(length));

    /// <summary>
    /// From 350 to 10 the short way is +20, and half of it gives 360; from 10 to 330 it is -40, and
    /// 10 - 20 = -10 wraps to 350. A lerp of 2 stops at the target.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 0.5f, 360)]
    [InlineData(350, 10, 2, 10)]
    [InlineData(10, 330, 0.5f, 350)]
    [InlineData(10, 110, 0.5f, 60)]
    public void A_cyclic_step_takes_the_shorter_way(float value, float target, float lerp, float expected) =>
        Assert.Equal(expected, value.LerpFast(new(0, 360), target, lerp));

    [Fact]
    public void A_constraint_clamps_angles_on_either_side_of_zero()
    {
        var node = new Node("Arm").Turned(-50, 10, 70);
        node.ConstraintLocalRotation(20, 20, 30);
        // The -50 is held to -20, which reads back as 340.
        Near.Equal(new(340, 10, 30), node.LocalEuler, 0.01f);
    }

    [Fact]
    public void Lists_are_indexed_round_and_edited_by_value()
    {
        List<int> list = [1, 2, 3, 2];
        Assert.Equal([2, 1, 3, 1], [.. new[] { -1, -4, 6, 4 }.Select(list.GetElementWithCircleIndex)]);

        list.AddElementIfNotExist(3);
        list.AddElementIfNotExist(4);
        // Takes out one 2, the first, and passes over the missing 9.
        list.RemoveRange([2, 9]);
        Assert.Equal("1, 3, 2, 4, ", list.ToMarrowkitString());

        list.SaveOnlyElements([4, 3, 7]);
        Assert.Equal([7, 1], list.GetNotPresentElements([7, 3, 1]));
    }

    [Fact]
    public void A_shuffle_reaches_every_order_and_leaves_the_games_chances_alone()
    {
        var orders = new HashSet<string>();
        for (var i = 0; i < 200; i++)
        {
            int[] cards = [1, 2, 3];
            cards.Shuffle();
            orders.Add(string.Concat(cards));
        }
        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Order());
        // Rng still gives the first value of seed 1, so the 200 shuffles have drawn nothing from
        // it.
        Assert.Equal(new RandomSource(1).Value, Rng.Value);
    }
}
