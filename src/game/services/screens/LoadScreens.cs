namespace Marrowkit.Monetization;

/// <summary>Covers the start of the ad services with a bar that fills by the clock.</summary>
public abstract class TimedLoadScreen : CanvasElement
{
    public float progressBarBeforeInitializationTime = 7;
    public required ProgressBarWidthChange progress;

    public override void Subscribe() => Events.AppLovinInitializeStarted += Show;

    public void AnimateProgress(float from, float to, float time, Action? onFinish) =>
        Sequence(Tweens.Number(from, to, time, progress.SetProgress), OnFinish(onFinish));

    protected override void OnStartHiding() => Events.LoadScreenStartHiding.Call();
}

/// <summary>Stays until the ad services have started.</summary>
public sealed class LoadScreen : TimedLoadScreen
{
    public float progressBarAfterInitializationTime = 1;

    public override void Subscribe()
    {
        base.Subscribe();
        Events.AppLovinInitializeFinished += TryToHide;
        Events.RequestShowWindowGDPR += TryToHide;
    }

    public void TryToHide()
    {
        if (IsProgressFinishedAnimation())
        {
            Hide();
            return;
        }
        StopProgressAnimation();
        AnimateProgress(progress.GetProgress(), 1, progressBarAfterInitializationTime, Hide);
    }

    public bool IsProgressFinishedAnimation() => !IsAnySequenceRunning();

    public void StopProgressAnimation() => KillSequences();

    protected override void OnStartShowing() => AnimateProgress(0, 1, progressBarBeforeInitializationTime, null);
}

/// <summary>Goes when its bar is full, whatever the ad services do.</summary>
public sealed class LoadScreenV2 : TimedLoadScreen
{
    protected override void OnStartShowing() => AnimateProgress(0, 1, progressBarBeforeInitializationTime, Hide);
}
