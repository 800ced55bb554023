/*
 * Eases a hand towards a point on the ground behind the player at each physics step, tilting it to
 * the slope that a downward capsule cast finds. OnWake takes the node out of its parent and puts
 * it in place at once. Each reset after generation jumps it there again, so it does not glide over
 * from where it stood before.
 */
namespace Fenwobble;

/// <summary>Walks the hand along the ground behind the player, as far as the finish.</summary>
public sealed class TuesdayHandPlayerFollower : Base
{
    const float CastDistance = 1000;

    public required float offsetToCharacter;
    public Vector3 rotationOffset;

    /// <summary>Follow rate, per second.</summary>
    public required float movementLerp;

    public required float raycastRadius;

    /// <summary>The height from which the ground is looked for.</summary>
    public required float raycastPositionY;

    public required LayerMask layerMask;

    Character target = null!;

    /// <summary>
    /// A positive offset puts this point at a smaller X than the player.
    /// </summary>
    Vector3 BehindTarget => target.GetAveragePosition() - Vector3.UnitX * offsetToCharacter;

    protected override void OnWake()
    {
        // JumpToTarget reads the target, so it has to be found first.
        target = PlayerManager.GetPlayer();
        Node.SetParent(null);
        JumpToTarget();
        Events.AfterGenerationPostReset += JumpToTarget;
    }

    protected override void OnPhysicsStep()
    {
        if (IGenerationManager.TryGetSpawnedLevel() is null) return;

        var (point, normal) = FindFooting();
        // The part of the remaining way covered in one step: a rate of 5 and a step of 0.02 s give
        // 0.1, a tenth of the gap.
        var share = movementLerp * Clock.StepLength;
        var up = Maths.Lerp(Node.Up, normal.AtDepth(), share);
        Node.SetPose(
            Maths.Lerp(Node.Position, point.AtDepth(), share),
            Rotations.Between(Vector3.UnitY, up) * Rotations.FromEuler(rotationOffset));
    }

    protected override void OnSceneView() =>
        GizmosDrawer.DrawArrow(new(GetPositionX(), raycastPositionY, 0), -Vector3.UnitY * CastDistance);

    protected override void OnDestroyed() => Events.AfterGenerationPostReset -= JumpToTarget;

    void JumpToTarget() => Node.SetPose(BehindTarget, Quaternion.Identity);

    (Vector2 Point, Vector2 Normal) FindFooting()
    {
        var x = BehindTarget.X;
        if (GlobalGameManager.GetInstance().GetGameState().IsGameStarted())
        {
            // Holds the hand at the finish while the player goes on. With the player at 108, an
            // offset of 3 and the finish at 100, the smaller of 105 and 100 is taken.
            x = Math.Min(x, IGenerationManager.TryGetLevelFinishPosition().X);
        }
        var ground = Physics2D.CastCapsule(new(x, raycastPositionY), new(raycastRadius), -Vector2.UnitY, CastDistance, layerMask);

        // Over a gap it walks on through the air.
        return ground is { } hit ? (hit.Point, hit.Normal) : (new(x, GetPositionY()), Vector2.UnitY);
    }
}
