/*
 * Routes joystick input to the park's character through two states. OnWake builds both, starts in
 * the waiting one and hooks the park events: pre-enter switches to play, exit switches back.
 * OnFrame calls the current state, and just the play state reads the joystick, so the character
 * gets no input from here outside a visit.
 */
namespace Fenwobble.IdleArcade;

/// <summary>Hands the joystick to the park's character for as long as the player is there.</summary>
public sealed class IdleArcadePlayerManager : BaseSingleton<IdleArcadePlayerManager>
{
    public required CharacterIdleArcade character;

    readonly StateMachine<IdleArcadePlayerManagerState> states = new();
    IdleArcadePlayerManagerStateWaitForIdleArcade stateWaitForIdleArcade = null!;
    IdleArcadePlayerManagerStateIdleArcade stateIdleArcade = null!;

    public void StartWaitForIdleArcade() => ChangeState(stateWaitForIdleArcade);

    public void EnterIdleArcade() => ChangeState(stateIdleArcade);

    public void ChangeState(IdleArcadePlayerManagerState state) => states.Change(state);

    protected override void OnWake()
    {
        base.OnWake();
        // Both states need this instance, and they must exist before the first state change and
        // before an event can arrive.
        stateWaitForIdleArcade = new(this);
        stateIdleArcade = new(this);
        StartWaitForIdleArcade();
        IdleArcadeEvents.ExitIdleArcadeFinish += StartWaitForIdleArcade;
        IdleArcadeEvents.PreEnterIdleArcadeFinish += EnterIdleArcade;
    }

    protected override void OnFrame() => states.Current?.OnUpdate();

    protected override void OnDestroyed()
    {
        IdleArcadeEvents.ExitIdleArcadeFinish -= StartWaitForIdleArcade;
        IdleArcadeEvents.PreEnterIdleArcadeFinish -= EnterIdleArcade;
    }

    void Steer(float horizontal, float vertical)
    {
        character.SetHorizontalInput(horizontal);
        character.SetVerticalInput(vertical);
    }

    public abstract class IdleArcadePlayerManagerState(IdleArcadePlayerManager host) : State<IdleArcadePlayerManager>(host)
    {
        /// <summary>
        /// Empty by default, which is how the waiting state ignores the joystick.
        /// </summary>
        public virtual void OnUpdate() { }
    }

    sealed class IdleArcadePlayerManagerStateWaitForIdleArcade(IdleArcadePlayerManager host) : IdleArcadePlayerManagerState(host);

    sealed class IdleArcadePlayerManagerStateIdleArcade(IdleArcadePlayerManager host) : IdleArcadePlayerManagerState(host)
    {
        public override void OnEnter()
        {
            // A visit begins at the spawn point, wherever the last one ended. The zero input
            // clears the axes left from that visit, as the waiting state sends none.
            host.character.Teleport(PlayerIdleArcadeSpawnPoint.GetInstance().Node);
            host.Steer(0, 0);
        }

        public override void OnUpdate() => host.Steer(InputManager.GetHorizontal(), InputManager.GetVertical());
    }
}

public sealed class PlayerIdleArcadeSpawnPoint : BaseSingleton<PlayerIdleArcadeSpawnPoint>;
