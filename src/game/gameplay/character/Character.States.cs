namespace Fenwobble;

public partial class Character
{
    abstract class CharacterState(Character host) : State<Character>(host)
    {
        public float horizontalSlideValue;

        public virtual void OnFixedUpdate() { }
        public virtual void OpenMouse() => host.physicsHead.OpenMouse();
        public virtual void CloseMouse() => host.physicsHead.CloseMouse();
    }

    sealed class CharacterStateReset(Character host) : CharacterState(host)
    {
        public override void OnEnter()
        {
            host.StopAllRoutines();
            host.CallOffHops();
            host.KillSequences();
            host.SetTimeScale(1);
        }
    }

    /// <summary>Rolling along the run-up behind the menu.</summary>
    sealed class CharacterStateStart(Character host) : CharacterState(host)
    {
        static bool IsBehindScreen =>
            Store.IsOpened() || Settings.IsOpened() || SettingsV2.IsOpened() || TutorialPopUp.IsOpened;

        public override void OnEnter() => host.physicsHead.OnReset();

        public override void OnFixedUpdate()
        {
            if (IsBehindScreen) host.rollBody.ResetVelocity();
            else if (host.CanRoll()) host.ApplyTorque(host.GetAcceleration());
        }
    }

    class CharacterStateRoll(Character host) : CharacterState(host)
    {
        protected virtual bool IsRolling => true;

        public override void OnFixedUpdate()
        {
            if (IsRolling) host.TryApplyRollTorque();
            host.TryApplySlideForce(horizontalSlideValue, host.settings.leftSlide, host.settings.rightSlide);
            if (host.IsBelowLevel()) host.states.Change(host.stateBelowLevel);
        }
    }

    sealed class CharacterStateNoRoll(Character host) : CharacterState(host);

    /// <summary>The run is over: the mouth shuts and the roll dies away.</summary>
    abstract class CharacterStateStopping(Character host) : CharacterState(host)
    {
        const float SpinKeptPerStep = 0.1f;

        public override void OnEnter() => CloseMouse();

        public override void OnFixedUpdate() => host.rollBody.AngularVelocity *= SpinKeptPerStep;
    }

    sealed class CharacterStateSucceed(Character host) : CharacterStateStopping(host);

    sealed class CharacterStateDeadTrigger(Character host) : CharacterStateStopping(host)
    {
        public override void OnEnter()
        {
            base.OnEnter();
            host.onEnterDeadTrigger?.Invoke();
        }
    }

    sealed class CharacterStateSimpleFinishTrigger(Character host) : CharacterStateStopping(host)
    {
        public override void OnEnter()
        {
            base.OnEnter();
            host.onEnterSimpleFinishTrigger?.Invoke();
        }
    }

    /// <summary>Falls out of sight, and then hangs there rather than fall for ever.</summary>
    sealed class CharacterStateBelowLevel(Character host) : CharacterState(host)
    {
        const float FallTime = 2;

        // Made at the first fall and played again at the next, since a bot may fall again and again in a race.
        TweenSequence? fall;
        Action? freeze;

        public override void OnEnter()
        {
            CloseMouse();
            // Started before the event, so that a reset made by a listener kills it.
            host.RestartDelay(ref fall, FallTime, freeze ??= () => host.rollBody.IsKinematic = true);
            host.onBelowLevel?.Invoke();
        }

        public override void OnFixedUpdate()
        {
            if (host.rollBody.IsKinematic) host.rollBody.ResetVelocity();
        }

        // A bot is put back into the race without a reset, and must not be frozen there by a fall that is over.
        public override void OnExit()
        {
            fall?.Kill();
            host.rollBody.IsKinematic = false;
        }
    }
}
