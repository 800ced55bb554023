/*
 * Tests followers on splines and on recorded trails, a road mesh built along a spline, and a
 * spline built from the vertices of a mesh. Most paths come from Straight, which is 20 long and
 * starts at the origin, so distances along it can be read off as coordinates.
 */
using Marrowkit.PathRecord;

namespace Marrowkit.Tests;

public sealed class PathTests : TestWorld
{
    [Fact]
    public void A_row_is_spread_evenly_and_loops()
    {
        Node[] row = [.. Enumerable.Range(0, 4).Select(_ => Stage.Add(new Node("Car")))];
        Add(new PathFollowers { pathCreator = Straight(Vector3.UnitX), objects = row, speed = 6 });
        Run(1);
        // Four cars on a path of 20 stand 5 apart. After 6 units the last one is at 21, which
        // wraps round to 1.
        Assert.Equal([6, 11, 16, 1], row.Select(car => MathF.Round(car.Position.X, 1)));
        Near.Equal(Vector3.UnitX, row[0].Forward);
    }

    [Theory]
    [InlineData(-1, 4)]
    [InlineData(0, 4)]
    [InlineData(1.5f, 2.5f)]
    [InlineData(99, 2)]
    public void A_follower_stays_on_the_recorded_trail(float offset, float expected)
    {
        var recorder = Add(new CustomPathRecorder { pointsCount = 3, distanceThreshold = 0.5f, record = true });
        var follower = Add(new CustomPathFollower { customPathRecorder = recorder, offset = offset, follow = true });
        // With a threshold of 0.5 the step to 4.2 is not recorded, and three points are kept: 2, 3
        // and 4. The offset counts back from the newest, so 1.5 gives 2.5, and values outside the
        // trail stop at its ends.
        foreach (var x in new[] { 0, 1, 2, 3, 4, 4.2f })
        {
            recorder.SetPositionX(x);
            Frames();
        }
        Assert.Equal(expected, follower.GetPositionX(), 0.001f);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void A_road_keeps_the_stretch_between_its_distances_whichever_way_it_runs(float x, float z)
    {
        var (along, across) = (new Vector3(x, 0, z), new Vector3(z, 0, x));
        var path = Straight(along);
        var road = Add(new RoadMeshCreatorV2 { Spline = path, flattenSurface = true, startDistance = 3, endDistance = 12 });
        road.NotifyAdded();

        var view = road.Node.GetBelow<MeshView>();
        // The road is 0.8 wide and 0.15 thick, with its upper face at the height of the path.
        Near.Equal(along * 3 - across * 0.4f - Vector3.UnitY * 0.15f, view.Bounds.Min);
        Near.Equal(along * 12 + across * 0.4f, view.Bounds.Max);
        // The signed volume also covers what the bounds cannot show, since a missing or
        // inward-facing side would change the sum.
        Assert.Equal(9 * 0.8f * 0.15f, VolumeOf(view.Mesh!), 0.01f);
    }

    [Fact]
    public void A_spline_is_laid_through_the_vertices_that_lie_far_enough_apart()
    {
        var view = Add(new MeshView(new() { Positions = [new(0, 0, 0), new(2, 0, 0), new(4.9f, 0, 0), new(5, 0, 0)] }));
        var creator = new PathCreatorFromMesh { meshesForSpline = [new(view, isReversed: true)], pointsDistanceThreshold = 1 };
        Stage.Add(new Node("Path", 1, 0) { new Spline().As(out var spline), creator });
        creator.GenerateSpline();
        creator.FixAfterGeneration();
        // Reversed, the vertices run 5, 4.9, 2, 0. The one at 4.9 is too near to 5 and is dropped,
        // and the path's own position of 1 is subtracted from the rest.
        Assert.Equal([4, 1, -1], spline.Anchors.Select(anchor => anchor.Point.X));
    }

    // Comes out right only for a closed mesh whose faces all look outwards.
    static float VolumeOf(Mesh mesh) => mesh.Indices.Select(index => mesh.Positions[index] + Vector3.One).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

    Spline Straight(Vector3 direction) => Add(new Spline(Vector3.Zero, direction * 20));
}
