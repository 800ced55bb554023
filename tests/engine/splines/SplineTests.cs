/*
 * Checks distances along a spline, the frame it gives at each distance, and how edits reach a
 * SplineTool that follows it.
 */
namespace Marrowkit.Engine.Tests;

public class SplineTests : TestWorld
{
    [Theory]
    [InlineData(EndOfPath.Loop, 3, 3)]
    [InlineData(EndOfPath.Loop, 12, 2)]
    [InlineData(EndOfPath.Loop, -1, 9)]
    [InlineData(EndOfPath.Reverse, 12, 8)]
    [InlineData(EndOfPath.Stop, 12, 10)]
    public void A_distance_is_measured_in_the_world_whatever_the_spacing_of_the_points(EndOfPath end, float distance, float along)
    {
        var spline = Add(new Spline(new(0, 0, 0), new(0.5f, 0, 0), new(5, 0, 0)));
        // The local length of 5 is doubled to 10 and turned to run up the Y axis from x = 100.
        // Distance 12 thus loops to 2, reverses to 8 or stops at 10.
        spline.Node.At(100, 0).Scaled(2).Turned(z: 90);
        Near.Equal(new(100, along, 0), spline.PointAt(distance, end));
        Assert.Equal(along, spline.DistanceClosestTo(new(97, along, 1)), 0.001f);
    }

    [Fact]
    public void A_closed_spline_that_climbs_is_travelled_evenly_and_joins_without_a_twist()
    {
        var spline = Add(new Spline(new(5, 0, 0), new(0, 3, 5), new(-5, 1, 0), new(-1, -2, -2), new(0, 4, -6)));
        spline.IsClosed = true;
        Assert.True(spline.RotationAt(0).Rotate(Vector3.UnitY).Y > 0.7f);
        // Going 1 past the length carries the walk over the seam, where a twist or a jump would
        // show.
        for (var distance = 0f; distance < spline.Length + 1; distance += 0.1f)
        {
            var (here, next) = (spline.At(distance), spline.At(distance + 0.1f));
            Assert.Equal(0.1f, Vector3.Distance(here.Point, next.Point), 0.005f);
            Assert.InRange(Maths.Angle(here.Normal, next.Normal), 0, 12);
            Assert.Equal(90, Maths.Angle(here.Normal, here.Tangent), 2f);
        }
    }

    [Fact]
    public void An_edit_shows_at_once_and_reaches_the_tools_that_follow_the_spline()
    {
        var spline = Add(new Spline());
        var tool = Add(new Ruler { Spline = spline });
        tool.NotifyAdded();
        spline.AddSegment(new(2, 3, 0));
        spline.RemoveSegment(0);
        tool.AutoUpdate = false;
        spline.Reset();
        // The tool first hears of length 4. A segment of 3 makes it 7, and removing the first one
        // leaves 3. The reset adds no entry, because AutoUpdate is off by then.
        Assert.Equal([4, 7, 3], tool.Lengths);
    }

    sealed class Ruler : SplineTool
    {
        public List<float> Lengths { get; } = [];

        public override void PathUpdated() => Lengths.Add(MathF.Round(Spline!.Length, 2));
    }
}
