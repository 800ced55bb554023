/*
 * Asks for 60 frames a second at the beginning, then averages the measured frame time on each
 * frame and prints it as milliseconds and frames a second.
 */
namespace Marrowkit.Utils;

/// <summary>Shows the smoothed frame time in the screen's top left corner.</summary>
public sealed class FPSDisplay : Component
{
    const int FrameRate = 60;
    const float Smoothing = 0.1f;

    public Rgba color = Rgba.Red;

    float deltaTime;

    protected override void OnBegin() => App.TargetFrameRate = FrameRate;

    /// <summary>
    /// Closes a tenth of the gap each frame: from 0, frames of 20 ms give 2 ms, then 3.8 ms.
    /// </summary>
    protected override void OnFrame() => deltaTime += (Clock.MeasuredDeltaTime - deltaTime) * Smoothing;

    protected override void OnOverlay()
    {
        var (width, height) = App.ScreenSize;
        var text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
        Overlay.Label(Vector2.Zero, new(width, height * 2 / 100), text, fontSize: height * 2 / 50, color, TextAlignment.TopLeft);
    }
}
