/*
 * Runs the lesson on steering in the air. The character rolls as usual until the first accepted
 * press, which starts a routine: turn upright, open the head, ask for the tutorial's screen, slow
 * time. Once the screen is hidden the state gives way to normal rolling, and OnExit undoes
 * whatever the routine has set.
 */
namespace Fenwobble;

public partial class Character
{
    /// <summary>The next press makes a straight hop and slows time, until the tutorial's screen hides.</summary>
    sealed class CharacterStateRollSlideTutorial(Character host) : CharacterStateRoll(host)
    {
        const float MaxSlowMo = 0.2f;
        const float SlowMoRampTime = 0.1f;
        const float HeadUpTime = 0.1f;
        const float TakeOffTime = 0.1f;

        /// <summary>Kept after it has finished: from the first press on, the player can only steer.</summary>
        Routine? tutorialCoroutine;

        protected override bool IsRolling => tutorialCoroutine is null;

        public override void OnEnter() => Events.SlideTutorialUIHidden += MoveToRollState;

        public override void OpenMouse()
        {
            // A refused press does not use up the tutorial.
            if (host.physicsHead.IsMouseOpened() || !host.physicsHead.IsInputAvailable()) return;
            tutorialCoroutine ??= host.StartRoutine(Tutorial());
        }

        public override void CloseMouse()
        {
            // Letting go is ignored once the tutorial has begun, so that it cannot cut the hop
            // short.
            if (tutorialCoroutine is null) base.CloseMouse();
        }

        public override void OnExit()
        {
            // Comes before the hide request below, whose answer could otherwise change the state
            // again during this exit.
            Events.SlideTutorialUIHidden -= MoveToRollState;
            tutorialCoroutine?.Stop();
            tutorialCoroutine = null;
            Events.RequestSlideTutorialUIHide.Call();
            // Started on the host, so that it goes on after this state has ended; a reset stops it
            // and sets the scale to 1 itself.
            host.StartRoutine(SlowMo(MaxSlowMo, 1));
        }

        void MoveToRollState() => host.states.Change(host.stateRoll);

        IEnumerable<Wait> Tutorial()
        {
            host.TurnHeadUp(HeadUpTime);
            yield return Wait.Seconds(HeadUpTime);

            base.OpenMouse();
            yield return Wait.Seconds(TakeOffTime);

            Events.RequestSlideTutorialUIShow.Call();
            yield return Wait.For(SlowMo(1, MaxSlowMo));
        }

        IEnumerable<Wait> SlowMo(float from, float to)
        {
            for (var passed = 0f; passed < SlowMoRampTime;)
            {
                // Halfway through the ramp down, at 0.05 of 0.1 seconds, the scale is 0.6.
                host.SetTimeScale(Maths.Lerp(from, to, passed / SlowMoRampTime));
                passed += Clock.DeltaTime;
                yield return Wait.Frame;
            }
            // The loop ends before it has applied a full share, so the last value is set outright.
            host.SetTimeScale(to);
        }
    }
}
