namespace Fenwobble.EventModes;

/// <summary>Shows the objects that carry a <typeparamref name="TMark"/> for as long as the event is played.</summary>
public abstract class EventHideablesController<TMark>(EventMode mode) : Base where TMark : Component
{
    List<TMark> objectsToHide = [];

    protected override void OnWake()
    {
        objectsToHide = Stage.FindAll<TMark>(includeInactive: true);
        mode.Attempt.BeforeGenerationReset.Add(() => SetShown(true));
        mode.ExitState.Add(() => SetShown(false));
        Events.SceneLoaderAfterSplash += WakeAll;
    }

    // They subscribe as they wake, which must be before the event is first entered.
    void WakeAll()
    {
        SetShown(true);
        SetShown(false);
    }

    void SetShown(bool isShown)
    {
        foreach (var hideable in objectsToHide) hideable.Node.SetActive(isShown);
    }
}

/// <summary>Plays the particles on its node for an outcome of an attempt, until the next attempt or the event is left.</summary>
public abstract class EventParticle(EventMode mode, Event outcome) : Base
{
    protected Particles Particles => field ??= Node.Get<Particles>();

    protected override void OnWake()
    {
        outcome.Add(Play);
        mode.Attempt.AfterGenerationReset.Add(Stop);
        mode.ExitState.Add(Stop);
    }

    protected override void OnDestroyed()
    {
        outcome.Remove(Play);
        mode.Attempt.AfterGenerationReset.Remove(Stop);
        mode.ExitState.Remove(Stop);
    }

    protected virtual void Play() => Particles.Play();

    protected virtual void Stop() => Particles.Stop();
}

public abstract class EventSuccessParticle(EventMode mode) : EventParticle(mode, mode.Attempt.GameSucceed)
{
    protected override void Stop()
    {
        base.Stop();
        Particles.Clear();
    }
}
