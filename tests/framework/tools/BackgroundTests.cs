/*
 * Tests a row of tiles that scrolls without end and a gradient quad that fills a camera's view.
 * The tiles are listed out of order and at different heights, so a result cannot depend on the
 * order of the array. Row puts them under one node together with the background, and Frames then
 * moves them.
 */
namespace Marrowkit.Tests;

public sealed class BackgroundTests : TestWorld
{
    readonly Node[] tiles = [new("Last", 20, 2), new("First", 0, 0), new("Middle", 10, 1)];

    [Theory]
    [InlineData(ReusableMovingBackground2D.Direction.Left, -5, 5, 15, 2)]
    [InlineData(ReusableMovingBackground2D.Direction.Right, 15, 25, 5, 0)]
    public void Tiles_rejoin_the_far_end_and_a_reset_undoes_it(
        ReusableMovingBackground2D.Direction direction, float last, float first, float middle, float height)
    {
        // At 60 frames a second this speed moves the row 25 in one frame. Going left, 20, 0 and 10
        // become -5, -25 and -15, and the last two gain the row's length of 30 to reach 5 and 15.
        // Each takes the height of the tile it joins, so all end at 2.
        var background = Row(new() { objects = tiles, length = 10, speed = 25 * 60, direction = direction, isMoving = true });
        Frames();
        Near.Equal(new Vector3(last, first, middle), new(tiles[0].Position.X, tiles[1].Position.X, tiles[2].Position.X));
        Assert.All(tiles, tile => Assert.Equal(height, tile.Position.Y));

        background.ResetBackground();
        Assert.Equal([new(20, 2), new(0, 0), new(10, 1)], tiles.Select(tile => tile.Position.XY));
    }

    [Fact]
    public void The_threshold_point_counts_in_the_space_of_the_tiles()
    {
        var point = Stage.Add(new Node("Point", 105, 0));
        Row(new() { objects = tiles, length = 10, isMoving = true, useThresholdPoint = true, thresholdPoint = point })
            .Node.At(100, 0);
        Frames();
        // The point at 105 is at 5 within a row placed at 100. The tile at 0 lies beyond it and
        // moves by 30, while the one at 10 stays.
        Assert.Equal([20, 30, 10], tiles.Select(tile => tile.LocalPosition.X));
    }

    [Fact]
    public void Tiles_without_a_length_are_an_error_and_no_endless_loop()
    {
        Row(new() { objects = tiles, speed = 6000, isMoving = true });
        Frames(3);
        ExpectError("positive tile length");
    }

    [Fact]
    public void The_length_is_measured_from_what_the_tiles_show()
    {
        // A quad is one unit wide, so at scale 10 it measures 10.
        foreach (var tile in tiles) tile.Scaled(10).Add(new MeshView(Mesh.Quad));
        var background = Row(new() { objects = tiles });
        background.CalculateLength();
        Assert.Equal(10, background.length, 0.001f);
    }

    [Fact]
    public void The_gradient_covers_the_whole_view()
    {
        var quad = new Node("Gradient") { new GradientBackground { parentToCamera = true } };
        var camera = new Camera { FarClip = 100 };
        Stage.Add(new Node("Camera", 3, 4) { camera, new Node("Between", 1, 1) { quad } });
        camera.FieldOfView = 40;
        Frames();
        // Viewport (1, 1) is the upper right corner of the view. It must be met although the node
        // between is shifted and the field of view changes after the quad was added.
        Near.Equal(new Vector3(1, 1, 95), camera.WorldToViewport(quad.ToWorld(new(0.5f, 0.5f, 0))));
    }

    ReusableMovingBackground2D Row(ReusableMovingBackground2D background) =>
        Stage.Add(new Node("Row") { tiles, background }).Get<ReusableMovingBackground2D>();
}
