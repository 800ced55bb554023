/*
 * Two bars that show progress, one by its fill amount and one by its width.
 */
namespace Fenwobble.UI;

public sealed class ProgressBarFill : Base
{
    public void SetProgress(float progress) => SetFillAmount(progress);
}

public sealed class ProgressBarWidthChange : Base
{
    public required float startWidth;
    public required float endWidth;

    public void SetProgress(float progress) => SetRectWidth(float.Lerp(startWidth, endWidth, progress));

    /// <summary>
    /// Reads the progress back from the width: between 20 and 120, a width of 70 gives 0.5.
    /// </summary>
    public float GetProgress() => GetRectWidth().Remap(startWidth, endWidth, 0, 1);
}
