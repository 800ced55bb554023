/*
 * Checks rotations and colours by results that can be worked out by hand, with the awkward inputs
 * among the cases: negative angles, gimbal lock, opposite directions and grey.
 */
namespace Marrowkit.Engine.Tests;

public class MathsTests
{
    /// <summary>
    /// Angles read back from 0 up to 360, so -10 becomes 350. At x = 90 the y and z turns share one
    /// axis, and the reading puts it all into y.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -20, -30, 350, 340, 330)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void Euler_angles_read_back_within_a_whole_turn(float x, float y, float z, float readX, float readY, float readZ) =>
        Near.Equal(new Vector3(readX, readY, readZ), Rotations.FromEuler(x, y, z).Euler, within: 0.05f);

    [Fact]
    public void Euler_angles_turn_around_z_then_x_then_y() =>
        Near.Equal(Vector3.UnitX, Rotations.FromEuler(90, 90, 90).Rotate(Vector3.UnitX));

    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0, -1)]
    public void Looking_and_turning_reach_the_direction_even_straight_up_or_back(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z).Normalized;
        // Straight up leaves Look no sideways direction to derive, and straight back leaves
        // Between no unique axis.
        Near.Equal(direction, Rotations.Look(direction).Rotate(Vector3.UnitZ));
        Near.Equal(direction, Rotations.Between(Vector3.UnitZ, direction).Rotate(Vector3.UnitZ));
    }

    [Theory]
    [InlineData(0xFF5A5F)]
    [InlineData(0x4CD964)]
    [InlineData(0x1E285A)]
    [InlineData(0x808080)]
    public void A_colour_survives_the_trip_through_hue_saturation_and_value(uint rgb)
    {
        var (hue, saturation, value) = Rgba.Hex(rgb).ToHsv();
        Near.Equal(Rgba.Hex(rgb), Rgba.FromHsv(hue, saturation, value));
    }
}
