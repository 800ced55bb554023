/*
 * Measures the shipped character's hops and rolling in numbers. Hop serves the tests of height and
 * distance: it tilts the hero, presses, drags and releases on a fixed timetable, and returns the
 * greatest height and the signed distance. FrameTime has to be set before Hop is called, since its
 * loop counts time in frames.
 */
namespace Fenwobble.Tests;

public class HopTests : CharacterWorld
{
    const float Hold = 0.3f;
    const float ThirdOfCanvas = 360;

    [Theory]
    [InlineData(30, 0)]
    [InlineData(60, 0)]
    [InlineData(144, 0)]
    [InlineData(60, 180)]
    public void An_upright_hop_is_as_high_at_any_frame_rate_and_either_way_up(int framesPerSecond, float tilt)
    {
        FrameTime = 1f / framesPerSecond;
        Assert.Equal(5.5f, Hop(tilt).Height, 0.1f);
    }

    [Fact]
    public void A_short_tap_gives_less_than_a_hold() => Assert.InRange(Hop(0, press: 0.06f).Height, 1.5f, 4);

    /// <summary>
    /// Positive is right for tilt, drag and distance. A tilt of -45 alone lands at least 3 to the
    /// left; with a drag to the right it lands at least 4 to the right.
    /// </summary>
    [Theory]
    [InlineData(60, 30, 0, 5, 7)]
    [InlineData(60, -45, 0, -6, -3)]
    [InlineData(30, 0, ThirdOfCanvas, 5.5f, 9)]
    [InlineData(60, 0, ThirdOfCanvas, 5.5f, 9)]
    [InlineData(144, 0, ThirdOfCanvas, 5.5f, 9)]
    [InlineData(60, -45, ThirdOfCanvas, 4, 9)]
    [InlineData(60, 45, -ThirdOfCanvas, -4, 0)]
    public void Tilt_and_steering_decide_where_a_hop_lands(int framesPerSecond, float tilt, float drag, float least, float most)
    {
        FrameTime = 1f / framesPerSecond;
        Assert.InRange(Hop(tilt, drag: drag).Distance, least, most);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(2)]
    public void The_arrow_keeps_turning_at_a_readable_pace_even_against_a_wall(float wallAt)
    {
        // At 100 the wall is out of reach within 3 s and the case is one of open ground; at 2 its
        // near face, at 1.5, stops the roll.
        Stage.Add(new Node("Wall", wallAt, 5) { new BoxCollider2D { Size = new(1, 10) } });
        Hero.SetHorizontalSlideValue(5);

        Run(3);

        // Slower against a wall than on open ground, which reads all the easier.
        Assert.InRange(180 / Hero.GetSpeed(), 0.6f, 1.2f);
        Assert.Equal(0, Hero.debugSlideForce);
    }

    [Fact]
    public void Characters_pass_through_each_other_and_are_no_ground_for_each_other()
    {
        var standing = Spawn(2);
        standing.OnStopRoll();
        Run(2);
        Assert.True(Hero.GetPositionX() > 3);
        Assert.Equal(2, standing.GetPositionX(), 0.01f);

        // Puts the hero over the standing one and clear of the ground, where just the other
        // character could make it count as grounded.
        Hero.Teleport(2, 1.55f);
        Frames();
        Assert.False(Hero.IsAnyPartGrounded());
    }

    (float Height, float Distance) Hop(float tilt, float press = Hold, float drag = 0)
    {
        const float DragStart = 0.15f, DragTime = 0.3f;
        Run(1);
        // The minus makes a positive tilt throw the hop to the right.
        foreach (var body in Hero.resetBodies) body.Rotation = -tilt;
        var (start, height) = (Hero.GetAveragePosition().X, 0f);

        Hero.OpenMouse();
        // The hero starts grounded, so the first condition keeps the loop going for 0.45 s, until
        // the drag is over; after that it ends on landing, or at 3 s.
        for (var time = 0f; time < DragStart + DragTime || (!Hero.IsAnyPartGrounded() && time < 3); time += FrameTime)
        {
            // As the touchpad reads it: how far the finger goes in a sixtieth of a second.
            var dragged = time is >= DragStart and < DragStart + DragTime ? drag / DragTime / 60 : 0;
            // A drag of 360 gives 360 / 0.3 / 60 = 20 at any frame rate, because FrameTime does
            // not enter into it.
            Hero.SetHorizontalSlideValue(dragged * CharacterTuning.TouchpadSensitivity);
            if (time >= press) Hero.CloseMouse();
            Frames();
            height = Math.Max(height, Hero.GetAveragePosition().Y);
        }
        return (height, Hero.GetAveragePosition().X - start);
    }
}
