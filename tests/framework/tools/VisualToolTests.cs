/*
 * Covers visual helpers: texture scrolling, recolouring, a fan of sight, debug lines, scene marks,
 * a frame time display and a secret sequence of taps. Most tests add the component, let frames
 * pass and read the material, mesh or text it produced. The drawing helpers are instead read
 * through the lines they hand out.
 */
namespace Marrowkit.Tests;

public sealed class VisualToolTests : TestWorld
{
    [Fact]
    public void Scrollers_leave_a_shared_material_as_they_found_it()
    {
        var material = new Material { Offset = new(0.25f, 0) };
        var view = Add(new MeshView(Mesh.Quad, material));
        view.Node.Add(new UVScroller { scroll = true, scrollSpeed = new(1, 0) });
        var shared = Add(new SharedUVScroller { material = material, scroll = true, scrollSpeed = new(0, 2) });
        Run(1);
        // The view scrolls a copy of its own, from 0.25 to 1.25, while the shared scroller writes
        // to the material itself and has to put it back when destroyed.
        Near.Equal(new Vector2(1.25f, 0), view.Material.Offset);
        Near.Equal(new Vector2(0.25f, 2), material.Offset);

        shared.Node.DestroyNow();
        Assert.Equal(new(0.25f, 0), material.Offset);
    }

    [Fact]
    public void A_recoloured_copy_keeps_the_relations_of_all_its_colours()
    {
        var source = new Material(Rgba.FromHsv(0, 0.8f, 0.9f))
        {
            ShadowColour = Rgba.FromHsv(0, 0.6f, 0.5f),
            RimColour = Rgba.FromHsv(0, 0.5f, 1),
        };
        var copy = new MaterialHueModificator(source, MaterialHueModificatorParam.WithRim)
            .CreateMaterial(Rgba.FromHsv(0.5f, 0.6f, 0.7f));
        // The shadow lies 0.2 below the main colour in saturation and 0.4 below in value. The copy
        // keeps these differences: 0.6 - 0.2 = 0.4 and 0.7 - 0.4 = 0.3.
        Near.Equal(Rgba.FromHsv(0.5f, 0.4f, 0.3f), copy.ShadowColour);
        Near.Equal(Rgba.FromHsv(0.5f, 0.3f, 0.8f), copy.RimColour);
        Near.Equal(Rgba.FromHsv(0, 0.8f, 0.9f), source.Colour);
    }

    [Fact]
    public void The_fan_of_sight_stops_at_a_wall_and_finds_its_edges()
    {
        var view = Add(new MeshView());
        view.Node.Add(new LineOfSight { viewRadius = 10, viewAngle = 90, obstacleMask = LayerMask.All });
        Frames();
        Assert.Equal(90, view.Mesh!.TriangleCount);

        Stage.Add(new Node("Wall", 0, 0, 5) { new BoxCollider3D { Size = new(2) } });
        Frames(3);
        // The wall is 2 deep and centred at 5, so its near face is at 4 and reaches from -1 to 1
        // across.
        var onWall = view.Mesh.Positions.Where(point => Math.Abs(point.Z - 4) < 0.01f).ToList();
        Assert.Equal(1, onWall.Max(point => point.X), 0.01f);
        Assert.True(view.Mesh.TriangleCount > 90);
    }

    [Fact]
    public void A_box_cast_is_two_boxes_and_the_lines_between_them()
    {
        DebugLines.IsOn = true;
        DebugDrawer.DrawBoxCastBox(Vector3.Zero, Vector3.One, Quaternion.Identity, new(0, 0, 2), 5, Rgba.Blue);
        var lengths = DebugLines.Shown.Distinct().CountBy(line => Vector3.Distance(line.From, line.To));
        // Half extents of one give edges of length 2, twelve for each box, and eight lines of
        // length 5 join the corners. Distinct keeps a line drawn twice from being counted twice.
        Assert.Equal([new(2, 24), new(5, 8)], lengths);
    }

    [Fact]
    public void The_barbs_of_an_arrow_point_back_from_its_tip()
    {
        var barbs = Add(new ToonCustomLightDirection()).DrawSceneView().Cast<LineMark>().Skip(1).ToList();
        Near.Equal(new Vector3(-0.0855f, 0, 1.765f), barbs[0].To);
        Near.Equal(new Vector3(0.0855f, 0, 1.765f), barbs[1].To);
    }

    [Fact]
    public void The_frame_time_display_settles()
    {
        Add(new FPSDisplay());
        Run(2);
        // One frame lasts 1000 / 60 = 16.7 ms.
        Assert.Equal("16.7 ms (60 fps)", Assert.Single(Stage.FindAll<Label>()).Text);
    }

    [Theory]
    [InlineData("LR", 1)]
    [InlineData("LRLR", 2)]
    [InlineData("LLR", 0)]
    [InlineData("L.R", 0)]
    [InlineData("L.LR", 1)]
    public void The_secret_knock_needs_the_right_corners_in_time(string knock, int expected)
    {
        var successes = 0;
        Add(new FingerTapsCombinationAction
        {
            combinations = [ScreenCombination.TopLeftCornerTap, ScreenCombination.BottomRightCornerTap],
            maxTimeoutBetweenCombinations = 1,
            onCombinationSucceed = { () => successes++ },
        });
        foreach (var beat in knock)
        {
            // L presses the centre of the screen, which has to count as top left, and R presses
            // the bottom right, as y grows upwards.
            var pixel = beat == 'L' ? new Vector2(App.ScreenSize.X, App.ScreenSize.Y) / 2 : new(App.ScreenSize.X, 0);
            if (beat != '.') Input.Press(pixel);
            // A dot waits out the timeout of 1 s, so L.R fails while L.LR succeeds with its second
            // L. In LLR the repeated L comes in time, but as a wrong tap, and it does not begin a
            // new attempt.
            Run(beat == '.' ? 1 : 0.1f);
            Input.Release(pixel);
            Frames();
        }
        Assert.Equal(expected, successes);
    }
}
