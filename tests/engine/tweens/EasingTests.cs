/*
 * Checks the easing functions and keyed curves as plain functions of time, with no world or
 * frames.
 */
namespace Marrowkit.Engine.Tests;

public class EasingTests
{
    /// <summary>
    /// OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75. OutElastic and OutBack are sampled where they
    /// overshoot 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutQuart, 0.75f, 0.96875f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void Eases_have_their_well_known_shapes(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.Evaluate(t), 0.001f);

    [Fact]
    public void Every_ease_runs_from_nought_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 10_001).Select(i => ease.Evaluate(i / 10_000f)).ToList();
            Assert.Equal((0, 1), (values[0], values[^1]));
            // Samples lie 0.0001 apart, so a change of 0.02 between neighbours is a break in the
            // curve and not mere steepness.
            Assert.True(values.Zip(values.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.02f, $"{ease} jumps");
        }
    }

    [Fact]
    public void A_curve_meets_its_keys_without_swinging_past_them_and_is_level_outside()
    {
        var curve = new Curve((0, 0), (0.1f, 0.9f), (0.8f, 1), (1, 0.5f));

        // Times -1 and 2 lie outside the keys and give the first and last values, 0 and 0.5.
        Assert.Equal([0, 0.9f, 1, 0.5f], new[] { -1, 0.1f, 0.8f, 2 }.Select(curve.Evaluate));
        // These times run from 0.10 to 0.79, between the keys of 0.9 and 1, where a careless
        // smooth curve would swing outside that range.
        Assert.All(Enumerable.Range(10, 70), i => Assert.InRange(curve.Evaluate(i / 100f), 0.9f, 1));
        Assert.Equal(3, Curve.Linear(2, 6).Evaluate(0.25f), 0.0001f);
    }
}
