/*
 * Keeps one shared node at the player's average position plus an offset and lends it to each
 * backdrop as its threshold. A controller finds the backdrop on its own node in OnWake, and the
 * level events subscribed there then switch its movement on or off. OnBegin hands over the
 * threshold before it applies the reset state.
 */
namespace Fenwobble;

/// <summary>The spot behind the player at which the tiles of every endless backdrop are sent ahead again.</summary>
public sealed class ReusableMovingBackground2DThresholdPoint : BaseSingleton<ReusableMovingBackground2DThresholdPoint>
{
    public required Vector3 playerOffset;

    protected override void OnFrame() => SetPosition(PlayerManager.GetPlayer().GetAveragePosition() + playerOffset);
}

/// <summary>Runs the endless backdrop on its node through the phases of a level.</summary>
public sealed class ReusableMovingBackground2DController : Base
{
    /// <summary>
    /// With the defaults the backdrop is told to stand still at reset and at the start, and to move
    /// only from the finish until the next reset.
    /// </summary>
    public bool moveOnReset;
    public bool moveOnGameStart;
    public bool moveOnGameFinish = true;

    ReusableMovingBackground2D movingBackground2D = null!;

    protected override void OnWake()
    {
        movingBackground2D = Node.Get<ReusableMovingBackground2D>();
        Events.AfterGenerationPostReset += OnReset;
        Events.GameStarted += OnGameStarted;
        Events.PlayerTriggeredFinish += OnGameFinished;
    }

    protected override void OnBegin()
    {
        movingBackground2D.SetIsUseThresholdPoint(true);
        movingBackground2D.SetThresholdPoint(ReusableMovingBackground2DThresholdPoint.GetInstance().Node);
        // Called by hand so that the backdrop takes its reset state without waiting for the next
        // reset event.
        OnReset();
    }

    protected override void OnDestroyed()
    {
        Events.AfterGenerationPostReset -= OnReset;
        Events.GameStarted -= OnGameStarted;
        Events.PlayerTriggeredFinish -= OnGameFinished;
    }

    void OnReset()
    {
        movingBackground2D.SetIsMoving(moveOnReset);
        movingBackground2D.ResetBackground();
    }

    void OnGameStarted() => movingBackground2D.SetIsMoving(moveOnGameStart);

    void OnGameFinished() => movingBackground2D.SetIsMoving(moveOnGameFinish);
}
