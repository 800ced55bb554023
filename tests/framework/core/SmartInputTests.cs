/*
 * Follows a press from the pointer through touchpads and joysticks to the event bus and to
 * InputManager, where the game reads it. The constructor adds the InputManager and notes every
 * pointer event of the bus in order. Catching then puts the control under test on the canvas, and
 * the tests press, move and release the pointer frame by frame.
 */
namespace Marrowkit.Tests;

public class SmartInputTests : CanvasWorld
{
    readonly List<string> heard = [];

    public SmartInputTests()
    {
        Add(new InputManager());
        Events.PointerDown += () => heard.Add("down");
        Events.PointerStay += () => heard.Add("stay");
        Events.PointerUp += () => heard.Add("up");
    }

    [Fact]
    public void A_hold_reaches_the_bus_from_its_first_frame_and_ends_when_the_control_is_hidden()
    {
        var pad = Catching(new Touchpad());
        Press();
        Assert.Equal(["down"], heard);

        Frames(2);
        // Hiding the control stands in for the release, which never comes: one "up", and no "stay"
        // after it.
        pad.Node.SetActive(false);
        Frames(2);
        Assert.Equal(["down", "stay", "stay", "up"], heard);
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_is_not_lost()
    {
        Catching(new Touchpad());
        // Both calls happen before any frame runs, so the control sees the press and the release
        // together and has to report both, with no "stay" between.
        Input.Press(ScreenCentre);
        Input.Release(ScreenCentre);
        Frames(3);

        Assert.Equal(["down", "up"], heard);
    }

    /// <summary>
    /// A move of a 108th of the window's width is 10 canvas units at either size, and the
    /// sensitivity halves it to 5. Three moves within a frame add up to 15, and a frame without a
    /// move reads 0 and is no drag.
    /// </summary>
    [Theory]
    [InlineData(1080)]
    [InlineData(540)]
    public void The_touchpad_reports_every_drag_once_whatever_the_window(int width)
    {
        App.ScreenSize = new(width, 1920);
        Catching(new Touchpad { horizontalSensitivity = 0.5f });
        Press();

        var finger = ScreenCentre;
        foreach (var drags in (int[])[1, 1, 3, 0])
        {
            for (var drag = 0; drag < drags; drag++) Input.Move(finger += new Vector2(width / 108, 0));
            Frames();
            Assert.Equal((5f * drags, drags > 0), (InputManager.GetHorizontal(), InputManager.IsDraging()));
        }
    }

    /// <summary>
    /// The reading is the drag times a sixtieth, divided by the frame's game time. Ten units in a
    /// 30th of a second give 5, and at a fifth of the speed they give 50. Stopped time would mean a
    /// division by zero, so it reads 0.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 1, 10)]
    [InlineData(1 / 30f, 1, 5)]
    [InlineData(1 / 144f, 1, 24)]
    [InlineData(1 / 60f, 0.2f, 50)]
    [InlineData(1 / 60f, 0, 0)]
    public void The_touchpad_reads_a_drag_as_the_way_it_would_go_in_a_sixtieth_of_a_second_of_game_time(
        float frameTime, float timeScale, float read)
    {
        (FrameTime, Clock.TimeScale) = (frameTime, timeScale);
        Catching(new Touchpad());
        Press();

        Input.Move(ScreenCentre + new Vector2(10 * Canvas.PixelsPerUnit, 0));
        Frames();
        Assert.Equal(read, InputManager.GetHorizontal(), 0.001f);
    }

    /// <summary>
    /// With a travel of 100 and the finger at 300, the fixed base stays at 0 and its stick stops at
    /// 100, while the following base is towed to 200 with its stick at 300. When the finger returns
    /// to 250, the fixed stick is still at full tilt, but the other is 50 from its base, which is
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 200, 0.5f)]
    public void A_joystick_past_its_travel_holds_its_base_or_tows_it(bool follows, float baseX, float tiltOnTheWayBack)
    {
        var (ring, stick) = (new Base(), new Base());
        Joystick joystick = follows
            ? new FollowJoystick { joystickBase = ring, joystickStick = stick, maxValueInPixels = 100, showVisualWhenTouch = true }
            : new FixedJoystick { joystickBase = ring, joystickStick = stick, maxValueInRect = 100, showVisualWhenTouch = true };
        Catching(joystick, Plate(200, 200, ring), Plate(50, 50, stick));
        // Both parts are shown only while touched, so they start hidden.
        Assert.False(ring.Node.IsActive);

        Press();
        Drag(new(300, 0));
        Assert.True(ring.Node.IsActive);
        Near.Equal(new Vector2(baseX, baseX + 100), new(ring.GetAnchoredPositionX(), stick.GetAnchoredPositionX()));

        Drag(new(-50, 0));
        Assert.Equal(tiltOnTheWayBack, InputManager.GetHorizontal(), 0.001f);

        Release();
        Assert.Equal((0, false), (InputManager.GetHorizontal(), stick.Node.IsActive));
    }

    /// <summary>
    /// The control's image has to catch the pointer for presses to reach the control.
    /// </summary>
    T Catching<T>(T control, params Node[] parts) where T : SmartInput
    {
        Put(control, parts).Node.Get<Image>().CatchesPointer = true;
        return control;
    }
}
