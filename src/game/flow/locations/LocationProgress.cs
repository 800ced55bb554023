/*
 * Shows the progress through the current location as a fill, a width or a percentage. Each widget
 * reads LocationManager when it is enabled, so a level change while it is visible appears only at
 * the next enabling. The fill jumps straight to the present value, while the other two grow into
 * it through ShowLatestStage.
 */
namespace Fenwobble.UI;

public abstract class ILocationProgressBar : Base
{
    protected abstract void UpdateProgress();

    protected override void OnEnabled() => UpdateProgress();
}

public sealed class LocationProgressBarFill : ILocationProgressBar
{
    protected override void UpdateProgress() => SetFillAmount(LocationManager.GetLocationProgress());
}

public sealed class LocationProgressBarWidthChange : ILocationProgressBar
{
    public required float animationDelay;
    public required float animationTime;
    public required float startWidth;
    public required float endWidth;

    /// <summary>
    /// Widths of 20 and 220 with a progress of 0.4 give 100.
    /// </summary>
    protected override void UpdateProgress() =>
        this.ShowLatestStage(animationDelay, animationTime, progress => SetRectWidth(float.Lerp(startWidth, endWidth, progress)));
}

public sealed class LocationPercentageText : Base
{
    public required float animationDelay;
    public required float animationTime;

    protected override void OnEnabled()
    {
        var text = Node.Get<TextGraphic>();
        // The cast drops the fraction, so 0.666 reads as 66%.
        this.ShowLatestStage(animationDelay, animationTime, progress => text.Text = $"{(int)(progress * 100)}%");
    }
}

static class LocationProgressAnimation
{
    /// <summary>Shows the progress as it was before the latest level, then lets it grow to what it is now.</summary>
    public static void ShowLatestStage(this Base widget, float delay, float duration, Action<float> show)
    {
        var before = LocationManager.GetLocationPreviousProgress();
        // Shown before the delay begins, so the widget does not wait with its old content. In
        // stage 0 both ends of the tween are 0 and nothing moves.
        show(before);
        widget.Sequence(
            widget.Delay(delay), Tweens.Number(before, LocationManager.GetLocationProgress(), duration, show).Eased(Ease.InSine));
    }
}
