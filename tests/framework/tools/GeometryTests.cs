/*
 * Checks shortest paths, ballistic throws and arcs on a sphere against results that can be worked
 * out by hand.
 */
namespace Marrowkit.Tests;

public sealed class GeometryTests : TestWorld
{
    const int No = FloydWarshall.Infinity;

    static readonly int[,] Graph = { { 0, 4, 1 }, { No, 0, No }, { No, 1, 0 } };

    [Fact]
    public void The_shortest_path_may_be_a_detour_and_a_missing_one_is_an_error()
    {
        var paths = new FloydWarshall(3);
        paths.Calculate(Graph);
        // Going from 0 to 1 directly costs 4, but by way of 2 it costs 1 + 1 = 2. Rows are starts
        // and columns are ends, and nothing leads out of 1.
        Assert.Equal((2, No), (paths.GetDistance(0, 1), paths.GetDistance(1, 0)));
        Assert.Equal([0, 2, 1], paths.GetPath(0, 1));
        Assert.Contains("from 1 to 0", Assert.Throws<InvalidOperationException>(() => paths.GetPath(1, 0)).Message);
    }

    [Theory]
    [InlineData(1, 36)]
    [InlineData(10, 3)]
    [InlineData(37, 0)]
    public void The_search_can_be_spread_over_frames(int operations, int waits)
    {
        var (paths, distance) = (new FloydWarshall(3), 0);
        // Three nodes take 36 operations, and the number of waits is 36 divided by the allowance,
        // rounded down: 36, 3 and 0.
        Assert.Equal(waits, paths.CalculateCoroutine(Graph, operations, () => distance = paths.GetDistance(0, 1)).Count());
        Assert.Equal(2, distance);
    }

    [Fact]
    public void A_throw_lands_on_its_target()
    {
        var (points, target, g) = (new List<Vector3> { default }, new Vector3(5, 2, 1), new Vector3(0, -20, 0));
        var velocity = BalisticHelper.CalculateVelocity(Vector3.One, target, 1, g);
        BalisticHelper.CalculatePathByVelocity(points, Vector3.One, velocity, 1, 0.25f, g);
        // The list held one point beforehand, so five means that it was cleared and then filled at
        // 0, 0.25, 0.5, 0.75 and 1 s.
        Assert.Equal(5, points.Count);
        // The velocity is (4, 11, 0). After 0.5 s, x is 1 + 2 = 3 and y is 1 + 5.5 - 2.5 = 4.
        Near.Equal(new Vector3(3, 4, 1), points[2]);
        Near.Equal(target, points[^1]);
        Assert.Throws<ArgumentOutOfRangeException>(
            () => BalisticHelper.CalculatePathByVelocity(points, default, velocity, 1, 0, g));
    }

    [Theory]
    [InlineData(0, 1, 5)]
    [InlineData(-1, 0, 8)]
    [InlineData(1, 0, 2)]
    public void A_great_circle_stays_on_its_sphere(float x, float y, int count)
    {
        var path = SphericalHelper.CalculatePath(Vector3.UnitX, new(x, y, 0), resolution: 0.5f);
        // A quarter circle is 1.57 long, which takes four steps of at most 0.5 and so five points.
        // Opposite points define no single circle, yet the path must still keep to the sphere.
        Assert.Equal(count, path.Count);
        Assert.All(path, point => Assert.Equal(1, point.Length(), 0.001f));
        Near.Equal(new Vector3(x, y, 0), path[^1]);
    }
}
