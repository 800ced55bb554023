/*
 * Takes requests to open and close a head's mouth, and reports each stage through events that the
 * visuals listen to. OpenMouse and CloseMouse pass through the input flag to the abstract Util
 * methods, where a subclass does the work. Trigger zones flip that flag. The subclass announces
 * its own progress through the protected Invoke methods, since C# lets an event be raised only
 * inside the class that declares it.
 */
namespace Fenwobble;

/// <summary>A head in two halves, as the character and its visuals know it. Its mouth ("mouse") opening is the hop.</summary>
public abstract class IPhysicsHead : Base
{
    protected bool isInputAvailable;
    protected Character character = null!;

    public event Action? onReset;
    public event Action? onStartOpenMouse;
    public event Action? onStartCloseMouse;
    public event Action? onMouseClosed;
    public event Action? onMouseOpened;
    public event Action? onInputUnavailable;
    public event Action? onInputAvailable;

    /// <summary>Opens whether or not input is available.</summary>
    public abstract void OpenMouseUtil();

    /// <summary>Closes whether or not input is available.</summary>
    public abstract void CloseMouseUtil();

    public abstract void OnReset();

    /// <summary>True until the mouth has shut completely.</summary>
    public abstract bool IsMouseOpened();

    public abstract float GetOpenMouseSize();
    public abstract float GetOpenMouseProgress();
    public abstract Vector3 GetAveragePosition();

    public bool IsInputAvailable() => isInputAvailable;

    /// <summary>
    /// Must come before the first opening, because PhysicsHead asks this character whether it is
    /// grounded.
    /// </summary>
    public void SetCharacter(Character owner) => character = owner;

    public void OpenMouse()
    {
        if (isInputAvailable) OpenMouseUtil();
    }

    public void CloseMouse()
    {
        if (isInputAvailable) CloseMouseUtil();
    }

    public void OnTriggerCharacterInputControlTrigger(CharacterInputControlTrigger trigger)
    {
        switch (trigger.type)
        {
            case CharacterInputControlTrigger.TriggerType.StopInput:
                isInputAvailable = false;
                onInputUnavailable?.Invoke();
                // The flag is already off, so CloseMouse would refuse here. The Util method still
                // shuts a mouth that was open on entering the zone.
                CloseMouseUtil();
                break;
            case CharacterInputControlTrigger.TriggerType.ResumeInput:
                // Leaves the mouth as it is; the next OpenMouse call gets through.
                isInputAvailable = true;
                onInputAvailable?.Invoke();
                break;
        }
    }

    protected virtual void InvokeOnResetEvent() => onReset?.Invoke();
    protected void InvokeOnStartOpenMouseEvent() => onStartOpenMouse?.Invoke();
    protected void InvokeOnStartCloseMouseEvent() => onStartCloseMouse?.Invoke();
    protected void InvokeOnMouseClosedEvent() => onMouseClosed?.Invoke();
    protected void InvokeOnMouseOpenedEvent() => onMouseOpened?.Invoke();
}
