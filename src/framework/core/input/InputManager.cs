/*
 * Turns a polled pointer flag into events. The static setters store the latest input, and once a
 * frame the current state compares the flag with what it stands for, raises at most one event and
 * changes state if they differ. A press held for three frames gives PointerDown, PointerStay,
 * PointerStay and then PointerUp; one that begins and ends between two frames gives nothing.
 */
namespace Marrowkit.Core;

/// <summary>What the scene's <see cref="SmartInput"/> last read, and the pointer events on the bus that follow from it.</summary>
public sealed class InputManager : BaseSingleton<InputManager>
{
    static bool isPointerDown;
    static bool isDraging;
    static float horizontal;
    static float vertical;

    readonly StateMachine<InputManagerState> states = new();
    InputManagerState statePointerUp = null!;
    InputManagerState statePointerStay = null!;

    public static bool IsPointerDown() => isPointerDown;
    public static bool IsDraging() => isDraging;
    public static float GetHorizontal() => horizontal;
    public static float GetVertical() => vertical;

    public static bool SetIsPointerDown(bool value) => isPointerDown = value;
    public static bool SetIsDraging(bool value) => isDraging = value;
    public static float SetHorizontal(float value) => horizontal = value;
    public static float SetVertical(float value) => vertical = value;

    protected override void OnWake()
    {
        base.OnWake();
        // Both states are made once and reused, and must exist before the first frame, since each
        // changes to the other.
        statePointerUp = new InputManagerStatePointerUp(this);
        statePointerStay = new InputManagerStatePointerStay(this);
        states.Change(statePointerUp);
    }

    /// <summary>
    /// Does nothing until OnWake has entered the first state.
    /// </summary>
    protected override void OnFrame() => states.Current?.OnUpdate();

    abstract class InputManagerState(InputManager host) : State<InputManager>(host)
    {
        public abstract void OnUpdate();
    }

    sealed class InputManagerStatePointerUp(InputManager manager) : InputManagerState(manager)
    {
        public override void OnUpdate()
        {
            if (!isPointerDown) return;
            // Changes state before raising the event, so handlers already find the new state, and
            // one that throws does not cause a second PointerDown in the next frame.
            host.states.Change(host.statePointerStay);
            Events.PointerDown.Call();
        }
    }

    sealed class InputManagerStatePointerStay(InputManager manager) : InputManagerState(manager)
    {
        public override void OnUpdate()
        {
            if (isPointerDown)
            {
                Events.PointerStay.Call();
                return;
            }
            host.states.Change(host.statePointerUp);
            Events.PointerUp.Call();
        }
    }
}
