/*
 * Tests the drawing aids: scene view marks, debug lines and overlay labels. The nested Aid
 * component counts its scene view calls and asks for a label in each frame while enabled.
 */
namespace Marrowkit.Engine.Tests;

public class AidsTests : TestWorld
{
    [Fact]
    public void The_running_game_never_asks_for_the_scene_view()
    {
        var aid = Add(new Aid());
        Frames(3);
        Assert.Equal(0, aid.Drawings);
        Assert.Equal([new SphereMark(Vector3.One, 2, Rgba.White)], aid.DrawSceneView());
        Assert.Empty(aid.DrawSceneView(isSelected: false));
    }

    [Fact]
    public void Debug_lines_reach_the_camera_only_while_switched_on_and_for_their_time()
    {
        var (camera, list) = (Add(new Camera { Backdrop = Backdrop.Colour }), new DrawList());
        // Asked for while the lines are off, so it is dropped for good, though its 5 seconds would
        // outlast the test.
        DebugLines.Ray(new(0, 0, 10), Vector3.UnitX, Rgba.Blue, duration: 5);
        DebugLines.IsOn = true;
        DebugLines.Ray(new(0, 0, 10), Vector3.UnitX, Rgba.Red);
        DebugLines.Ray(new(0, 0, 10), Vector3.UnitY, Rgba.Green, duration: 1);
        // Red had no duration and is gone; green has 1 second, so it is there at 0.9 and not at
        // 1.1.
        Run(0.9f);
        list.Collect(camera);
        Assert.Equal([Rgba.Green], DebugLines.Shown.Select(line => line.Colour));
        Assert.Equal(1, list.Count);

        Run(0.2f);
        list.Collect(camera);
        Assert.Equal(0, list.Count);
    }

    [Fact]
    public void An_overlay_label_shows_in_its_pixels_for_as_long_as_it_is_asked_for()
    {
        App.ScreenSize = new(540, 960);
        var aid = Add(new Aid());
        Frames(3);
        var label = Assert.Single(Stage.FindAll<Label>());
        Assert.Equal("frame 3", label.Text);
        // The label's centre is 20 + 20 = 40 from the top, and world places count from the bottom:
        // 960 - 40 = 920.
        Near.Equal(new(110, 920, 0), label.Rect.WorldCentre);

        // A disabled component no longer asks, so its label goes with the next frame.
        aid.IsEnabled = false;
        Frames();
        Assert.Empty(Stage.FindAll<Label>());
    }

    sealed class Aid : Component
    {
        public int Drawings { get; private set; }

        protected override void OnSceneView()
        {
            Drawings++;
            if (SceneView.IsSelected) SceneView.Sphere(Vector3.One, 2);
        }

        protected override void OnOverlay() =>
            Overlay.Label(new(10, 20), new(200, 40), $"frame {Clock.FrameCount}", 20, Rgba.Red);
    }
}
