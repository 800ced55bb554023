/*
 * Holds the character's states and hands input and physics steps to the current one. Game objects
 * report what happened through the On methods, many of which just change the state, and the same
 * press may open the head, start a delayed hop or be ignored, depending on that state. The state
 * objects are made once and entered again and again, so whatever they keep lasts until it is
 * cleared. Hops that wait for the head to turn are counted down per frame, apart from the physics
 * steps.
 */
namespace Fenwobble;

/// <summary>
/// The playable body, for the player and every bot. It rolls on the ground and slides in the air; its hop is nothing but its
/// head opening. The level runs towards positive x, so rolling forward is clockwise.
/// </summary>
public partial class Character : Base
{
    public required Body2D rollBody;
    /// <summary>
    /// Placed, pushed and checked for ground together. It needs at least one body, since TurnHeadUp
    /// reads the first and GetAverageSpeed divides by the count.
    /// </summary>
    public required Body2D[] resetBodies;
    public required IPhysicsHead physicsHead;
    public required CharacterSettings settings;
    public float speedMultiplier = 1;

    readonly StateMachine<CharacterState> states = new();
    readonly CharacterStateReset stateReset;
    readonly CharacterStateStart stateStart;
    readonly CharacterStateRoll stateRoll;
    readonly CharacterStateNoRoll stateNoRoll;
    readonly CharacterStateRollSlideTutorial stateRollSlideTutorial;
    readonly CharacterStateSucceed stateSucceed;
    readonly CharacterStateDeadTrigger stateDeadTrigger;
    readonly CharacterStateBelowLevel stateBelowLevel;
    readonly CharacterStateSimpleFinishTrigger stateSimpleFinishTrigger;
    readonly CharacterStateVolleybalRoll stateVolleybalRoll;
    readonly CharacterStateVolleybalAutoPlay stateVolleybalAutoPlay;

    /// <summary>The step's length at normal speed.</summary>
    float FixedDeltaTime;

    public Character()
    {
        // The checkers and states are made in the constructor because a field initialiser cannot
        // refer to this.
        anyPartGroundedChecker = new(this);
        allPartsGroundedChecker = new(this);
        stateReset = new(this);
        stateStart = new(this);
        stateRoll = new(this);
        stateNoRoll = new(this);
        stateRollSlideTutorial = new(this);
        stateSucceed = new(this);
        stateDeadTrigger = new(this);
        stateBelowLevel = new(this);
        stateSimpleFinishTrigger = new(this);
        stateVolleybalRoll = new(this);
        stateVolleybalAutoPlay = new(this);
    }

    public event Action? onHitFinishTrigger;
    public event Action? onHitRespawnTrigger;
    public event Action? onBelowLevel;
    public event Action? onEnterDeadTrigger;
    public event Action? onEnterSimpleFinishTrigger;

    /// <summary>
    /// Empty until the first change of state.
    /// </summary>
    public string debugStateName => states.Current?.GetType().Name ?? "";

    public void OnReset(Vector3 position)
    {
        // The reset state stops routines, waiting hops and tweens and restores normal time; the
        // start state then resets the head. The bodies are placed last, when none of those can
        // move them any more.
        states.Change(stateReset);
        states.Change(stateStart);
        PlaceBodies(position);
    }

    public void OnHitRespawnTrigger(Vector3 point)
    {
        OnReset(point);
        // Raised after the reset, so that a state chosen by a listener is not overwritten by it.
        onHitRespawnTrigger?.Invoke();
    }

    public void OnStartRoll() => states.Change(stateRoll);
    public void OnStopRoll() => states.Change(stateNoRoll);
    public void OnGameSucceed() => states.Change(stateSucceed);
    public void OnHitSlideTutorialEnterTrigger() => states.Change(stateRollSlideTutorial);
    public void OnHitSlideTutorialExitTrigger() => states.Change(stateRoll);
    /// <summary>
    /// Leaves the state alone; OnHitFinishTriggerChangeCharacterState is the separate call that
    /// stops the rolling.
    /// </summary>
    public void OnHitFinishTrigger() => onHitFinishTrigger?.Invoke();
    public void OnHitFinishTriggerChangeCharacterState() => states.Change(stateNoRoll);
    public void OnHitFinishSimpleTrigger() => states.Change(stateSimpleFinishTrigger);
    public void OnHitDeadTrigger() => states.Change(stateDeadTrigger);

    public void OpenMouse() => states.Current?.OpenMouse();
    public void CloseMouse() => states.Current?.CloseMouse();
    /// <summary>
    /// The value is stored in the state that is current now, so it does not carry over to the next
    /// one, and it is dropped if there is none yet.
    /// </summary>
    public void SetHorizontalSlideValue(float value) => states.Current?.horizontalSlideValue = value;

    /// <summary>The step shrinks with the time scale, so that slow motion is as smooth as normal play.</summary>
    public void SetTimeScale(float scale) => (Clock.TimeScale, Clock.StepLength) = (scale, FixedDeltaTime * scale);

    /// <summary>
    /// The rolling body's own position, which can differ from the average of the parts that the
    /// camera follows.
    /// </summary>
    public override float GetPositionX() => rollBody.Position.X;
    public override float GetPositionY() => rollBody.Position.Y;
    public Vector3 GetAveragePosition() => physicsHead.GetAveragePosition();
    public Vector2 GetAveragePosition2D() => GetAveragePosition().XY;
    /// <summary>
    /// Without a spawned level there is no lowest point to fall below, so the answer is false.
    /// </summary>
    public bool IsBelowLevel() =>
        IGenerationManager.spawnedLevel is not null && GetPositionY() < IGenerationManager.TryGetLevelMinPoint();
    /// <summary>
    /// True once the body has tipped more than a quarter turn from upright; lying exactly sideways
    /// is false.
    /// </summary>
    public bool IsLookingDown() => Maths.Angle(rollBody.Node.Up, -Vector3.UnitY) < 90;

    protected override void OnWake()
    {
        // Has to be read while time runs at normal speed, since SetTimeScale multiplies it: 0.02
        // at a scale of 0.2 gives steps of 0.004.
        FixedDeltaTime = Clock.StepLength;
        physicsHead.SetCharacter(this);
    }

    protected override void OnPhysicsStep()
    {
        // Listeners to the ground events run first, so a state they choose already gets this step.
        ReportGround();
        states.Current?.OnFixedUpdate();
    }

    protected override void OnFrame() => HopWhenUpright();

    // A routine ends with its node, and so does a hop that waits.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        CallOffHops();
    }
}
