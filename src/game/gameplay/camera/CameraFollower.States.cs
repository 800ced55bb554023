/*
 * The ways the camera rig can follow: switched off, trailing the park character, or trailing the
 * player through a level. CameraFollower forwards physics steps and late frames to the current
 * state; the level state moves in the former, the park state in the latter. Both tracking states
 * snap to their target on entry, so that the easing starts from there.
 */
namespace Fenwobble;

public sealed partial class CameraFollower
{
    abstract class CameraFollowerState(CameraFollower host) : State<CameraFollower>(host)
    {
        public virtual void OnFixedUpdate() { }
        public virtual void OnLateUpdate() { }
    }

    /// <summary>Takes the main camera away, for a mode that brings its own.</summary>
    sealed class CameraFollowerStateDisabled(CameraFollower host) : CameraFollowerState(host)
    {
        public override void OnEnter() => host.Deactivate();

        public override void OnExit() => host.Activate();
    }

    sealed class CameraFollowerStateTrackPlayerIdleArcade(CameraFollower host) : CameraFollowerState(host)
    {
        CharacterIdleArcade characterIdleArcade = null!;

        public override void OnEnter()
        {
            characterIdleArcade = IdleArcadePlayerManager.GetInstance().character;
            host.SetRotation(Rotations.FromEuler(y: IdleArcadeSettings.Current.characterSettings.cameraRotation));
            host.SetPosition(characterIdleArcade.GetPosition());
        }

        /// <summary>
        /// The share is clamped to 1, so that a long frame lands on the character rather than
        /// beyond it.
        /// </summary>
        public override void OnLateUpdate() => host.SetPosition(Vector3.Lerp(
            host.GetPosition(), characterIdleArcade.GetPosition(), Maths.Clamp01(host.idleArcadeLerp * Clock.DeltaTime)));
    }

    sealed class CameraFollowerStateTrackPlayer(CameraFollower host) : CameraFollowerState(host)
    {
        public override void OnEnter()
        {
            host.SetRotation(Quaternion.Identity);
            JumpToPlayer();
            // OnExit must mirror these two, or each new entry would add another jump per reset.
            Events.AfterGenerationPostReset += JumpToPlayer;
            LavaModeEvents.AfterGenerationPostReset += JumpToPlayer;
        }

        public override void OnExit()
        {
            Events.AfterGenerationPostReset -= JumpToPlayer;
            LavaModeEvents.AfterGenerationPostReset -= JumpToPlayer;
        }

        public override void OnFixedUpdate()
        {
            if (GlobalGameManager.GetInstance().GetGameState().IsGameLosed()) return;

            var old = host.GetPosition();
            // Each axis has its own rate: at 10 per second and a step of 0.02, a fifth of the gap
            // closes.
            var share = Vector3.Clamp(host.gameLerp * Clock.StepLength, Vector3.Zero, Vector3.One);
            host.SetPosition(old + (host.character.GetAveragePosition() - old) * share);
            // A backward move is undone along x alone once the wall shows; height and depth still
            // follow.
            if (old.X > host.GetPositionX() && IsBackWallInView()) host.SetPositionX(old.X);
        }

        void JumpToPlayer() => host.SetPosition(host.character.GetAveragePosition());

        bool IsBackWallInView()
        {
            var camera = StateMachineCamera.Camera;
            var wall = camera.Node.ToLocal(host.backWall.Position with { Y = host.character.GetAveragePosition().Y });
            // Z is the depth, and the right side is the view's left edge there: at depth 10, 60
            // degrees and an aspect of 0.5 it lies at about -2.9, so a wall at -2 is in view.
            return wall.X > -wall.Z * MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians) * camera.Aspect;
        }
    }
}
