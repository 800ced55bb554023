namespace Fenwobble;

public partial class Character
{
    public void StartVolleyBallRoll(Body2D ball, bool isOpponentAtRight, VolleyballCharacterConfig config) =>
        StartVolleyball(stateVolleybalRoll, ball, isOpponentAtRight, config);

    public void StartVolleyballAutoPlay(Body2D ball, bool isOpponentAtRight, VolleyballCharacterConfig config) =>
        StartVolleyball(stateVolleybalAutoPlay, ball, isOpponentAtRight, config);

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

        public VolleyballCharacterConfig config = null!;
        public Body2D BallBody = null!;
        public bool IsOpponentAtRightSide;

        float currentRollSpeed;
        Routine? openMouseCoroutine;

        /// <summary>The direction of the opponent along x.</summary>
        protected int Forward => IsOpponentAtRightSide ? 1 : -1;

        public override void OnEnter() => currentRollSpeed = 0;

        public override void OnExit() => openMouseCoroutine?.Stop();

        public override void OnFixedUpdate()
        {
            if (CanApplyRollTorqueToFollowTarget() && IsBallOnCharacterSideWithExtraOffset()) ApplyTorqueToFollowTarget();
        }

        public override void OpenMouse() => openMouseCoroutine = host.StartRoutine(HopUpright());

        public override void CloseMouse()
        {
            base.CloseMouse();
            openMouseCoroutine?.Stop();
            openMouseCoroutine = null;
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

        IEnumerable<Wait> HopUpright()
        {
            if (host.IsAllPartsGrounded())
            {
                host.TurnHeadUp(HeadUpTime);
                yield return Wait.Seconds(HopDelay);
            }
            base.OpenMouse();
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
