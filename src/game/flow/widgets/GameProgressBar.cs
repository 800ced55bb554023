/*
 * Draws level progress by polling: on each frame the bar reads ProgressManager and hands the value
 * to its subclass, which sets a fill or a width. The rolling head knows nothing of progress and
 * follows the width of its target alone.
 */
namespace Fenwobble.UI;

/// <summary>Shows how far the player has come in the level.</summary>
public abstract class IGameProgressBar : Base
{
    const float DropFromY = 80;
    const float DropTime = 0.4f;

    public required Base progressBar;
    public bool animateTraslateShow;

    float startPositionY;

    protected abstract void UpdateProgress(float progress);

    /// <summary>
    /// The resting height must be read before OnEnabled moves the bar to 80, or the drop would have
    /// no place to return to.
    /// </summary>
    protected override void OnWake() => startPositionY = GetAnchoredPositionY();

    protected override void OnEnabled()
    {
        if (!animateTraslateShow) return;
        SetAnchoredPositionY(DropFromY);
        Sequence(MoveAnchoredY(startPositionY, DropTime).Eased(Ease.OutBack));
    }

    protected override void OnFrame() => UpdateProgress(ProgressManager.GetProgress());
}

public sealed class GameProgressBarFill : IGameProgressBar
{
    protected override void UpdateProgress(float progress) => progressBar.SetFillAmount(progress);
}

public sealed class GameProgressBarWidthChange : IGameProgressBar
{
    public required float startWidth;
    public required float endWidth;

    /// <summary>
    /// With widths 20 and 220, a progress of 0.25 gives 70.
    /// </summary>
    protected override void UpdateProgress(float progress) =>
        progressBar.SetRectWidth(float.Lerp(startWidth, endWidth, progress));
}

/// <summary>A little head that rolls along as a bar grows.</summary>
public sealed class GameProgressBarHead : Base
{
    public required float radius;
    public required Base targetDistanceChanged;

    float previousWidth;

    protected override void OnFrame()
    {
        var width = targetDistanceChanged.GetRectWidth();
        // Rolling without slipping turns by distance over radius: 10 more width at radius 20 is
        // 0.5 radians, about 28.6 degrees, subtracted so that growth and shrinking turn opposite
        // ways.
        SetLocalRotationZ(GetLocalRotationZ() - (width - previousWidth) / radius * Maths.RadiansToDegrees);
        previousWidth = width;
    }
}
