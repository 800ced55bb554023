namespace Fenwobble.EventModes;

/// <summary>Lies over an event's level until the first tap.</summary>
public abstract class EventStartScreen(EventMode mode, EventProgress modeProgress) : CanvasElement
{
    public override void Subscribe()
    {
        mode.Attempt.AfterGenerationReset.Add(Show);
        mode.Attempt.GameStarted.Add(Hide);
        mode.ExitState.Add(Hide);
    }

    protected override void OnStartShowing() => modeProgress.ActualizeProgressBar();
}
