/*
 * Draws a multiplication cross and one digit as flat strokes and bakes them into a single mesh.
 * Times takes the digit's paths from Strokes, which builds its curves with Bow, and Drawn lays
 * each path down twice, in ink and in white.
 */
namespace Fenwobble.Content;

/// <summary>The multipliers of the finish, as outlined strokes that stand in the world like any other model.</summary>
public static class Numerals
{
    const float Weight = 0.13f;
    const float Outline = 0.09f;

    static readonly Vector2[][] Cross =
        [Outlines.Of((-0.4f, -0.4f), (0.4f, 0.4f)), Outlines.Of((-0.4f, 0.4f), (0.4f, -0.4f))];

    public static Mesh Times(int digit) =>
        new Model { Drawn(Cross).Scaled(0.65f, 0.65f).At(-0.62f, -0.25f), Drawn(Strokes(digit)).At(0.47f, 0) }.Bake();

    /// <summary>
    /// Each inner array is one unbroken stroke. A multiplier added to the finish's stairs needs a
    /// case here, or Times throws.
    /// </summary>
    static Vector2[][] Strokes(int digit) => digit switch
    {
        2 => [[.. Bow(0.3f, 0.33f, 170, -40), new(-0.35f, -0.63f), new(0.37f, -0.63f)]],
        3 => [Bow(0.33f, 0.3f, 150, -90), Bow(-0.3f, 0.34f, 90, -155)],
        4 => [Outlines.Of((0.2f, -0.63f), (0.2f, 0.63f), (-0.4f, -0.25f), (0.42f, -0.25f))],
        5 => [[new(0.32f, 0.63f), new(-0.22f, 0.63f), .. Bow(-0.25f, 0.39f, 135, -145)]],
        8 => [Bow(0.35f, 0.29f, 0, 360), Bow(-0.29f, 0.35f, 0, 360)],
        _ => throw new ArgumentOutOfRangeException(nameof(digit), digit, "No strokes are drawn for this digit."),
    };

    static Vector2[] Bow(float y, float radius, float from, float to) =>
        [.. Outlines.Arc(radius, from, to, steps: 10).Select(point => point + new Vector2(0, y))];

    /// <summary>
    /// The ink is 0.22 wide and the white 0.13, so a rim shows. White lies further towards negative
    /// z, in front of the ink.
    /// </summary>
    static Model Drawn(Vector2[][] strokes) => new()
    {
        strokes.Select(stroke => Shapes.Stroke(stroke, Weight + Outline, Palette.Ink).At(0, 0, -0.03f)),
        strokes.Select(stroke => Shapes.Stroke(stroke, Weight, Rgba.White).At(0, 0, -0.06f)),
    };
}
