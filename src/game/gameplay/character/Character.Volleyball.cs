namespace Fenwobble;

public partial class Character
{
    /// <summary>A bot that attacks presses at every step, and the hops of several presses may wait at once.</summary>
    const int WaitingHopsAtOnce = 8;

    // Each press from the ground waits on its own for the head to turn upright, as if it ran a routine of its own: a later
    // press does not end it, and a reset does. Kept as numbers, since a bot's attack makes one at every step.
    readonly List<(int Press, int Frame, float Left)> waitingHops = new(WaitingHopsAtOnce);
    int presses;

    public void StartVolleyBallRoll(Body2D ball, bool isOpponentAtRight, VolleyballCharacterConfig config) =>
        StartVolleyball(stateVolleybalRoll, ball, isOpponentAtRight, config);

    public void StartVolleyballAutoPlay(Body2D ball, bool isOpponentAtRight, VolleyballCharacterConfig config) =>
        StartVolleyball(stateVolleybalAutoPlay, ball, isOpponentAtRight, config);

    /// <returns>The press, by which it can be called off.</returns>
    int HopAfter(float seconds)
    {
        waitingHops.Add((++presses, Clock.FrameCount, seconds));
        return presses;
    }

    void CallOffHop(int press)
    {
        for (var i = 0; i < waitingHops.Count; i++)
        {
            if (waitingHops[i].Press != press) continue;
            waitingHops.RemoveAt(i);
            return;
        }
    }

    void CallOffHops() => waitingHops.Clear();

    // As a routine's wait: counted in the frames after the press, on scaled time.
    void HopWhenUpright()
    {
        for (var i = 0; i < waitingHops.Count; i++)
        {
            var (press, frame, left) = waitingHops[i];
            if (frame == Clock.FrameCount) continue;
            waitingHops[i] = (press, frame, left -= Clock.DeltaTime);
            if (left > 0) continue;
            waitingHops.RemoveAt(i--);
            physicsHead.OpenMouse();
        }
    }

    void StartVolleyball(CharacterStateVolleyball state, Body2D ball, bool isOpponentAtRight, VolleyballCharacterConfig config)
    {
        (state.config, state.BallBody, state.IsOpponentAtRightSide) = (config, ball, isOpponentAtRight);
        states.Change(state);
    }

    /// <summary>Keeps under the ball by itself, and hops from the ground upright. The net stands at x = 0.</summary>
    abstract class CharacterStateVolleyball(Character host) : CharacterState(host)
    {
        /// <summary>How far behind the ball it keeps, which is what sends a header towards the net.</summary>
        const float BallOffset = 0.2f;

        const float HeadUpTime = 0.05f;
        const float HopDelay = 0.055f;
        const int NoPress = 0;

        public VolleyballCharacterConfig config = null!;
        public Body2D BallBody = null!;
        public bool IsOpponentAtRightSide;

        float currentRollSpeed;

        /// <summary>The latest press whose hop may still wait, or none.</summary>
        int openMouseCoroutine;

        /// <summary>The direction of the opponent along x.</summary>
        protected int Forward => IsOpponentAtRightSide ? 1 : -1;

        public override void OnEnter() => currentRollSpeed = 0;

        public override void OnExit() => host.CallOffHop(openMouseCoroutine);

        public override void OnFixedUpdate()
        {
            if (CanApplyRollTorqueToFollowTarget() && IsBallOnCharacterSideWithExtraOffset()) ApplyTorqueToFollowTarget();
        }

        public override void OpenMouse()
        {
            if (!host.IsAllPartsGrounded())
            {
                openMouseCoroutine = NoPress;
                base.OpenMouse();
                return;
            }
            host.TurnHeadUp(HeadUpTime);
            openMouseCoroutine = host.HopAfter(HopDelay);
        }

        public override void CloseMouse()
        {
            base.CloseMouse();
            host.CallOffHop(openMouseCoroutine);
            openMouseCoroutine = NoPress;
        }

        protected bool IsBallOnCharacterSideWithoutExtraOffset() => IsBallOnCharacterSideUtil(0);

        bool IsBallOnCharacterSideWithExtraOffset() => IsBallOnCharacterSideUtil(Forward * config.checkBallSideOffset);

        bool IsBallOnCharacterSideUtil(float offset) => BallBody.Position.X <= offset == IsOpponentAtRightSide;

        bool IsBallAtRight() => host.GetAveragePosition().X < BallBody.Position.X - Forward * BallOffset;

        bool CanApplyRollTorqueToFollowTarget() => host.CanRoll();

        void ApplyTorqueToFollowTarget()
        {
            var target = IsBallAtRight() ? config.rollSpeed : -config.rollSpeed;
            currentRollSpeed = Maths.Lerp(currentRollSpeed, target, config.rollSpeedLerp * Clock.StepLength);
            host.SetVelocity(new(currentRollSpeed, 0));
        }

    }

    sealed class CharacterStateVolleybalRoll(Character host) : CharacterStateVolleyball(host)
    {
        public override void OnFixedUpdate()
        {
            base.OnFixedUpdate();
            host.PushBodies(new(horizontalSlideValue * host.settings.slideForceVolleyball, 0));
        }
    }

    sealed class CharacterStateVolleybalAutoPlay(Character host) : CharacterStateVolleyball(host)
    {
        const float AttackSlide = 0.2f;

        public override void OnFixedUpdate()
        {
            base.OnFixedUpdate();
            var isAttacking = IsNeedToAttackJumping();
            horizontalSlideValue = isAttacking ? Forward * AttackSlide : 0;
            if (isAttacking) OpenMouse();
            else CloseMouse();
            host.TryApplySlideForce(horizontalSlideValue, host.settings.leftSlide, host.settings.rightSlide);
        }

        bool IsNeedToAttackJumping()
        {
            var (ball, window) = (BallBody.Position, config.jumpAtBallPositionYRangeAtAutoPlay);
            return IsBallOnCharacterSideWithoutExtraOffset()
                && BallBody.Velocity.Y <= 0
                && ball.Y >= window.X && ball.Y <= window.Y
                && Forward * (ball.X - host.GetAveragePosition().X) >= 0;
        }
    }
}
