/*
 * Holds the stages of a hop as states, each answering the requests that make sense in it and
 * ignoring the rest. A full hop runs from closed to start-open, opened, start-close and back to
 * closed. Requests begin the opening and the closing, while the end of a tween brings the opened
 * and closed states.
 */
namespace Fenwobble;

public sealed partial class PhysicsHead
{
    abstract class PhysicsHeadState(PhysicsHead host) : State<PhysicsHead>(host)
    {
        /// <summary>
        /// Empty by default, so a second request to open does nothing while the mouth is opening or
        /// open.
        /// </summary>
        public virtual void OpenMouse() { }
        public virtual void CloseMouse() { }

        // A tween that is cut short never reaches the change of state at its end.
        public override void OnExit() => host.KillSequences();
    }

    sealed class PhysicsHeadStateReset(PhysicsHead host) : PhysicsHeadState(host)
    {
        public override void OnEnter()
        {
            host.KillSequences();
            // Gives back input that a stop zone took, without raising onInputAvailable.
            host.isInputAvailable = true;
            host.ApplyJointSettings();
            host.SetOpening(0);
        }
    }

    sealed class PhysicsHeadStateClosed(PhysicsHead host) : PhysicsHeadState(host)
    {
        public override void OnEnter() => host.InvokeOnMouseClosedEvent();

        public override void OpenMouse() => host.StartOpening();
    }

    sealed class PhysicsHeadStateStartOpen(PhysicsHead host) : PhysicsHeadState(host)
    {
        public override void OnEnter()
        {
            host.Open();
            host.InvokeOnStartOpenMouseEvent();
        }

        public override void CloseMouse() => host.states.Change(host.stateStartClose);
    }

    sealed class PhysicsHeadStateOpened(PhysicsHead host) : PhysicsHeadState(host)
    {
        public override void OnEnter()
        {
            host.PlayShoutAnimation();
            host.InvokeOnMouseOpenedEvent();
        }

        public override void CloseMouse() => host.states.Change(host.stateStartClose);
    }

    sealed class PhysicsHeadStateStartClose(PhysicsHead host) : PhysicsHeadState(host)
    {
        public override void OnEnter()
        {
            host.Close();
            host.InvokeOnStartCloseMouseEvent();
        }

        /// <summary>
        /// A mouth can reopen before it has shut, starting from the gap it has reached.
        /// </summary>
        public override void OpenMouse() => host.StartOpening();
    }
}
