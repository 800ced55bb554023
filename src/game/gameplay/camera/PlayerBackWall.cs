/*
 * Keeps a wall at a set distance behind the player along x. A reset jumps it into place and sets
 * it moving, triggers in the course hold or release it, and the physics step advances it while it
 * is free.
 */
namespace Fenwobble;

/// <summary>Trails the player and only ever moves forward, so that the head cannot roll back out of the view.</summary>
public sealed class PlayerBackWall : BaseSingleton<PlayerBackWall>
{
    GameSettings settings = null!;
    Character? cachedCharacter;
    bool isNeedToMove;

    Vector3 PlaceBehindPlayer =>
        (cachedCharacter ??= PlayerManager.GetPlayer()).GetAveragePosition() - Vector3.UnitX * settings.playerBackWallOffset;

    /// <summary>
    /// An unlisted type leaves the wall as it was.
    /// </summary>
    public void OnTriggerPlayerBackWallTrigger(PlayerBackWallTrigger trigger) => isNeedToMove = trigger.type switch
    {
        PlayerBackWallTrigger.TriggerType.StopMovement => false,
        PlayerBackWallTrigger.TriggerType.ResumeMovement => true,
        _ => isNeedToMove,
    };

    protected override void OnWake()
    {
        base.OnWake();
        settings = ScriptableManager.GetScriptableObject<GameSettings>();
        Events.AfterGenerationPostReset += JumpBehindPlayer;
        LavaModeEvents.AfterGenerationPostReset += JumpBehindPlayer;
    }

    protected override void OnDestroyed()
    {
        Events.AfterGenerationPostReset -= JumpBehindPlayer;
        LavaModeEvents.AfterGenerationPostReset -= JumpBehindPlayer;
    }

    protected override void OnPhysicsStep()
    {
        if (!isNeedToMove || IGenerationManager.spawnedLevel is null) return;

        var next = PlaceBehindPlayer;
        // The finish limits the wall only while the game is in its started state.
        var isPastFinish = GlobalGameManager.GetInstance().GetGameState().IsGameStarted()
            && next.X > IGenerationManager.TryGetLevelFinishPosition().X;
        // With an offset of 10, a player who rolls back from 50 to 48 leaves the wall at 40, and
        // at its old height too.
        if (next.X >= GetPositionX() && !isPastFinish) SetPosition(next);
    }

    void JumpBehindPlayer()
    {
        // Lifts a hold left from the run before; the jump itself may go backwards.
        isNeedToMove = true;
        SetPosition(PlaceBehindPlayer);
    }
}
