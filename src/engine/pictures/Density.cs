namespace Marrowkit.Engine;

/// <summary>
/// Pixels to a unit, in steps. A drawing is rasterised at the next step up, so something that grows or shrinks
/// needs a handful of images and not one for every frame.
/// </summary>
static class Density
{
    const float StepsPerDoubling = 4;
    const float Lowest = 1 / 64f;

    // Keeps a density that is a step but for rounding from going on to the next.
    const float Slack = 0.02f;

    public static int StepFor(float density) =>
        (int)MathF.Ceiling(MathF.Log2(Math.Max(density, Lowest)) * StepsPerDoubling - Slack);

    public static float Of(int step) => MathF.Pow(2, step / StepsPerDoubling);
}
