namespace Marrowkit.Utils;

/// <summary>A component that does its work in the hook that <see cref="updateType"/> names. A manual one does nothing.</summary>
public abstract class Ticker : Base
{
    public UpdateType updateType;

    protected abstract void Tick(float deltaTime);

    protected sealed override void OnPhysicsStep() => TickIn(UpdateType.Step);

    protected sealed override void OnFrame() => TickIn(UpdateType.Frame);

    protected sealed override void OnLateFrame() => TickIn(UpdateType.Late);

    void TickIn(UpdateType hook)
    {
        if (hook == updateType) Tick(Clock.DeltaTime);
    }
}
